namespace Tests.Host;

public sealed partial class GameDriver
{
    public const string PracticeMarker = "demo_missions_3D_with_captor(Clone)";

    private const string ObjectivePopup = "objective_accomplished(Clone)";

    /// <summary>Checks in at the practice mission and reads on until its card shows.</summary>
    public void CheckInAtPractice()
    {
        Tap(PracticeMarker);
        Tap($"{ObjectivePopup}/Button");

        // The explanation takes no taps until it has moved in.
        Wait(3);
        Tap("tutorial_02(Clone)/Button");
        Wait(2);
    }

    /// <summary>Opens the practice mission's dialog from its card.</summary>
    public void OpenPractice()
    {
        Tap("mission_POI_enter(Clone)");
        Wait(1);
    }

    /// <summary>Wins the throw game of the open practice mission, which ends the tutorial.</summary>
    public void WinPractice()
    {
        Tap("objective_icon_ra(Clone)");
        for (var throws = 0; throws < 20 && !IsShown(ObjectivePopup); throws++)
        {
            ThrowAtTarget();
        }

        Tap($"{ObjectivePopup}/Button");
        Wait(2);
    }
}
