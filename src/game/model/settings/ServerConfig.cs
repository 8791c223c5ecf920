namespace Game.Model;

/// <summary>Which back end and experience this build talks to, stored as "FrameworkConfig".</summary>
public sealed class ServerConfig
{
    public ServerTypes serverType = ServerTypes.web;
    public string experienceId = "";

    /// <summary>The base address of every request; for the demo, the edition's content folder instead.</summary>
    public string serverAddress = "";

    // A second selection that developers keep at hand in the stored file; the game never reads it.
    public ServerTypes serverType_debug = ServerTypes.fake;
    public string experienceId_debug = "";
    public string serverAddress_debug = "";
}
