namespace Tests.Host;

/// <summary>A clipboard of the test's own.</summary>
public sealed class TestClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
