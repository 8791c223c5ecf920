namespace Game.Popups;

/// <summary>The pages of the first run: a welcome, and later one each for the map, the agenda and the game.</summary>
public sealed class AppTutorialCollaborator(AccesibleUI parent)
{
    private const float BackgroundLinger = 0.1f;

    private static readonly MarkerFile Shown = new("AppTutorialShown.txt");

    private AccesibleUI? tutorialBackground;

    public bool HasToShowTutorial() => !Shown.Exists;

    public void SetTutorialAsDone() => Shown.Set();

    public Promise ShowWelcome() =>
        ShowPage("welcome/welcome_dialog_01", Tfields.TUTORIAL1_WELCOME, Tfields.TUTORIAL1_WELCOME_TEXT);

    public Promise ShowMapTutorial() =>
        ShowPage("welcome/welcome_dialog_02", Tfields.TUTORIAL_MAP, Tfields.TUTORIAL_MAP_TEXT);

    public Promise ShowAgendaTutorial() =>
        ShowPage("welcome/welcome_dialog_03", Tfields.TUTORIAL_AGENDA, Tfields.TUTORIAL_AGENDA_TEXT);

    public Promise ShowGameTutorial() =>
        ShowPage("welcome/welcome_dialog_04", Tfields.TUTORIAL_GAME, Tfields.TUTORIAL_GAME_TEXT);

    /// <summary>Shows the three mode pages unless they have been seen, and then returns to the splash.</summary>
    public Promise ShowModesTutorial(SplashScreenCollaborator splash) => HasToShowTutorial()
        ? ShowMapTutorial()
            .Then(ShowAgendaTutorial)
            .Then(ShowGameTutorial)
            .Then(() => ReturnTo(splash, BackgroundLinger))
            .Then(SetTutorialAsDone)
        : ReturnTo(splash, seconds: 0);

    private Promise ReturnTo(SplashScreenCollaborator splash, float seconds)
    {
        splash.onAppTutorialDone();
        return Async.Wait(seconds).Then(() => tutorialBackground?.Destroy());
    }

    /// <summary>Resolves at the tap, so that the next page moves in while this one moves out.</summary>
    private Promise ShowPage(string template, Tfields title, Tfields text)
    {
        tutorialBackground ??= PrefabFactory.Instantiate("tutorial/tutorial", parent);
        var page = new TutorialDecorator(
            PrefabFactory.Instantiate(template, tutorialBackground),
            Ambrivo.model.GetText(title).Value,
            Ambrivo.model.GetText(text).Value);
        var tapped = page.Show();
        tapped.Then(page.Hide).Done(page.Ui.Destroy);
        return tapped;
    }
}
