using System.Runtime.InteropServices;

namespace Kinra.Desktop.Windowing;

/// <summary>
/// How the C allocator on Linux serves large blocks. By default it raises the size from which it maps a block on its
/// own to that of the largest such block freed, up to 32 MB; once a software OpenGL driver has freed a texture, it
/// then serves its textures, buffers and the shader compiler's work from the heap, whose free gaps it keeps. Held at
/// its first size, every block of 128 kB or more is given back to the system when it is freed.
/// </summary>
static partial class LargeBlocks
{
    const int MmapThreshold = -3;
    const int Smallest = 128 * 1024;

    public static void ReturnWhenFreed()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetOption(MmapThreshold, Smallest);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, with its own ways.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
