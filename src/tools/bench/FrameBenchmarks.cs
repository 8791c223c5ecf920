/*
 * Plays scripted input in a timed window and turns the frame timings into figures. Each run opens
 * its own TimedGame, lets the game settle, and hands Measure just the play that is to be timed.
 * Single screens are judged by the 95th percentile of their whole frames. The cost of more
 * missions or rows is judged by dividing a heavy run by a light one, so that the speed of the
 * machine largely cancels out.
 */
using Tests.Host;

namespace Tools;

/// <summary>Times the frames of steady play.</summary>
internal static class FrameBenchmarks
{
    private const int FewMissions = 11;
    private const int ManyMissions = 1000;
    private const int FewRows = 100;
    private const int ManyRows = 10_000;
    private const double SecondsToSettle = 3;
    private const double SecondsOfWalk = 8;
    private const int NotchesPerZoom = 2;

    private static readonly Vector2 Middle = Screen.Size / 2;

    public static IEnumerable<Figure> World()
    {
        yield return WholeFrame("3D world", Walk(FewMissions));
    }

    public static IEnumerable<Figure> CrowdedWorld()
    {
        // One walk feeds both figures, so the whole frames and the undrawn part describe the same
        // play.
        var frames = Walk(ManyMissions);
        yield return WholeFrame("3D world, 1,000 missions", frames);
        yield return new Figure(
            "Frame without drawing, p95: 1,000 missions",
            frames.Undrawn.Percentile(95),
            Budgets.UndrawnFrameMilliseconds,
            "ms",
            $"{frames.Undrawn}");
    }

    public static IEnumerable<Figure> Map()
    {
        var (few, many) = (PanAtEveryZoom(FewMissions), PanAtEveryZoom(ManyMissions));
        // The worst zoom is the one with the highest 95th percentile. MaxBy gives null for an
        // empty list, so at least one zoom must have been measured.
        yield return WholeFrame("2D map, worst zoom", few.MaxBy(zoom => zoom.Whole.Percentile(95))!);
        yield return WholeFrame("2D map, 1,000 missions, worst zoom", many.MaxBy(zoom => zoom.Whole.Percentile(95))!);
        // Zip pairs the runs by position, so both must visit the same zooms in the same order. The
        // largest ratio is kept: means of 12 ms and 8 ms at one zoom give 1.5, which is within the
        // limit of 2.
        yield return few.Zip(many, (light, heavy) =>
                Ratio("Panning, 1,000 missions against 11, worst zoom", heavy, light, Budgets.CrowdedMapRatio))
            .MaxBy(figure => figure.Value)!;
    }

    public static IEnumerable<Figure> Dialog()
    {
        using var timed = new TimedGame();
        var game = Settled(timed.Game.WithRegular());
        new Tour(game).OpenMission("palacio");
        yield return WholeFrame("mission dialog", timed.Measure(() => DragToAndFro(game, new Vector2(0, 500), 6)));
    }

    public static IEnumerable<Figure> ThrowGame()
    {
        const int throws = 6;
        using var timed = new TimedGame();
        var game = Settled(timed.Game.WithRegular());
        var tour = new Tour(game);
        tour.OpenMission("fuente");
        tour.Begin(ObjectiveType.play_ar);
        var frames = timed.Measure(() =>
        {
            // Each throw takes a drag of 0.8 seconds and a wait of 1.5, so the six fill about 14
            // seconds of play.
            for (var thrown = 0; thrown < throws; thrown++)
            {
                // Too gentle to hit, so that the game goes on.
                game.Drag(new Vector2(360, 280), new Vector2(360, 600), seconds: 0.8);
                game.Wait(1.5);
            }
        });
        game.Find("ARWorld(Clone)");
        yield return WholeFrame("throw game", frames);
    }

    public static IEnumerable<Figure> List()
    {
        var (few, many) = (ScrollRanking(FewRows), ScrollRanking(ManyRows));
        yield return Ratio("Scrolling a list, 10,000 rows against 100", many, few, Budgets.LongListRatio);
    }

    public static Figure WholeFrame(string screen, FrameTimings frames) => new(
        $"Whole frame, p95: {screen}", frames.Whole.Percentile(95), Budgets.FrameMilliseconds, "ms", $"{frames.Whole}");

    /// <summary>
    /// Compares means rather than percentiles; a value of 1 says that the heavier content costs
    /// nothing extra.
    /// </summary>
    private static Figure Ratio(string what, FrameTimings heavy, FrameTimings light, double budget) => new(
        what,
        heavy.Whole.Mean / light.Whole.Mean,
        budget,
        "x",
        FormattableString.Invariant($"means {heavy.Whole.Mean:0.0} and {light.Whole.Mean:0.0} ms"));

    private static GameDriver Settled(GameDriver game)
    {
        // These seconds pass before the caller measures, which keeps the work of starting up out
        // of the timings.
        game.Start().Wait(SecondsToSettle);
        return game;
    }

    private static FrameTimings Walk(int missions)
    {
        using var timed = new TimedGame();
        var game = Settled(timed.Game.WithMissions(missions));
        // The measured play is 8 seconds on each key and then two drags each way of a second each,
        // about 20 seconds in all.
        return timed.Measure(() =>
        {
            game.HoldKey(Key.W, SecondsOfWalk);
            game.HoldKey(Key.D, SecondsOfWalk);
            DragToAndFro(game, new Vector2(500, 0), 2);
        });
    }

    // The map opens at its farthest zoom.
    private static List<FrameTimings> PanAtEveryZoom(int missions)
    {
        using var timed = new TimedGame();
        var game = Settled(timed.Game.WithMissions(missions));
        game.OpenMap();
        List<FrameTimings> zooms = [];
        // The loop variable only counts levels; the wheel does the zooming. The count therefore
        // holds only while the map opens at minZoom and NotchesPerZoom notches move it by one
        // level. A range of 14 to 17 would give four entries, in rising order.
        for (var zoom = game.Config.map2DConfig.minZoom; zoom <= game.Config.map2DConfig.maxZoom; zoom++)
        {
            // The waits on both sides of the measurement stay outside it, so frames spent changing
            // zoom do not count as panning.
            game.Wait(1);
            zooms.Add(timed.Measure(() => DragToAndFro(game, new Vector2(300, 400), 2)));
            game.Wait(1);
            game.Wheel(Middle, NotchesPerZoom);
        }

        return zooms;
    }

    private static FrameTimings ScrollRanking(int rows)
    {
        using var timed = new TimedGame();
        var game = Settled(timed.Game.WithRanking(rows));
        var tour = new Tour(game);
        tour.Tap("ProfilePanel/ProfileButton");
        tour.Tap("ButtonRanking");
        // The first pass is not timed, so whatever is done once when rows first scroll into view
        // does not weigh on the measured pass.
        Scroll();
        return timed.Measure(Scroll);

        void Scroll()
        {
            const int notches = 80;
            // Equal notches each way bring the list back towards where it began, so the second
            // pass covers much the same rows as the first. One pass is 4 x 80 = 320 turns of the
            // wheel.
            foreach (var direction in (int[])[-1, 1, -1, 1])
            {
                for (var notch = 0; notch < notches; notch++)
                {
                    game.Wheel(Middle, direction);
                }
            }
        }
    }

    private static void DragToAndFro(GameDriver game, Vector2 stroke, int times)
    {
        for (var time = 0; time < times; time++)
        {
            // The stroke is centred on the screen: (500, 0) runs from 250 left of the middle to
            // 250 right of it. The second drag retraces the first, so repeats do not carry the
            // view steadily away.
            game.Drag(Middle - stroke / 2, Middle + stroke / 2, seconds: 1);
            game.Drag(Middle + stroke / 2, Middle - stroke / 2, seconds: 1);
        }
    }
}
