/*
 * Checks how dialogs, panels and buttons open, close and share the back key. Open shows a dialog
 * whose OnClosed writes its name to Heard, so Heard gives the order of closing. BackButtonCloser
 * gets an Exit closable as its last resort, and the UIGroup on the canvas shows through BlocksTaps
 * whether input is on. Closing takes time, so the tests wait between pressing a key and looking at
 * the outcome.
 */
namespace Tests.GameLayer.Foundation;

public sealed class DialogTests : HostedTest
{
    private readonly UIGroup _layer;

    public DialogTests()
    {
        _layer = Host.Canvas.Add<UIGroup>();
        BackButtonCloser.OnApplicationClose(new Exit(Note("exit")));
    }

    [Fact]
    public void TheBackKeyClosesTheNewestVisibleDialogAndAtLastAsksToLeave()
    {
        var (older, newer, hidden, destroyed) = (Open("older"), Open("newer"), Open("hidden"), Open("destroyed"));
        // The two newest dialogs are put out of reach, one hidden and one destroyed, so the key
        // has to pass over both to get to newer.
        hidden.Ui().SetActive(false);
        destroyed.Destroy();
        // Lets the hold-back after the last change run out; otherwise the key press would be
        // delayed.
        Host.Wait(1);

        Host.PressKey(Key.Escape);
        Assert.True(newer.Ui().activeSelf, "It moves out before it is hidden");
        Host.Wait(1);
        Assert.Equal((true, false), (older.Ui().activeSelf, newer.Ui().activeSelf));

        Host.PressKey(Key.Escape);
        Host.Wait(1);
        Host.PressKey(Key.Escape);
        Assert.Equal(["newer", "older", "exit"], Heard);
    }

    [Fact]
    public void APressRightAfterAChangeIsHeldBackForHalfASecond()
    {
        // Opening is itself a change, so the key pressed next falls into the pause.
        Open("dialog").OnHide.Add(Note("hiding"));
        Host.PressKey(Key.Escape);
        Host.Wait(0.35);
        Assert.Empty(Heard);

        // At 0.35 seconds nothing may have happened; at 0.35 + 0.25 = 0.6 the held press must have
        // been carried out, without a second one.
        Host.Wait(0.25);
        Assert.Equal(["hiding"], Heard);
    }

    [Fact]
    public void InputIsOffWhileADialogClosesButTheOrbitStaysOff()
    {
        var orbit = new SceneNode { Tag = Camera.MainTag }.Add<Orbit>();
        Open("dialog").Close();
        Assert.False(_layer.BlocksTaps);

        Host.Wait(1);
        // The layer takes taps again, but the orbit gesture on the main camera is not switched
        // back on by closing.
        Assert.Equal((true, false), (_layer.BlocksTaps, orbit.Enabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InputComesBackWhenClosingFails(bool whileHiding)
    {
        // The handler throws either as the dialog begins to hide or once it is closed; both ways
        // must still give the input back.
        var dialog = Open("dialog");
        (whileHiding ? dialog.OnHide : dialog.OnClosed).Add(() => throw new FormatException());

        dialog.Close();
        Host.Wait(1);

        Assert.True(_layer.BlocksTaps);
        // The exception ends up in the host's list of faults and not at the caller of Close.
        // Exactly one is expected.
        Assert.Single(Host.TakeFaults());
    }

    [Fact]
    public void APanelThatIsMovingOutIsNotClosedAgainByTheBackKey()
    {
        var ui = Show("""<Page><TopBar name="top_bar"/></Page>""");
        var panel = new BackInterfaceDecorator(ui, Tfields.VISIT);
        panel.OnPressedBack.Add(Note("back"));
        panel.Show();
        Host.Wait(1);

        Host.Tap("top_bar/Button");
        Host.PressKey(Key.Escape);
        // Proves that the key came while the panel was still moving out, without which the test
        // would show nothing.
        Assert.False(ui.IsDestroyed());

        Host.WaitUntil(ui.IsDestroyed, 1);
        Assert.Equal(["back"], Heard);
    }

    [Fact]
    public void AButtonViewAnswersOnlyWhileItIsEnabled()
    {
        var ui = Show("""<Box square="200" with="Button" ButtonView.text="label"><Text name="label"/></Box>""");
        var button = ui.RequireComponent<ButtonView>();
        // Reads the label at the moment of the press, so Heard also tells whether SetValue had
        // taken effect.
        button.OnPressed.Add(() => Heard.Add(ui.Child<Text>("label").Content));

        button.DisableEvents();
        Host.Tap(Screen.Size / 2);
        button.EnableEvents();
        button.SetValue("Vale");
        Host.Tap(Screen.Size / 2);

        Assert.Equal(["Vale"], Heard);
    }

    private DialogDecorator Open(string name)
    {
        var dialog = new DialogDecorator(Host.Show("<Sheet/>").Add<PlainView>());
        dialog.OnClosed.Add(Note(name));
        dialog.Show();
        return dialog;
    }

    private sealed class PlainView : DialogView
    {
        public override void EnableEvents() => ui.EnableEvents();

        public override void DisableEvents() => ui.DisableEvents();

        protected override void Initialize() { }
    }

    private sealed class Orbit : Component, IOrbitGesture;

    private sealed class Exit(Action onClose) : IClosable
    {
        public void Close() => onClose();

        /// <summary>
        /// Raises if closing ever asks for a view, because this closable has none.
        /// </summary>
        public AccesibleUI Ui() => throw new NotSupportedException();
    }
}
