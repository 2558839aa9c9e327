using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Hands the system back what the driver has freed. On Linux the C library keeps freed pages for the process, so the
/// textures and buffers of a software renderer would otherwise stay in its memory for good.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _isMissing = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has it.
            _isMissing = true;
        }
        catch (DllNotFoundException)
        {
            _isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
