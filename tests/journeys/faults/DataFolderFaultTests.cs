using System.Text;
using System.Text.Json.Nodes;

namespace Tests.Journeys.Faults;

public sealed class DataFolderFaultTests
{
    private static readonly StateFile<StoriesProgress> Stories = new("StoryProgress.dat");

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
        try
        {
            game.Account.ObjectivesCompleted.AddRange(
                [new("azulejo", "check_in"), new("azulejo", "search_image"), new("azulejo", "quiz_dataextraction")]);
            PlayABit(game.Start(), "palacio");
            LeaveTheRarerFiles(game);
            var sound = game.DataFolder.List().ToDictionary(name => name, game.DataFolder.ReadBytes);
            Assert.All(
                ["cache_missions*", "cache_image*", "cache_bundle*", "config.txt", "CurrentMode.txt", Stories.Name],
                pattern => Assert.NotEmpty(game.DataFolder.List(pattern)));

            // Neighbours get different damage, and after a full round each file has had every kind.
            for (var round = 0; round < Damages.Length; round++)
            {
                game = game.Restart();
                foreach (var (index, (name, content)) in sound.Index())
                {
                    game.DataFolder.WriteBytes(name, Damages[(index + round) % Damages.Length](content));
                }

                game.Launch().PlayThroughStartUp();
                AssertTheWholeTownIsThere(game);
                game.AssertProgressMatchesTheBackEnd();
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
        using var game = GameDriver.Sample().Expect("read-only");
        game.LaunchAsReturningPlayer().DataFolder.IsReadOnly = true;
        var files = game.DataFolder.List();

        PlayABit(game.PlayThroughStartUp(), "palacio");

        using var again = game.Restart().Expect("read-only").Launch().PlayThroughStartUp();
        AssertTheWholeTownIsThere(again);
        Assert.Equal(100, again.Profile.score);
        Assert.Equal(files, again.DataFolder.List());
    }

    [Theory]
    [InlineData(ServerTypes.demo)]
    [InlineData(ServerTypes.fake)]
    public void ABuiltInExperienceStartsThoughItCannotClearItsFolder(ServerTypes backEnd)
    {
        using var game = (backEnd == ServerTypes.demo ? GameDriver.Demo() : GameDriver.Fake()).Expect("read-only");
        LeaveTheRarerFiles(game);
        game.DataFolder.IsReadOnly = true;

        game.Launch().PlayThroughStartUp();

        Assert.Contains(game.Log.Errors, error => error.StartsWith("Could not delete", StringComparison.Ordinal));
    }

    /// <summary>Visits what reads and writes files: a check-in with its story, the options, and both views.</summary>
    private static void PlayABit(GameDriver game, string mission)
    {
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
        NotificationsRemindConfig.File.Write(new NotificationsRemindConfig(notRemindAgain: false));
        game.DataFolder.WriteText(Lead.FileName, Json.Write(new Lead("Oso")));
        game.DataFolder.WriteText("ShownInformation.dat", Json.Write(new InformationTextsProgress(["cine"])));
        game.DataFolder.WriteText("ShownCurio.dat", Json.Write(new CuriosityTextsProgress()));
    }

    private static void AssertTheWholeTownIsThere(GameDriver game)
    {
        Assert.Equal(game.Experience.Missions["missions"]!.AsArray().Count, Ambrivo.model.MissionsList().Count);
        Assert.NotEmpty(PrefabFactory.LoadAll<StoryConfiguration>("story/config"));
        Assert.Equal(("Spanish", true), (Ambrivo.model.appOptions.language, Ambrivo.model.appOptions.soundEnabled));
    }

    /// <summary>Replaces every value of a JSON record; any other file is reversed.</summary>
    private static byte[] WithValues(byte[] content, string value) =>
        content is [(byte)'{', ..] && JsonNode.Parse(content) is JsonObject record
            ? Encoding.UTF8.GetBytes($"{{{string.Join(',', record.Select(field => $"\"{field.Key}\":{value}"))}}}")
            : [.. content.Reverse()];
}
