using Tests.Backend;

namespace Tests.Host;

public sealed partial class GameDriver
{
    public const string PlayerName = "Oso";

    /// <summary>A returning player has just been asked for their contact data, unless this file is left out.</summary>
    public const string LastContactRequest = "emailAskPersonalData.txt";

    private const string Splash = "game_logo_place_holder";
    private const string NameField = "step03/edit_area/edit_text";
    private const double SecondsToStart = 60;

    private static readonly string[] StartUpButtons =
    [
        "privacy_screen(Clone)/step1/Button_confirm",
        "step02/SelectionCharacterA",
        "step03/Button",
        .. Enumerable.Range(1, 4).Select(page => $"welcome_dialog_0{page}(Clone)/Button"),
    ];

    private static readonly string[] FirstRunMarkers =
    [
        "PrivacyPolicyAgreement.txt",
        "AppTutorialShown.txt",
        "TutorialShown.txt",
        "InitialNarrator.txt",
        "CollectableTutorialShown.txt",
    ];

    /// <summary>Starts as a player who has been here before, and waits until the game can be played.</summary>
    /// <param name="unseen">The marker files to leave out, so that their first-run guidance runs.</param>
    public GameDriver Start(params string[] unseen) => LaunchAsReturningPlayer(unseen).PlayThroughStartUp();

    /// <summary>As <see cref="Start"/>, but stops at the logo.</summary>
    public GameDriver LaunchAsReturningPlayer(params string[] unseen)
    {
        if (_serverType == ServerTypes.web)
        {
            _ = Account;
        }

        // The demo empties the data folder as it opens.
        Launch();
        foreach (var marker in FirstRunMarkers.Except(unseen))
        {
            new MarkerFile(marker).Set();
        }

        if (!unseen.Contains(LastContactRequest))
        {
            DataFolder.WriteText(LastContactRequest, DateText.Stamp());
        }

        return this;
    }

    /// <summary>Opens the game as it is and stops at the logo: a first run, unless this is a restart.</summary>
    public GameDriver Launch()
    {
        SceneFile.Open("main_scene");
        Step();
        if (_surroundings.RealDevices is null)
        {
            WatchForTrouble();
        }

        return this;
    }

    /// <summary>Answers each page that start-up shows, as a new player does, until the splash has gone.</summary>
    /// <param name="until">Stops it earlier.</param>
    public GameDriver PlayThroughStartUp(Func<bool>? until = null)
    {
        WaitUntil(
            () =>
            {
                AnswerStartUpPage();
                return until?.Invoke() ?? IsPlaying;
            },
            SecondsToStart,
            "the game to start");
        return this;
    }

    private void AnswerStartUpPage()
    {
        if (TryFind(NameField) is { } field && field.Require<TextField>().Content == "" && CanTap(field))
        {
            EnterName(PlayerName);
        }

        TapFirstInReach(StartUpButtons);
    }

    /// <summary>Types on the account assistant's name page, and ends the edit.</summary>
    public void EnterName(string name) => Fill(NameField, name);

    private PlayerAccount AddReturningPlayer()
    {
        var player = Backend.AddPlayer(_sample, Device.Id, PlayerName);
        foreach (var question in Experience.Config["questions"]?.AsArray() ?? [])
        {
            player.Profile!.AnsweredQuestions.Add(new((string)question!["id"]!, []));
        }

        return player;
    }
}
