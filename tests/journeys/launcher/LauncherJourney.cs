using System.Diagnostics;
using System.Globalization;
using Desktop.Devices;

namespace Tests.Journeys;

/// <summary>Starts run.sh itself, and plays it with the display's own mouse and keyboard.</summary>
/// <remarks>
/// Nothing can be read from the other process but its window. So a rehearsal on the stepped clock first learns what
/// each screen looks like and where its button is, and the player then answers whichever is showing, at any pace.
/// </remarks>
[Collection(nameof(Journey))]
public sealed class LauncherJourney
{
    private const string NameField = "step03/edit_area/edit_text";

    private static readonly TimeSpan TimeToBuild = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan TimeToPlay = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5);

    [Fact]
    public void ANewPlayerGetsFromTheScriptIntoTheWorldAndOutAgain()
    {
        var cues = Rehearse();
        var album = new Album("launcher");
        using var display = new DisplayLock();
        using var game = new LaunchedGame();
        Watch(game, TimeToBuild, () => game.Look() is not null);

        List<string> met = [];
        Watch(game, TimeToPlay, () =>
        {
            if (game.Look() is { } seen && cues.Find(cue => cue.Landmark.IsIn(seen)) is { } cue)
            {
                album.Add(cue.Name, () => seen);
                met.Add(cue.Name);
                cue.Answer(game);
            }

            return false;
        });

        if (game.Look() is { } stuck)
        {
            album.Add("last frame", () => stuck);
        }

        Assert.False(game.IsRunning, $"The player is stuck after '{met.LastOrDefault()}'.\n{game.Log}");
        Assert.True(game.WaitForExit() == 0 && !game.HasLoggedError, game.Log);
        Assert.Superset(new HashSet<string> { "consent", "name", "world", "exit" }, met.ToHashSet());
    }

    /// <summary>Glances at the game until it has ended, the time is up or a glance is enough.</summary>
    private static void Watch(LaunchedGame game, TimeSpan patience, Func<bool> isEnough)
    {
        var waited = Stopwatch.StartNew();
        while (game.IsRunning && waited.Elapsed < patience && !isEnough())
        {
            Thread.Sleep(Glance);
        }
    }

    private static List<Cue> Rehearse()
    {
        using var game = GameDriver.Demo();

        // The launched demo speaks this machine's language, and its screens are recognised by their look.
        game.Device.SystemLanguage = DesktopDevice.LanguageOf(CultureInfo.CurrentUICulture);
        game.OpenWindow();
        game.Launch();
        List<Cue> cues = [];

        LearnAndTap("consent", "step1/Button_confirm");
        LearnAndTap("welcome", "welcome_dialog_01(Clone)/Button");
        LearnAndTap("character", "step02/SelectionCharacterA", landmark: "step02/title");
        var (field, accept) = (PointOf(NameField), PointOf("step03/waiting_button"));
        Learn("name", "step03/title", real =>
        {
            real.Click(field);
            Thread.Sleep(Glance);
            DisplayTools.Xdotool("key ctrl+a M a r i n a Return");
            Thread.Sleep(Glance);
            real.Click(accept);
        });
        game.EnterName("Marina");
        game.Tap("step03/Button");
        for (var page = 2; page <= 4; page++)
        {
            LearnAndTap("welcome", $"welcome_dialog_0{page}(Clone)/Button");
        }

        LearnAndTap("guide", "Button0");
        Learn("world", "MapButton/icon", _ => DisplayTools.Xdotool("key Escape"));
        game.Back();
        LearnAndTap("exit", "Button_exit_no", landmark: "Button_exit_yes");
        return cues;

        SceneNode AtRest(string path)
        {
            game.Find(path);
            game.Wait(2);
            return game.Find(path);
        }

        Vector2 PointOf(string path) => TestHost.ScreenPointOf(AtRest(path));

        void Learn(string name, string landmark, Action<LaunchedGame> answer)
        {
            var area = AtRest(landmark).Rect!.ScreenBounds;
            cues.Add(new Cue(name, new Landmark(game.Screenshot(), area), answer));
        }

        void LearnAndTap(string name, string button, string? landmark = null)
        {
            var point = PointOf(button);
            Learn(name, landmark ?? button, real => real.Click(point));
            game.Tap(button);
        }
    }

    /// <summary>A screen, and what the player does on it.</summary>
    private sealed record Cue(string Name, Landmark Landmark, Action<LaunchedGame> Answer);
}
