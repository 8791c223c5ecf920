using Desktop.Share;
using static SDL.SDL3;

namespace Desktop.Devices;

/// <summary>
/// Hands a link, escaped and as one argument, to the desktop's own handler. Where there is none, the link is offered
/// in the share sheet instead, to be copied.
/// </summary>
public sealed class SdlLinkOpener(WindowShareSheet sheet) : LinkOpener
{
    protected override void Launch(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
            sheet.OfferLink(address);
        }
    }
}
