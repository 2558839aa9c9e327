/*
 * Starts programs, asks the file manager over the session bus to show a file, and puts data on the
 * clipboard. Run and ShowInFileManager block their caller while they wait, and turn the failures
 * they expect into null or false. Clipboard data outlives its call: Copy pins the array and hands
 * the handle to SDL, which reads it through Give and ends it through LetGo.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tmds.DBus.Protocol;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Host;

/// <summary>The real programs and the clipboard, through the window's own connection to the desktop.</summary>
/// <param name="sessionBus">Where the session bus is, if there is one.</param>
internal sealed class SystemShell(Log log, Func<string?> sessionBus) : IDesktopShell
{
    public SystemShell(Log log)
        : this(log, static () => DBusAddress.Session)
    {
    }

    private const string FileManager = "org.freedesktop.FileManager1";
    private const string FileManagerPath = "/org/freedesktop/FileManager1";

    /// <summary>How long a share waits for a program that it has asked to show a photo.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public int? Run(string program, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in arguments)
        {
            // ArgumentList keeps each entry whole, so a path with spaces stays one argument
            // without quoting.
            start.ArgumentList.Add(argument);
        }

        try
        {
            using Process process = Process.Start(start)!;
            // With its input closed, a program that reads it meets the end instead of waiting.
            process.StandardInput.Close();
            // Both pipes are drained from before the wait, since a program that fills one would
            // block and never exit.
            Task<string> output = process.StandardOutput.ReadToEndAsync();
            Task<string> errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                // Disposing the Process only lets go of it here; the program itself runs on.
                return 0;
            }

            // The exit can come before the last output is read, and the warning needs all of the
            // error text.
            Task.WaitAll(output, errors);
            if (process.ExitCode != 0)
            {
                log.Warn($"{program} ended with {process.ExitCode}: {errors.Result.Trim()}");
            }

            return process.ExitCode;
        }
        catch (Win32Exception trouble)
        {
            log.Warn($"{program} could not be started ({trouble.Message}).");
            return null;
        }
    }

    public bool ShowInFileManager(Uri file)
    {
        if (sessionBus() is not { } address)
        {
            return false;
        }

        try
        {
            // The call goes on in the pool, or it could wait for the very thread that waits for it.
            using var bus = new DBusConnection(address);
            // GetResult throws the call's own exception, not an AggregateException, so the filter
            // below can match its type. After two seconds WaitAsync throws TimeoutException, and
            // leaving the block disposes the connection.
            Task.Run(() => ShowItems(bus, file)).WaitAsync(Patience).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception trouble) when (trouble is DBusExceptionBase or Win32Exception or TimeoutException)
        {
            log.Warn($"The file manager could not show {file} ({trouble.Message}).");
            return false;
        }
    }

    public unsafe bool Copy(string type, byte[] data)
    {
        // The clipboard asks for the data whenever another program pastes, and lets it go when something else is
        // copied.
        GCHandle pinned = GCHandle.Alloc(data, GCHandleType.Pinned);
        if (SDL_SetClipboardData(&Give, &LetGo, GCHandle.ToIntPtr(pinned), [type]))
        {
            return true;
        }

        log.Warn($"The clipboard did not take the picture ({SDL_GetError()}).");
        pinned.Free();
        return false;
    }

    private static async Task ShowItems(DBusConnection bus, Uri file)
    {
        await bus.ConnectAsync();
        await bus.CallMethodAsync(ShowItemsCall(bus, file));
    }

    private static MessageBuffer ShowItemsCall(DBusConnection bus, Uri file)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        // The signature "ass" means an array of strings, then one string; the writes below must
        // keep that order.
        writer.WriteMethodCallHeader(FileManager, FileManagerPath, FileManager, "ShowItems", "ass");
        string[] files = [file.AbsoluteUri];
        writer.WriteArray(files);
        writer.WriteString("");
        return writer.CreateMessage();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe nint Give(nint data, byte* type, nuint* size)
    {
        // The number is the handle made in Copy, and the address holds because the array is pinned
        // until LetGo.
        GCHandle pinned = GCHandle.FromIntPtr(data);
        *size = (nuint)((byte[])pinned.Target!).Length;
        return pinned.AddrOfPinnedObject();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LetGo(nint data) => GCHandle.FromIntPtr(data).Free();
}
