/*
 * Checks that the game survives a data folder that is damaged, read-only or without a usable
 * device id. Each test prepares the folder through a GameDriver, launches or restarts the game on
 * it, and compares what the player sees with the back end, the log and the error reports. Restart
 * hands the folder and the back end on to a new driver, so requests add up over the runs. PlayABit
 * makes the game read and write its files, and LeaveTheRarerFiles adds some directly.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.Journeys.Faults;

public sealed class DataFolderFaultTests
{
    private static readonly StateFile<StoriesProgress> Stories = new("StoryProgress.dat");

    /// <summary>
    /// Each entry turns a file's sound content into a damaged one: cut in half, empty, bytes in
    /// scrambled order (0, 37, 74 and so on), valid JSON of another shape, and a record whose
    /// values all have the wrong type or are null. With "null", {"a":1,"b":"x"} becomes
    /// {"a":null,"b":null}. The last entry leaves the file sound, so that it also has to work among
    /// damaged neighbours.
    /// </summary>
    private static readonly Func<byte[], byte[]>[] Damages =
    [
        content => content[..(content.Length / 2)],
        _ => [],
        _ => [.. Enumerable.Range(0, 256).Select(value => (byte)(value * 37))],
        _ => """{"error":"x"}"""u8.ToArray(),
        content => WithValues(content, "[1]"),
        content => WithValues(content, "null"),
        content => content,
    ];

    [Fact]
    public void EachFileInTurnIsDamagedInEachWayAndNothingIsLost()
    {
        var game = GameDriver.Sample();
        // Each round replaces the driver, which a using variable does not allow, so the one held
        // last is disposed of in the finally block.
        try
        {
            game.Account.ObjectivesCompleted.AddRange(
                [new("azulejo", "check_in"), new("azulejo", "search_image"), new("azulejo", "quiz_dataextraction")]);
            PlayABit(game.Start(), "palacio");
            LeaveTheRarerFiles(game);
            // Every round damages this snapshot and not the files of the round before, so damage
            // does not pile up.
            var sound = game.DataFolder.List().ToDictionary(name => name, game.DataFolder.ReadBytes);
            // Without this check, a kind of file that was no longer written would silently drop
            // out of the test.
            Assert.All(
                ["cache_missions*", "cache_image*", "cache_bundle*", "config.txt", "CurrentMode.txt", Stories.Name],
                pattern => Assert.NotEmpty(game.DataFolder.List(pattern)));

            // Neighbours get different damage, and after a full round each file has had every kind.
            for (var round = 0; round < Damages.Length; round++)
            {
                game = game.Restart();
                foreach (var (index, (name, content)) in sound.Index())
                {
                    // For example, the file at index 5 gets damage (5 + 3) % 7 = 1 in round 3,
                    // which empties it.
                    game.DataFolder.WriteBytes(name, Damages[(index + round) % Damages.Length](content));
                }

                game.Launch().PlayThroughStartUp();
                AssertTheWholeTownIsThere(game);
                game.AssertProgressMatchesTheBackEnd();
                // The story stands at one step in every round, including those in which its own
                // file was damaged.
                Assert.Equal(1, Assert.Single(Stories.Read()!.progress).progress);
                PlayABit(game, "fuente");
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void AFolderThatCannotBeWrittenKeepsNobodyFromPlayingNorFromTheirProgress()
    {
        using var game = GameDriver.Sample().Expect("read-only", "DataFolder");
        // The folder turns read-only after the launch, so everything from the start-up on meets it
        // in that state.
        game.LaunchAsReturningPlayer().DataFolder.IsReadOnly = true;
        var files = game.DataFolder.List();

        PlayABit(game.PlayThroughStartUp(), "palacio");
        AssertSaidOnce(game, since: 0);
        // The back end keeps its requests over the restart, so the second run's report is looked
        // for only after these.
        var sent = game.Backend.Requests.Count;

        using var again = game.Restart().Expect("read-only", "DataFolder").Launch().PlayThroughStartUp();
        AssertTheWholeTownIsThere(again);
        // The folder took no writes, so these points can only have come from the back end.
        Assert.Equal(100, again.Profile.score);
        // Names are compared, so a file added or removed in either run fails the test.
        Assert.Equal(files, again.DataFolder.List());
        AssertSaidOnce(again, since: sent);
    }

    [Fact]
    public void LostDeviceIdsAreKeptBesideAndReportedBeforeANewPlayerIsMade()
    {
        using var game = GameDriver.Sample();
        game.Device.KeepIdIn(game.DataFolder);
        game.LaunchAsReturningPlayer().PlayThroughStartUp();
        var old = game.Device.Id;

        using var again = game.Restart().Expect("device id");
        again.Device.KeepIdIn(again.DataFolder);
        // Neither copy may be usable: the first is empty and the spare lacks its last character.
        again.DataFolder.WriteText("device-id", "");
        again.DataFolder.WriteText("device-id-spare", old[..^1]);
        // Stops as soon as the game has asked for a profile, since the name has to be entered by
        // hand from there.
        again.Launch().PlayThroughStartUp(until: () => again.Backend.RequestsTo(Call.CreateProfile).Count > 0);

        // The old player still holds the name.
        again.Wait(1);
        again.EnterName("Osa");
        again.PlayThroughStartUp();

        var requests = again.Backend.Requests.ToList();
        var report = Assert.Single(requests, request => request.Call == Call.ReportError);
        Assert.Equal("DeviceId", report.Form["tag"]);
        Assert.Equal(report.Form["error"], Assert.Single(again.Log.Errors));
        // The report must come before the request for a new user. If no user was created,
        // FindIndex gives -1 and the range fails as well.
        Assert.InRange(requests.IndexOf(report), 0, requests.FindIndex(it => it.Call == Call.CreateUser));
        Assert.Equal(old[..^1], again.DataFolder.ReadText("device-id-spare.damaged"));
        // The old player stays at the back end, and the new one has an id of its own.
        Assert.Equal([old, again.Device.Id], again.Backend.Players.Select(player => player.Device));
    }

    [Theory]
    [InlineData(ServerTypes.demo)]
    [InlineData(ServerTypes.fake)]
    public void ABuiltInExperienceStartsThoughItCannotClearItsFolder(ServerTypes backEnd)
    {
        using var game = (backEnd == ServerTypes.demo ? GameDriver.Demo() : GameDriver.Fake()).Expect("read-only");
        // Comes before the folder turns read-only, so that there is something to clear.
        LeaveTheRarerFiles(game);
        game.DataFolder.IsReadOnly = true;

        game.Launch().PlayThroughStartUp();

        // Several files are left to clear, yet only one error may be logged.
        Assert.StartsWith("Could not delete", Assert.Single(game.Log.Errors), StringComparison.Ordinal);
    }

    /// <summary>One error in the log and one report in a run, since a request, without the disk's own words.</summary>
    private static void AssertSaidOnce(GameDriver game, int since)
    {
        var error = Assert.Single(game.Log.Errors);
        var report = Assert.Single(game.Backend.Requests.Skip(since), request => request.Call == Call.ReportError).Form;
        Assert.Equal("DataFolder", report["tag"]);
        // The log holds the reported text, a colon and then the detail. The words "read-only"
        // belong to the detail, so they must not turn up in the report.
        Assert.StartsWith($"{report["error"]}: ", error, StringComparison.Ordinal);
        Assert.DoesNotContain("read-only", report["error"], StringComparison.Ordinal);
    }

    /// <summary>Visits what reads and writes files: a check-in with its story, the options, and both views.</summary>
    private static void PlayABit(GameDriver game, string mission)
    {
        // A start can end in the map, but the check-in below taps a marker in the world.
        if (GameState.CurrentMode == GameMode.MAP)
        {
            game.TapAndWait("MapButton");
        }

        game.CheckIn(mission);
        game.DismissRewards();
        game.BackOut();
        game.OpenWheel().TapAndWait("OptionsButton");
        game.TapAndWait("email_content/Button_email");
        game.BackOut();
        game.OpenMap();
        game.TapAndWait("MapButton");
    }

    private static void LeaveTheRarerFiles(GameDriver game)
    {
        // Playing a bit is not relied on to produce these files, so they are written here with the
        // game's own types and serializer.
        NotificationsRemindConfig.File.Write(new NotificationsRemindConfig(notRemindAgain: false));
        game.DataFolder.WriteText(Lead.FileName, Json.Write(new Lead("Oso")));
        game.DataFolder.WriteText("ShownInformation.dat", Json.Write(new InformationTextsProgress(["cine"])));
        game.DataFolder.WriteText("ShownCurio.dat", Json.Write(new CuriosityTextsProgress()));
    }

    private static void AssertTheWholeTownIsThere(GameDriver game)
    {
        Assert.Equal(game.Experience.Missions["missions"]!.AsArray().Count, Ambrivo.model.MissionsList().Count);
        Assert.NotEmpty(PrefabFactory.LoadAll<StoryConfiguration>("story/config"));
        // These values have to hold whichever damage the file with the options got.
        Assert.Equal(("Spanish", true), (Ambrivo.model.appOptions.language, Ambrivo.model.appOptions.soundEnabled));
    }

    /// <summary>Replaces every value of a JSON record; any other file is reversed.</summary>
    private static byte[] WithValues(byte[] content, string value) =>
        content is [(byte)'{', ..] && JsonNode.Parse(content) is JsonObject record
            ? Encoding.UTF8.GetBytes($"{{{string.Join(',', record.Select(field => $"\"{field.Key}\":{value}"))}}}")
            : [.. content.Reverse()];
}
