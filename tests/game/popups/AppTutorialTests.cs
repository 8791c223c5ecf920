/*
 * Walks the tutorials on a bare canvas by tapping as a player would, and reads the screen after
 * each step. The first test joins the welcome page and the modes tutorial into one promise; the
 * others take the second part of the first-time tutorial, once through its collaborator and once
 * directly on its decorator. A promise is kept pending while the taps are made and awaited last,
 * so a tutorial that never ends fails the test.
 */
namespace Tests.GameLayer.Popups;

public sealed class AppTutorialTests : PopupTest
{
    private const string Title = "globo/Contenido/title";

    [Fact]
    public void TheFirstRunShowsFourPagesAndLaterRunsNone()
    {
        var splash = new SplashScreenCollaborator(Root);
        var tutorial = new AppTutorialCollaborator(Root);

        var seen = tutorial.ShowWelcome().Then(() => tutorial.ShowModesTutorial(splash));
        // Taps in the middle of the screen, here and after each button, must not turn a page, or
        // the loop would meet the wrong title.
        Host.Tap(Screen.Size / 2);
        Tfields[] titles =
            [Tfields.TUTORIAL1_WELCOME, Tfields.TUTORIAL_MAP, Tfields.TUTORIAL_AGENDA, Tfields.TUTORIAL_GAME];
        foreach (var title in titles)
        {
            Settle();
            // The flag has to stay true on all four pages; it turns false only after the last one.
            Assert.Equal((Say(title), true), (TextOf(Title), tutorial.HasToShowTutorial()));
            Tap(title == Tfields.TUTORIAL_MAP ? "area_next" : "Button");
            Host.Tap(Screen.Size / 2);
        }

        Host.Await(seen);
        Settle();
        Assert.Equal((false, false), (Host.IsShown("scenery"), tutorial.HasToShowTutorial()));
        Assert.True(Host.Canvas.Require<UIGroup>().Interactable);

        // A new collaborator gets no taps and half a second, so the tutorial must be remembered
        // outside the instance that showed it.
        Host.Await(new AppTutorialCollaborator(Root).ShowModesTutorial(splash), seconds: 0.5);
    }

    [Fact]
    public void PartTwoShowsThePlayersNameAndHoldsTheCameraUntilItIsClosed()
    {
        var gesture = new Gesture();

        var closed = new TutorialCollaborator(Root, gesture).ShowFirstTimeTutorialPartTwo("Oso");

        Assert.All(["name01", "name02", "name03"], label => Assert.Equal("Oso", TextOf(label)));
        Assert.False(gesture.Enabled);
        Tap("Button");
        Host.Await(closed);
        Host.Step();
        Assert.Equal((true, false), (gesture.Enabled, Host.IsShown("steps")));
    }

    [Fact]
    public void AScreenWithMoreStepsIsLedThroughThemByItsButton()
    {
        // The markup gives the screen a step03 that starts inactive, for GoToPart4Step3 to reveal.
        var view = new AccesibleUI(Host.Show("""
            <Include from="tutorial/tutorial_02">
              <Set name="steps"><Panel name="step03" style="fade-in" active="false"/></Set>
            </Include>
            """));
        var screen = new FirstTutorialDecorator(view, "Oso");
        view.SetActive(true);
        var entered = screen.DoTransitionOnMouse();
        Tap("Button");
        Host.Await(entered);
        var done = new Promise();

        screen.GoToPart4Step3(done);
        Tap("Button");
        Settle();

        // The first tap only swaps step02 for step03; done resolves with the second.
        Assert.Equal((false, true, true), (Host.IsShown("step02"), Host.IsShown("step03"), done.IsPending));
        Tap("Button");
        Host.Await(done);
    }

    private sealed class Gesture : IOrbitGesture
    {
        /// <summary>
        /// Starts true, so that a false reading proves the collaborator switched it off.
        /// </summary>
        public bool Enabled { get; set; } = true;
    }
}
