/*
 * Draws one weighted action after another and plays it through the game's input, with a random
 * pause after each. Actions get their points from _aim and fall back on any point of the screen
 * when nothing suits. They note themselves before they send input, so the trace ends with the step
 * that did the harm. Their draws come from _random, and one draw more or less changes all that
 * follows under the same seed.
 */
using System.Text.RegularExpressions;

namespace Tests.Host;

// What the monkey does. Most pauses are shorter than a transition, so that actions land in the middle of animations.
public sealed partial class Monkey
{
    private const string QuitButton = "Button_exit_no";
    private const string MissionCard = "mission_POI_enter(Clone)";
    private const string ThrowGame = "ui_RA(Clone)";

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Ordinary search words stand beside awkward ones: accents, unbalanced markup, format braces,
    /// an emoji, a line break and 300 letters at once.
    /// </summary>
    private static readonly string[] Words =
    [
        "Oso", "Garza", "palacio", "fuente", "oso@example.org", "600123456", " ", "ñá¿?", "<b>x</color>", "{0} \\ \"",
        "🙂", "a\nb", new('m', 300),
    ];

    /// <summary>A keen monkey heads for the missions and seldom backs out, so that it finishes objectives.</summary>
    private bool _isKeen;

    /// <summary>What leads into a mission and through its objectives.</summary>
    [GeneratedRegex("mission_POI_enter|objective_icon_|video_image360_ui|/conquest|_accomplished|popup_story")]
    private static partial Regex WayIn();

    /// <summary>
    /// Matched against the whole path: "ProfilePanel/CloseButton" counts through "close", and
    /// "options_dialog(Clone)/top_bar/Button" through its ending.
    /// </summary>
    [GeneratedRegex("close|back_?button|button_back|top_bar/Button$|map_UI_widget", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();

    private void Act()
    {
        // The arms are tried from the top, and a roll whose guard fails falls to a later one, so
        // their order matters. A roll of 30 visits a mission if the monkey is keen, at the main
        // view and sees no card; otherwise it taps something, or flicks if a keen monkey has the
        // throw game open. A roll of 92 taps for a keen monkey and presses back for a rash one.
        Action action = _random.Next(100) switch
        {
            < 25 when _game.Runtime.Input.KeyboardFocus is not null => TypeWords,
            < 40 when _isKeen && IsAtMainView && !_game.IsShown(MissionCard) => VisitMission,
            < 60 when _isKeen && _game.IsShown(ThrowGame) => Flick,
            < 52 => TapSomething,
            < 58 => TapTwice,
            < 62 => () => Tap(_aim.Anywhere(), "anywhere"),
            < 66 => Swipe,
            < 74 => DragSomething,
            < 77 => Flick,
            < 80 => Pinch,
            < 83 => TurnWheel,
            < 87 => HoldKey,
            < 88 => TypeWords,
            < 89 => () => Pause(Between(3, 12)),
            < 98 when _isKeen => TapSomething,
            < 96 => PressBack,
            < 99 => TapAndPressBack,
            _ => VisitMission,
        };
        action();
        // Two pauses in ten are left out, five last up to half a second and three up to one and a
        // half.
        _game.Wait(_random.Next(10) switch
        {
            < 2 => 0,
            < 7 => Between(0, 0.5f),
            _ => Between(0.5f, 1.5f),
        });
    }

    private void Pause(float seconds)
    {
        Note($"wait {seconds:F1} s");
        _game.Wait(seconds);
    }

    private void Tap(Vector2 point, string what)
    {
        Note($"tap {what} at {point:F0}");
        _game.Tap(point);
    }

    private void Tap(Target? target) => Tap(target?.Point ?? _aim.Anywhere(), target?.Node.Path ?? "anywhere");

    /// <summary>
    /// Each step gives way to the next when its chance fails or when nothing in reach matches. A
    /// keen monkey tries the ways in first, then whatever is not a way out; a rash one goes
    /// straight to the last step.
    /// </summary>
    private Target? ChooseTarget() =>
        (_isKeen && Chance(0.6) ? _aim.Choose(node => WayIn().IsMatch(node.Path)) : null)
        ?? (_isKeen && Chance(0.85) ? _aim.Choose(node => !WayOut().IsMatch(node.Path) && MayTap(node)) : null)
        ?? _aim.Choose(MayTap);

    // Leaving the game is rare, or no game would get far.
    private bool MayTap(SceneNode node) => node.Name != QuitButton || Chance(0.02);

    private void TapSomething() => Tap(ChooseTarget());

    /// <summary>Two taps in a rush, on one thing or on two that were in reach before the first.</summary>
    private void TapTwice()
    {
        var first = ChooseTarget();
        var second = Chance(0.5) ? first : ChooseTarget();
        Tap(first);
        // Zero to three extra frames, so the second tap can come before the game has dealt with
        // the first.
        _game.Step(_random.Next(4));
        Tap(second);
    }

    private void TapAndPressBack()
    {
        TapSomething();
        _game.Step(_random.Next(4));
        PressBack();
    }

    private void PressBack()
    {
        Note("back");
        _game.PressKey(Key.Escape);
    }

    private void DragSomething() =>
        Drag(ChooseTarget()?.Point ?? _aim.Anywhere(), _aim.Anywhere(), Between(0.05f, 0.6f));

    /// <summary>Leafs through some pages and taps the last, as videos and panoramas come after the pictures.</summary>
    private void Swipe()
    {
        // Only the height of the pages is used; without any pages the swipes run at a random
        // height.
        var pages = _aim.Choose(node => node.Get<PagedView>() is not null);
        var height = (pages?.Point ?? _aim.Anywhere()).Y;
        var (from, to) = Chance(0.7) ? (600, 120) : (120, 600);
        // One to six drags, all in the direction drawn above.
        for (var left = _random.Next(1, 7); left > 0; left--)
        {
            Drag(new Vector2(from, height), new Vector2(to, height), Between(0.1f, 0.3f));
            _game.Wait(Between(0, 0.5f));
        }

        Tap(new Vector2(360, height), "the page");
    }

    /// <summary>Upwards from the foot of the screen, as a throw is made.</summary>
    private void Flick()
    {
        for (var left = _random.Next(1, 4); left > 0; left--)
        {
            // Start and duration are fixed, and only the end varies a little, so that the throws
            // differ in aim and strength.
            Drag(new Vector2(360, 280), new Vector2(Between(340, 380), Between(720, 800)), seconds: 0.27f);
            _game.Wait(Between(0, 1));
        }
    }

    private void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Note($"drag from {from:F0} to {to:F0} in {seconds:F2} s");
        _game.Drag(from, to, seconds);
    }

    private void Pinch()
    {
        // The fingers sit at equal distances on either side of the middle. A zoom below 1 brings
        // them together, and 0 ends with both on the middle.
        var (middle, spread, zoom) = (_aim.Anywhere(), new Vector2(Between(0, 150), Between(0, 150)), Between(0, 3));
        var frames = _random.Next(1, 12);
        Note($"pinch about {middle:F0} by {zoom:F2}");
        Touch(TouchPhase.Began, spread);
        for (var frame = 1; frame <= frames; frame++)
        {
            // With a zoom of 3 over four frames the spread grows to 1.5, 2, 2.5 and 3 times its
            // start. The cast keeps the division from being done in integers.
            Touch(TouchPhase.Moved, spread * float.Lerp(1, zoom, (float)frame / frames));
        }

        Touch(Chance(0.1) ? TouchPhase.Cancelled : TouchPhase.Ended, spread * zoom);

        void Touch(TouchPhase phase, Vector2 offset)
        {
            // Both fingers are sent before the game steps, so that it sees them in the same frame.
            _game.Runtime.Input.SendTouch(new Touch(1, phase, middle - offset));
            _game.Runtime.Input.SendTouch(new Touch(2, phase, middle + offset));

            // A finger that lands or lifts has a frame to itself.
            _game.Step(phase == TouchPhase.Moved ? 1 : 2);
        }
    }

    private void TurnWheel()
    {
        var (point, notches) = (_aim.Anywhere(), _random.Next(-6, 7));
        Note($"wheel {notches} at {point:F0}");
        _game.Wheel(point, notches);
    }

    private void HoldKey()
    {
        var (key, seconds) = (OneOf(Keys), Between(0.01f, 1.5f));
        Note($"hold {key} for {seconds:F2} s");
        _game.HoldKey(key, seconds);
    }

    private void TypeWords() => Type(OneOf(Words), enter: Chance(0.5));

    private void Type(string words, bool enter)
    {
        // The note holds at most 20 characters, written as JSON so that a line break does not
        // split the step; the full words are still typed.
        Note($"type {Json.Write(words[..Math.Min(words.Length, 20)])}");
        _game.Type(words);
        if (enter)
        {
            Note("enter");
            _game.PressKey(Key.Enter);
        }
    }

    /// <summary>Arrives at a mission, whatever is on the screen, and taps where its marker stands.</summary>
    private void VisitMission()
    {
        if (!_game.IsPlaying)
        {
            Pause(1);
            return;
        }

        var missions = Ambrivo.model.MissionsList();
        // Four visits in five go to a mission with objectives. OneOf throws on an empty list, so
        // the game must offer such a mission.
        var mission = OneOf(Chance(0.8) ? missions.FindAll(each => Ambrivo.model.HasObjectives(each.id)) : missions).id;
        Note($"walk to {mission}");
        _game.WalkTo(mission, metresAway: Between(1, 6));
        _game.ImageTracker.InView.Clear();
        // In three visits of ten the tracker sees no image, although the player stands at the
        // mission.
        _game.ImageTracker.InView.AddRange(Chance(0.7) ? [mission] : []);
        // Markers are looked for only while the 3D world is on; otherwise the tap goes to
        // something on the map.
        var marker = _game.IsShown("World3D") ? _game.Marker(mission) : null;
        Tap(_aim.Choose(node => marker is null ? node.Path.Contains("Map2D") : node.IsWithin(marker)));
    }
}
