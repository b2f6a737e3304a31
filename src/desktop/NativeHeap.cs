using System.Runtime.InteropServices;

namespace Tarvolo.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int SpareBytes = 32 << 20;

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Left to itself, the C library on Linux hands them back to the
    /// system each time, and fetching them again costs several times the drawing.
    /// </summary>
    public static void KeepSpareMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var configure))
        {
            ((delegate* unmanaged<int, int, int>)configure)(TrimThresholdSetting, SpareBytes);
        }
    }
}
