/*
 * Plays whole sessions through GameDriver and checks when the guide's popups, a town story, the
 * avatar's balloons and the narrator's curiosities come up, wait their turn and go away. Most
 * tests start a sample game, act by taps and walks, move time on, and then read words from the
 * scene by node path. The last two tests instead build a decorator or a collaborator by hand on
 * the scene of a started game. The class keeps no state beyond its path constants; every test
 * creates and disposes of its own game.
 */
namespace Tests.GameLayer.Popups;

public sealed class GuideTests
{
    private const string Guide = "popup_info_avatar(Clone)";
    private const string GuideWords = $"{Guide}/Main_content/globo_base/text";
    private const string Balloon = "characterballoon/Text";
    private const string Story = "popup_story(Clone)";
    private const string Curiosity = "popup_info_avatar_middle(Clone)/text";

    [Fact]
    public void EachCharacterSpeaksOnceAndOnlyInTheFirstRun()
    {
        using var game = GameDriver.Sample().Start("InitialNarrator.txt");
        Assert.Contains("Candela", game.TextOf(GuideWords));
        game.Tap($"{Guide}/Button0");
        // Two tags make one check-in bring two speeches. They have to be in place before CheckIn,
        // which is when the tags are looked at.
        game.Mission("horno").informationTags = ["cine", "pirata"];

        CheckIn(game, "horno");
        // Both tags are on file while only the first speech is on screen, so the record does not
        // wait for the visitor to read the second.
        Assert.Equal("""{"shownInformation":["cine","pirata"]}""", game.DataFolder.ReadText("ShownInformation.dat"));
        Assert.Contains("se rueda", game.TextOf(GuideWords));
        game.Back();
        Assert.Contains("pirata", game.TextOf(GuideWords));
        game.Tap($"{Guide}/Button0");

        CheckIn(game, "muelle");
        Assert.False(game.IsShown(Guide));

        // The restarted game is declared last and is therefore disposed first, before the game it
        // came from.
        using var again = game.Restart().Start();
        CheckIn(again, "palacio");
        Assert.False(again.IsShown(Guide));
    }

    [Fact]
    public void TheQuestionnaireWaitsUntilTheGuidesWelcomeHasBeenRead()
    {
        using var game = GameDriver.Sample();
        // With no answers on the account the questionnaire is due, so its absence behind the
        // welcome means that it is waiting.
        game.Account.AnsweredQuestions.Clear();
        game.Start("InitialNarrator.txt").Wait(3);

        Assert.Contains("Candela", game.TextOf(GuideWords));
        Assert.False(game.IsShown("popup_quiz02(Clone)/question"));
        game.Tap($"{Guide}/Button0");

        Assert.Equal("¿De dónde vienes?", game.TextOf("popup_quiz02(Clone)/question"));
        Assert.False(game.IsShown(Guide));
    }

    [Fact]
    public void TheTownsStoryAdvancesAtTheCheckInAndAtTheCompletion()
    {
        using var game = GameDriver.Sample().Start();
        game.WalkTo("fuente");
        // With play_ar removed before the check-in, the story leads on to the search game, and the
        // find reported below is enough to move it from 0/2 to 1/2.
        game.Mission("fuente").missionObjectives.RemoveAll(objective => objective.key == "play_ar");
        game.Tap(game.Marker("fuente"));
        game.DismissRewards();
        Assert.Equal("0/2 - Los siete minutos", game.TextOf($"{Story}/globo_base/Image/title"));
        game.Tap($"{Story}/background");
        game.Wait(3);

        // The story has led on to the search game.
        game.Back();
        game.Await(game.Server.FoundAR("fuente"));
        game.DismissRewards();

        Assert.Equal("1/2 - Los siete minutos", game.TextOf($"{Story}/globo_base/Image/title"));
    }

    [Fact]
    public void TheFirstCoinBringsABalloonAndPostponesTheQuotes()
    {
        using var game = GameDriver.Sample().Start("CollectableTutorialShown.txt");
        game.Wait(20);

        // Several coins may carry this name; the first one that can be tapped is taken, and First
        // throws if there is none.
        game.Tap(game.Runtime.Scene.ActiveNodes().First(node => node.Name == "item(Clone)" && TestHost.CanTap(node)));
        Assert.Contains("¡Una moneda!", game.TextOf(Balloon));
        Assert.True(game.DataFolder.Exists("CollectableTutorialShown.txt"));

        // The coin's balloon must be gone after 30 seconds, and the next balloon must be up at 30
        // + 16 = 46 seconds.
        game.Wait(30);
        Assert.False(game.IsShown(Balloon));
        game.Wait(16);
        Assert.True(game.IsShown(Balloon));
    }

    [Fact]
    public void TheAvatarTellsEveryCuriosityInTurnButOnlyInThe3DWorld()
    {
        using var game = GameDriver.Sample().Start();
        game.Tap("MapButton");
        game.Wait(20);
        game.Tap("MapButton");
        // The 20 seconds spent on the map must not count: 38 seconds after the return there is
        // still no balloon.
        game.Wait(38);
        Assert.False(game.IsShown(Balloon));

        List<string> told = [];
        while (told.Count < 4)
        {
            told.Add(game.TextOf(Balloon));
            game.Wait(16);
            Assert.False(game.IsShown(Balloon));
            // Each round takes 16 + 284 = 300 seconds. The balloon is gone after the first 16, and
            // the next curiosity is read at the end of the round.
            game.Clock.Advance(284);
        }

        // Four readings with three different texts, the fourth equal to the first, show a full
        // cycle of three before anything is repeated.
        Assert.Equal(3, told.Distinct().Count());
        Assert.Equal(told[0], told[3]);

        game.Find(Balloon);
        game.Tap("MapButton");
        game.Wait(1);
        game.Tap("MapButton");
        game.Wait(1);
        Assert.False(game.IsShown(Balloon));
    }

    [Fact]
    public void ABalloonWhoseTimeEndsWhileTheWorldIsHiddenDoesNotComeBack()
    {
        using var game = GameDriver.Demo().Start();
        var world = new AccessibleGO(game.Find("World3D"));
        var balloon = CharacterDialogDecorator.Above(world.Child("Avatar/character"), "FEMALE");
        game.Await(balloon.Show("Hola", CharacterDialogDecorator.UntilHidden));
        game.Wait(5);
        Assert.Equal("Hola", game.TextOf(Balloon));

        // Hide is awaited while the world is inactive, so it must finish without its nodes being
        // active. Turning the world on again shows whether the balloon was really put away.
        world.SetActive(false);
        game.Await(balloon.Hide());
        world.SetActive(true);

        Assert.False(game.IsShown(Balloon));
    }

    [Theory]
    [InlineData("01/01/2020 10:00:00", 0, 1)]
    [InlineData("01/01/2020 10:00:00", 2, 0)]
    [InlineData("31/31/2020 quizá", 1, 0)]
    public void TheNarratorGoesOnFromTheStoredCuriosityAndThenPauses(string date, int last, int next)
    {
        using var game = GameDriver.Sample().Start();
        // The record must be on file before the collaborator below starts, since that is where it
        // finds the last index.
        game.DataFolder.WriteText("ShownCurio.dat", Json.Write(new CuriosityTextsProgress(date, last)));

        new StorytellerCuriosityCollaborator(new AccesibleUI(game.Find("front/innerview")), "curiosity_").Start();
        game.Wait(31);

        Assert.Equal(Ambrivo.model.GetText($"curiosity_{next}", true).Value, game.TextOf(Curiosity));
        // Only the end of the record is compared, because the date before it changes with the
        // moment of showing.
        Assert.EndsWith($"\"shownIndex\":{next}}}", game.DataFolder.ReadText("ShownCurio.dat"));
        game.Wait(62);
        Assert.False(game.IsShown(Curiosity));
    }

    /// <summary>
    /// Closes the card of an earlier mission before walking on, and clears the rewards after the
    /// tap, so that a caller meets only what follows them.
    /// </summary>
    private static void CheckIn(GameDriver game, string mission)
    {
        game.MissionBar.Close();
        game.WalkTo(mission);
        game.Tap(game.Marker(mission));
        game.DismissRewards();
    }
}
