namespace Game.Foundation;

/// <summary>Hands started moves to the poller that waits for their end.</summary>
public static class GUIAnimManager
{
    private static readonly SceneSingleton<GUIAnimManagerScripts> instance = new("GUIAnimManager");

    public static void addPlayingAnim(PlayingGUIAnim playing) => instance.Instance.Add(playing);
}
