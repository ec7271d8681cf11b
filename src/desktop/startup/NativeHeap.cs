using System.Runtime.InteropServices;

namespace Pondpaw.Desktop;

/// <summary>The heap that pictures and textures live on.</summary>
internal static unsafe class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Left alone, Linux's C library raises its idea of a large block with each one that is freed, and from then on
    /// keeps the memory of dropped pictures instead of giving it back.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption))
            _ = ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(M_MMAP_THRESHOLD, LargeBlockBytes);
    }
}
