using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Notifications;

/// <summary>Starts the game's own executable as the courier, with no tie to the game or to its terminal.</summary>
internal static partial class CourierProcess
{
    public const string Argument = "--deliver-notifications";

    public static void Start(string queueFolder)
    {
        ProcessStartInfo start = OwnExecutable();
        start.ArgumentList.Add(Argument);
        start.ArgumentList.Add(queueFolder);
        start.WorkingDirectory = AppContext.BaseDirectory;

        // Whoever reads the game's output would wait for days if the courier inherited it. On Windows only the
        // desktop's own way of opening a program passes on no handles; elsewhere he gets pipes that lead nowhere.
        bool isWindows = OperatingSystem.IsWindows();
        start.UseShellExecute = isWindows;
        start.WindowStyle = ProcessWindowStyle.Hidden;
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = !isWindows;
        Process.Start(start)?.Dispose();
    }

    /// <summary>Called by the courier, so that closing the game's terminal or Ctrl+C there does not end him.</summary>
    public static void LeaveTerminal()
    {
        if (!OperatingSystem.IsWindows())
        {
            _ = NewSession();
        }
    }

    private static ProcessStartInfo OwnExecutable()
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(CourierProcess).Assembly.GetName().Name!);
        return Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new ProcessStartInfo(Environment.ProcessPath!, [program + ".dll"])
            : new ProcessStartInfo(OperatingSystem.IsWindows() ? program + ".exe" : program);
    }

    [LibraryImport("libc", EntryPoint = "setsid")]
    private static partial int NewSession();
}
