/*
 * Hands an address to the system through SDL; a refusal is only logged, never thrown.
 */
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Kinra.Desktop.Windowing;

sealed class SdlBrowser(ILogger log) : IBrowser
{
    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.ToString()))
            log.Warn($"No browser would open {address}: {SDL_GetError()}");
    }
}
