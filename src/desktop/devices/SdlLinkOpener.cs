using static SDL.SDL3;

namespace Desktop.Devices;

/// <summary>Hands a link, escaped and as one argument, to the desktop's own handler.</summary>
public sealed class SdlLinkOpener : LinkOpener
{
    protected override void Launch(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
        }
    }
}
