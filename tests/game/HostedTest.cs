namespace Tests.GameLayer;

/// <summary>Gives each test a run of its own.</summary>
public abstract class HostedTest : IDisposable
{
    protected TestHost Host { get; } = new();

    /// <summary>What happened, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Heard.Add(what);

    protected AccesibleUI Show(string pathOrXml) => new(Host.Show(pathOrXml));
}
