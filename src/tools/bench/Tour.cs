/*
 * Drives the game through a fixed chain of screens by taps, drags, wheel turns and keys. Stops
 * pairs a label with an action for each step, and the caller runs the actions. They must run in
 * the order listed, since a stop starts from the screen that the one before it left open. The
 * helpers wait for the screen to settle after they act, so that the next lookup finds it at rest.
 */
using Tests.Host;

namespace Tools;

/// <summary>A round of the test town's screens that changes nothing, and so can be played again and again.</summary>
internal sealed class Tour(GameDriver game)
{
    public const string Card = "mission_POI_enter(Clone)";

    /// <summary>The missions within reach of the start.</summary>
    public static readonly string[] Missions = ["palacio", "fuente", "azulejo"];

    private const double SecondsToSettle = 1.5;
    private const float UnitsPerNotch = 120;

    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly string[] BackButtons = ["top_bar/Button", "header/backButton"];

    /// <summary>
    /// A Peek or PeekAt opens a screen and comes back, while a bare Tap or OpenMission stays there
    /// for the stops that follow: the profile stays open until "leaving the profile", and the map
    /// until "3D world". A new stop has to go between the right pair.
    /// </summary>
    public IEnumerable<(string Screen, Action Visit)> Stops =>
    [
        ("profile", () => Tap("ProfilePanel/ProfileButton")),
        ("missions", () => Peek("ButtonMissions")),
        ("ranking", () => Peek("ButtonRanking")),
        ("stickers", () => Peek("ButtonStickers")),
        ("trophies", () => Peek("ButtonTrophies")),
        ("commentators", () => Peek("ButtonRateRanking")),
        ("options", () => Peek("OptionsButton")),
        ("leaving the profile", () => Tap("CloseButton")),
        ("prizes", () => Peek("GiftsButton")),
        ("agenda", () => Peek("AgendaButton")),
        ("2D map", () => Tap("HUDBottomButtons/MapButton")),
        ("filters", () => Peek("mission_filter_button(Clone)")),
        ("3D world", () => Tap("MapButton")),
        ("mission dialog", () => OpenMission("palacio")),
        ("panorama", () => PeekAtSlide(leaf: 2, "360_viewer_dialog(Clone)")),
        ("video", () => PeekAtSlide(leaf: 1, "video_viewer_dialog_updated(Clone)")),
        ("selfie", () => PeekAt(ObjectiveType.selfie)),
        ("trivia", () => PeekAt(ObjectiveType.trivial)),
        ("second mission", () => SwitchMission("fuente")),
        ("throw game", () => PeekAt(ObjectiveType.play_ar)),
        ("search game", () => PeekAt(ObjectiveType.search_ar)),
        ("third mission", () => SwitchMission("azulejo")),
        ("image search", () => PeekAt(ObjectiveType.search_image)),
        ("leaving the mission", Back),
    ];

    /// <summary>
    /// The marker has to be in the scene already; tapping it brings up the card, and tapping the
    /// card opens the dialog.
    /// </summary>
    public void OpenMission(string mission)
    {
        game.Tap(game.Marker(mission));
        game.Wait(SecondsToSettle);
        Tap(Card);
    }

    /// <summary>Scrolls the mission's dialog to an objective, and begins it.</summary>
    public void Begin(ObjectiveType objective)
    {
        var button = $"{ObjectiveTypeEnumInfo.GetIconTemplate(objective)}(Clone)";
        // The distance from the middle of the screen is cut down to whole notches: a button 400
        // units below it gives 3 turns of the wheel, and one less than 120 units away gives none.
        // The sign carries the direction.
        var notches = (int)((TestHost.ScreenPointOf(game.Find(button)).Y - Middle.Y) / UnitsPerNotch);
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            game.Wheel(Middle, Math.Sign(notches));
        }

        game.Wait(SecondsToSettle);
        Tap(button);
        game.Wait(SecondsToSettle);
    }

    public void Tap(string path)
    {
        game.Tap(path);
        game.Wait(SecondsToSettle);
    }

    /// <summary>
    /// Back closes the dialog that is open, because the next marker is tapped on the map behind it.
    /// </summary>
    private void SwitchMission(string mission)
    {
        Back();
        OpenMission(mission);
    }

    private void Peek(string button)
    {
        Tap(button);
        Back();
    }

    /// <summary>Leafs on through the dialog's pictures, and opens the one that it comes to.</summary>
    private void PeekAtSlide(int leaf, string screen)
    {
        var slides = TestHost.ScreenPointOf(game.Find("picture/slider"));
        // Pages are counted from wherever the slider stands, not from the first picture, so the
        // number a stop needs depends on the stops that leafed before it.
        for (var page = 0; page < leaf; page++)
        {
            // Both ends of the drag lie at the slider's own height, and moving from right to left
            // brings on the next picture.
            game.Drag(slides with { X = 600 }, slides with { X = 120 }, seconds: 0.3);
            game.Wait(SecondsToSettle);
        }

        game.Tap(slides);
        game.Find(screen);
        game.Wait(SecondsToSettle);
        Back();
    }

    private void PeekAt(ObjectiveType objective)
    {
        Begin(objective);
        Back();
    }

    // Some screens do not answer the back key.
    private void Back()
    {
        // The paths are tried in order; those not found drop out as nulls, and the first button
        // that can be tapped wins. With none, the escape key is pressed instead.
        if (BackButtons.Select(game.TryFind).OfType<SceneNode>().FirstOrDefault(TestHost.CanTap) is { } button)
        {
            game.Tap(button);
        }
        else
        {
            game.PressKey(Key.Escape);
        }

        game.Wait(SecondsToSettle);
    }
}
