/*
 * Looks for the single worst frame, where steady play is judged by percentiles. Screens visits
 * each stop of the tour in one game and reports the slowest. RealTiles walks from one real tile to
 * another and reports both the longest frame and the 95th percentile. Both let the started game
 * run for three seconds before measuring, so that its launch is left out.
 */
using Streets;
using Tests.Host;

namespace Tools;

/// <summary>Finds the longest frame while something is opened or loaded for the first time.</summary>
internal static class StallBenchmarks
{
    private const int TileZoom = 14;
    private const int StridesAcrossTiles = 20;
    private const int ScreensNamed = 4;

    public static IEnumerable<Figure> Screens()
    {
        using var timed = new TimedGame();
        var game = timed.Game.WithRegular().Start();
        game.Wait(3);
        // Running the query is what visits the screens, in tour order, since the sort reads them
        // all first. ToList makes that happen once; the two reads below would otherwise tour again
        // and find the screens already opened.
        var screens = new Tour(game).Stops
            .Select(stop => (stop.Screen, timed.Measure(stop.Visit).Whole.Longest))
            .OrderByDescending(stop => stop.Longest)
            .ToList();
        // The detail names the four slowest screens, while the figure itself takes the first,
        // which needs a tour of at least one stop.
        var slowest = screens.Take(ScreensNamed).Select(stop => $"{stop.Screen} {stop.Longest:0}");
        yield return Longest("a screen opens", screens[0].Longest, string.Join(", ", slowest));
    }

    /// <summary>Goes from the middle of the folder's first tile to the middle of its second.</summary>
    public static IEnumerable<Figure> RealTiles(DirectoryInfo? folder)
    {
        // Tiles beyond the second are ignored. With fewer than two, no figure is yielded, so the
        // run reports no miss.
        if (folder is null || MiddlesOfTiles(folder) is not [var from, var to, ..])
        {
            Console.WriteLine($"     Real street tiles were not measured: --streets must hold two of zoom {TileZoom}.");
            yield break;
        }

        using var timed = new TimedGame();
        // The folder is set before the game starts, so that it is in place for the first tiles.
        timed.Game.Settings.Set(StreetSource.TilesSetting, folder.FullName);
        var game = timed.Game.StartingAt(from).Start();
        game.Wait(3);
        var frames = timed.Measure(() =>
        {
            // Strides begin at 1 because the player already stands at the first middle. Stride 5
            // of 20 is a quarter of the way, and stride 20 is exactly the second middle. At a
            // second each, the walk takes 20 seconds.
            for (var stride = 1.0; stride <= StridesAcrossTiles; stride++)
            {
                game.Walker.Place = new SimulatedPlace(
                    double.Lerp(from.Latitude, to.Latitude, stride / StridesAcrossTiles),
                    double.Lerp(from.Longitude, to.Longitude, stride / StridesAcrossTiles));
                game.Wait(1);
            }
        });
        yield return Longest("real street tiles load", frames.Whole.Longest, $"{frames.Whole}");
        yield return FrameBenchmarks.WholeFrame("3D world, real street tiles", frames);
    }

    private static Figure Longest(string happening, double milliseconds, string detail) =>
        new($"Longest frame while {happening}", milliseconds, Budgets.LongestFrameMilliseconds, "ms", detail);

    /// <summary>
    /// Reads a tile's column from its folder's name and its row from its file's name, so both must
    /// be whole numbers or parsing throws. Sorting by column and then row makes the choice of the
    /// first two independent of the order in which the file system lists them. The middle is the
    /// average of the tile's edges.
    /// </summary>
    private static List<SimulatedPlace> MiddlesOfTiles(DirectoryInfo folder) =>
    [
        .. from zoom in folder.EnumerateDirectories($"{TileZoom}")
           from column in zoom.EnumerateDirectories()
           from file in column.EnumerateFiles("*.pbf")
           let row = Path.GetFileNameWithoutExtension(file.Name)
           let key = new TileKey(TileZoom, int.Parse(column.Name), int.Parse(row))
           orderby key.X, key.Y
           select new SimulatedPlace((key.North + key.South) / 2, (key.West + key.East) / 2),
    ];
}
