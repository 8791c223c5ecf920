namespace Game.Core;

/// <summary>An edition's own behaviour, started when play begins; it lives on through the listeners it adds.</summary>
public interface SpecificScript
{
    void Initialize(SceneGO sceneGO, ProximityService proximityService, ServerService server);
}
