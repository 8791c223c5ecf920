namespace Tests.Host;

/// <summary>Plays every shipped clip and web address as ten seconds of one colour, on the stepped clock.</summary>
public sealed class TestVideo : IVideo
{
    /// <summary>When set, every video fails with it.</summary>
    public string? Error { get; set; }

    public List<TestVideoPlayback> Opened { get; } = [];

    public IVideoPlayback Open(string address)
    {
        var exists = WebRequest.IsWebAddress(address)
            || (address.Split(':', 2) is ["content", var path] && AssetStore.BuiltIn.FileAt(path) is not null);
        Opened.Add(new TestVideoPlayback(address) { Error = Error ?? (exists ? "" : "No such video") });
        return Opened[^1];
    }
}
