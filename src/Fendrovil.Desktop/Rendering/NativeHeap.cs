using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Hands the system back what the driver has freed. On Linux the C library keeps freed pages for the process, so the
/// textures and buffers of a software renderer would otherwise stay in its memory for good.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's first choice, which it would otherwise raise with each large block freed.</summary>
    private const int LargeBlock = 128 * 1024;

    /// <summary>The option M_MMAP_THRESHOLD of mallopt.</summary>
    private const int MapThreshold = -3;

    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps the C library at its first choice: large blocks are mapped apart, so that freeing one hands it straight
    /// back, and little freed memory stays at the top of each heap. Left to itself, the library raises both limits
    /// whenever the driver frees a texture or a buffer, and tens of megabytes of freed memory stay in the process.
    /// </summary>
    public static void MapLargeBlocksApart() => Call(() => SetOption(MapThreshold, LargeBlock));

    public static void GiveBack() => Call(() => Trim(0));

    private static void Call(Func<int> call)
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has them.
            _isMissing = true;
        }
        catch (DllNotFoundException)
        {
            _isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
