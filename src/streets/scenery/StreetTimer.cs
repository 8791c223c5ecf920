namespace Streets;

/// <summary>Runs calls on the game's thread once some real time has passed, on a node of its own that stays active.</summary>
internal sealed class StreetTimer : Component
{
    private static readonly RunLocal<StreetTimer> Local = new(() => new SceneNode("Street timer").Add<StreetTimer>());

    public static void After(double seconds, Action action) => Local.Value.StartRoutine(Steps(seconds, action));

    private static IEnumerator<Wait> Steps(double seconds, Action action)
    {
        var clock = Platform.Current.Clock;
        var due = clock.RealTime + seconds;
        yield return Wait.Until(() => clock.RealTime >= due);
        action();
    }
}
