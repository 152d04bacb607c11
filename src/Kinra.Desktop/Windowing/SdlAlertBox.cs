using SDL;
using static SDL.SDL3;

namespace Kinra.Desktop.Windowing;

/// <summary>The system's own message box, which SDL can show with or without a window of the game.</summary>
sealed unsafe class SdlAlertBox : IAlertBox
{
    /// <remarks>Without a display there is nowhere to show it, and the console has said it already.</remarks>
    public void Show(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Kinra", sentence, null);
}
