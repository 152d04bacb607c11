/*
 * Reads and writes the system's clipboard through SDL, without caching.
 */
using static SDL.SDL3;

namespace Kinra.Desktop.Windowing;

sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
