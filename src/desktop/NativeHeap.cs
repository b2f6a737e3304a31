using System.Runtime.InteropServices;

namespace Tarvolo.Desktop;

/// <summary>Tunes the C library's heap on Linux; elsewhere it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int SpareBytes = 32 << 20;

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Left to itself, the C library hands them back to the
    /// system each time, and fetching them again costs several times the drawing.
    /// </summary>
    public static void KeepSpareMemory()
    {
        if (Find("mallopt") is not 0 and var configure)
            ((delegate* unmanaged<int, int, int>)configure)(TrimThresholdSetting, SpareBytes);
    }

    /// <summary>Hands back what is free now, such as the remains of a scene.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
