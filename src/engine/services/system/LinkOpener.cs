namespace Engine.Services;

/// <summary>The one way to open a link outside the game. Links come from back ends, so few schemes pass.</summary>
public abstract class LinkOpener
{
    /// <summary>Opens an http, https, mailto or tel link; any other text does nothing and gives false.</summary>
    public bool Open(string? link)
    {
        if (!Uri.TryCreate(link?.Trim(), UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto" or "tel"))
        {
            return false;
        }

        Launch(address);
        return true;
    }

    protected abstract void Launch(Uri address);
}
