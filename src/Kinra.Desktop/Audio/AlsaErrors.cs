using System.Runtime.InteropServices;

namespace Kinra.Desktop.Audio;

/// <summary>
/// Linux's sound library prints its own errors to the console, eight lines where there is no sound card. The game says
/// the same in one line of its log, so the library's printing is turned off before the sound card is looked for.
/// </summary>
static unsafe class AlsaErrors
{
    const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        // The library stays loaded for the process, as the sound system that opens it after us expects.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>Takes the file, line, function, error and format; the format's arguments that follow are left alone.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
