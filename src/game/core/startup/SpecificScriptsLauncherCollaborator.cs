namespace Game.Core;

/// <summary>Starts every <see cref="SpecificScript"/> that the game has.</summary>
public sealed class SpecificScriptsLauncherCollaborator(ProximityService proximityService, ServerService server)
{
    public void Launch(SceneGO sceneGO)
    {
        foreach (var script in EditionTypes.Create<SpecificScript>())
        {
            script.Initialize(sceneGO, proximityService, server);
        }
    }
}
