/*
 * Extends GameDriver with what the fault tests have in common. A test usually shortens the
 * timeouts, breaks some calls with a fault from Faults, plays an errand, waits with
 * WaitOutRequests and leaves with BackOut. The closing checks compare the player's progress with
 * the back end's and search the output for secrets. Names of faults are plain strings, which
 * FaultNamed turns into faults of the back end.
 */
using Tests.Backend;

namespace Tests.Journeys.Faults;

/// <summary>The steps and checks that the tests of faults share.</summary>
internal static class FaultSteps
{
    public const string RetryButton = "popup_error_with_continue(Clone)/base/Button";

    private const int MostStepsOut = 20;

    /// <summary>Of the screens that the back key leaves open.</summary>
    private static readonly string[] CloseButtons =
    [
        "gifts_dialog(Clone)/top_bar/Button",
        "options_dialog(Clone)/top_bar/Button",
        "popup_capture_POI(Clone)/Button",
        "base/Button",
        "background/backButton",
        "CloseButton",
    ];

    /// <summary>The ways in which an endpoint goes wrong.</summary>
    public static TheoryData<string> Faults => ["time-out", "crash", "empty", "truncated", "mistyped", "other shape"];

    public static void Break(this GameDriver game, Call[] calls, string fault) =>
        Array.ForEach(calls, call => game.Backend.Break(call, FaultNamed(fault)));

    /// <summary>Cuts the time that a stalled request takes from 900 frames to 90.</summary>
    public static GameDriver WithShortTimeouts(this GameDriver game)
    {
        // This is a static setting and not one of the driver, so it is not limited to this game.
        // WaitOutRequests multiplies the same setting and becomes shorter with it: one second for
        // each attempt, plus one.
        HttpClient.TIMEOUT_SECONDS = 1;
        return game;
    }

    /// <summary>Lets every attempt of a request time out, and its popup move in.</summary>
    public static void WaitOutRequests(this GameDriver game) =>
        game.Wait(HttpClient.TIMEOUT_SECONDS * HttpClient.MAX_RETRIES + 1);

    /// <summary>
    /// Goes straight to the mission bar, so the player need not be near the mission.
    /// </summary>
    public static void ShowCard(this GameDriver game, string mission) =>
        game.MissionBar.ShowMission(game.Mission(mission), justCheckedIn: false, fromMap3D: true);

    public static void OpenDialog(this GameDriver game, string mission)
    {
        game.ShowCard(mission);
        // The first call selects the mission and shows its card, and the second, for the mission
        // already selected, opens the dialog.
        game.ShowCard(mission);
        game.Find("mission_dialog_general(Clone)");
        game.Wait(1);
    }

    public static void CheckIn(this GameDriver game, string mission)
    {
        game.WalkTo(mission);
        game.Tap(game.Marker(mission));
    }

    /// <summary>Closes whatever is open, and fails if that does not lead back to the world.</summary>
    public static void BackOut(this GameDriver game)
    {
        // Each step closes at most one screen. The limit turns a screen that will not close into a
        // failed assertion instead of an endless loop.
        for (var steps = 0; steps < MostStepsOut && !IsInTheWorld(game); steps++)
        {
            // OfType drops the buttons that are not in the scene, and CanTap passes over those
            // that cannot be reached now. The back key is used only if none is left.
            if (CloseButtons.Select(game.TryFind).OfType<SceneNode>().FirstOrDefault(TestHost.CanTap) is { } button)
            {
                game.Tap(button);
                game.Wait(1);
            }
            else
            {
                game.Back();
            }
        }

        Assert.True(IsInTheWorld(game), "There is no way back to the world.");
    }

    public static void AssertProgressMatchesTheBackEnd(this GameDriver game)
    {
        var (kept, shown) = (game.Account, game.Profile);
        Assert.Equal((kept.Score, kept.Ticket), (shown.score, shown.ticket));
        // The sequences are compared in order, so the game must also list its objectives as the
        // back end does.
        Assert.Equal(
            kept.ObjectivesCompleted.Select(done => (done.MissionId, done.Type)),
            shown.objectivesCompleted.Select(done => (done.missionId, done.type)));
        Assert.Equal(
            kept.GiftsReceived.Select(gift => (gift.Id, gift.Status)),
            shown.giftsReceived.Select(gift => (gift.id, gift.status)));
    }

    public static void AssertNoSecretWasWritten(this GameDriver game)
    {
        // Covers the tokens of all the players at the back end, not just the current one, because
        // a restart may have added another.
        string[] secrets = [game.Device.Id, .. game.Backend.Players.Select(player => player.Token)];
        var files = game.DataFolder.List().Select(game.DataFolder.ReadText);
        Assert.DoesNotContain([.. game.Log.Lines, .. game.Reports, .. files], text => secrets.Any(text.Contains));
    }

    /// <summary>
    /// A name added to Faults needs an arm here, or Break throws. "Other shape" is valid JSON, so
    /// it tests missing fields and not the parser.
    /// </summary>
    private static Fault FaultNamed(string name) => name switch
    {
        "time-out" => Fault.Stall,
        "crash" => Fault.Crash,
        "empty" => Fault.Reply(""),
        "truncated" => Fault.Truncated,
        "mistyped" => Fault.Mistyped,
        "other shape" => Fault.Reply("""{"status":"error","message":"Try again later"}"""),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>
    /// The map button alone is not enough: a mission that is still selected also counts as
    /// something open.
    /// </summary>
    private static bool IsInTheWorld(GameDriver game) =>
        game.MissionBar.SelectedMission is null && game.TryFind("MapButton") is { } button && TestHost.CanTap(button);
}
