/*
 * Plays the sample town in two runs that share one player. The first signs up, completes
 * objectives of every type in three missions, looks through the folders and switches to English.
 * After LaunchAgain the second run checks that name, score, coins, map mode and language were
 * kept. The order matters: the later checks rely on what the earlier visits earned and on the
 * language chosen before quitting.
 */
namespace Tests.Journeys;

public sealed class TownJourney() : Journey("town", GameDriver.Sample("town"))
{
    [Fact]
    public void APlayerWinsEveryKindOfObjectiveAndFindsEverythingKeptTheNextTime()
    {
        Launch();
        SignUp("Berta", character: "B");
        ReadPopups();
        AnswerTheQuestionnaire();
        WaitForContactForm();
        Game.SubmitContactForm("berta@correo.example");
        Practise();

        Visit("palacio");
        ShootAndShare(); // The story's introduction has led straight to the selfie.
        AnswerTrivia("Valdelumbre");
        AssertCompleted("palacio");
        Leave();

        GatherCoins(5, around: "fuente");
        Visit("fuente");
        PlayThrowGame();
        FindTreasure();
        AssertCompleted("fuente");
        Leave();

        Visit("azulejo");
        FindPicture("demo/targets/azulejo");
        PickSticker();
        AssertCompleted("azulejo");
        Leave();
        // Sets are compared, so a type completed twice does no harm, but a type added to
        // ObjectiveType fails here until the journey completes one.
        Assert.Equal(
            Enum.GetNames<ObjectiveType>().ToHashSet(),
            Game.Account.ObjectivesCompleted.Select(done => done.Type).ToHashSet());
        Assert.Contains("popup_story_completed", PopupsRead);

        Visit("horno");
        Leave();
        Assert.True(Ambrivo.model.GeTrophyProgress("paseo").Percentage >= 100, "A hundred metres earn a trophy.");
        BrowseTheFolders();

        ChooseEnglish();
        Game.OpenMap();
        Look("map");
        // Read before quitting, because the check after the restart needs the number with which
        // this run ended.
        var coins = Game.Profile.collectedItems;
        Quit();

        LaunchAgain();
        Game.WaitUntil(() => Game.IsPlaying);
        Look("map after the restart");
        Assert.Equal(GameMode.MAP, GameState.CurrentMode);
        Assert.Equal(("Berta", 1500, coins), (Game.Profile.name, Game.Profile.score, Game.Profile.collectedItems));
        Game.OpenWheel();
        Look("profile in English");
        Open("ButtonMissions", "missions in English");
        // Finding the row by its English title shows that the language was kept, and the gold
        // status that the progress was.
        Assert.True(Game.Row("missions_content", "Clock Palace").Has("status/gold"));
        ListenToTheGuide();
    }

    // The town's build has the folders, which the shipped settings leave out.
    protected override void Configure(Settings settings) => settings.Set("FolderConfig.use_folder", true);

    private void BrowseTheFolders()
    {
        Open("FolderButton", "folders");
        Game.Drag("background/pages", new Vector2(-200, 0));
        Look("folders, second page");
        Assert.Equal("02/02", Game.TextOf("counter/Text"));

        Open("Folder_Element_(12)/Button", "a resource of the folders");
        Game.Tap("count/more");
        Game.Tap("count/more");
        Game.Tap("Folder_Element_Dialog(Clone)/background/confirm");
        Look("a resource seen twice more");
        // The total is padded to three digits, so ten reads 010. It is read only after the two
        // taps on "more" have been confirmed.
        Assert.Equal("010", Game.TextOf("Folder_Element_Dialog(Clone)/background/total/Text"));

        Game.Tap("Folder_Element_Dialog(Clone)/background/backButton");
        // The dialog's button has a path that also ends in background/backButton, so the dialog
        // gets a second to go before the folders' own button is tapped.
        Game.Wait(1);
        Game.Tap("background/backButton");
        // Waits for a button that can be tapped, not merely found, so that the next step does not
        // start beneath a screen that is still closing.
        Game.WaitUntil(() => TestHost.CanTap(Game.Find("MapButton")));
    }

    /// <summary>Stands about in the town until the guide tells one of its curiosities.</summary>
    private void ListenToTheGuide()
    {
        Game.Back();
        Game.TapAndWait("ProfilePanel/CloseButton");
        // The restart left the game in map mode, so this call leads back to the world, as the next
        // assertion confirms.
        Game.OpenMap();
        Assert.Equal(GameMode.GAME, GameState.CurrentMode);

        Game.WaitUntil(() => Game.IsShown("characterballoon/Text"), seconds: 60, "a curiosity");
        Look("a curiosity in English");
        // With English chosen, the balloon must show one of the three texts as Value gives them. A
        // match with the lower-case value would mean that the text was left untranslated.
        var curiosities = Enumerable.Range(0, 3).Select(n => Ambrivo.model.GetText($"curiosity_{n}", true)).ToList();
        var told = Game.TextOf("characterballoon/Text");
        Assert.Contains(told, curiosities.Select(curiosity => curiosity.Value));
        Assert.DoesNotContain(told, curiosities.Select(curiosity => curiosity.value));
    }

    private void AnswerTheQuestionnaire()
    {
        Read("where from", "answer02");
        Read("how long", "answer01");
        Look("interests");
        // Here an answer is tapped first and the popup's own button then sends it, while the two
        // questions before need only the answer's button.
        Game.Tap(Game.Find("answer_content").Children[0]);
        Game.TapAndWait("popup_quiz01(Clone)/Button");
        Assert.Equal(3, Game.Account.AnsweredQuestions.Count);
    }

    private void ChooseEnglish()
    {
        Game.OpenWheel();
        Open("OptionsButton", "options");
        Game.Tap(Game.Row("language_content", "English"));
        Game.Tap("options_dialog(Clone)/top_bar/Button");
        // Closing the options brings up this notice. English is therefore checked only after
        // LaunchAgain.
        Read("restart needed", ProfileSteps.ErrorButton);
        Game.TapAndWait("CloseButton");
    }
}
