namespace Tests.Host;

/// <summary>A link opener that remembers the links that passed.</summary>
public sealed class TestLinks : LinkOpener
{
    public List<string> Opened { get; } = [];

    protected override void Launch(Uri address) => Opened.Add(address.OriginalString);
}
