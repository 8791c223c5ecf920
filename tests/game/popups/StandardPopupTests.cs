/*
 * Tests what popups have in common: when they take input, how they close, and how error messages
 * behave and pile up. It runs on its own TestHost instead of the PopupTest base, so every test
 * starts with a fresh host and disposes of it. Notice is a minimal PopupBase that writes down each
 * change of input, which lets a test compare the whole order of events in one list.
 */
namespace Tests.GameLayer.Popups;

public sealed class StandardPopupTests : IDisposable
{
    private const string Confirm = "base/Button";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClosablePopupTakesInputOnlyAtRestAndTheBackKeyClosesItOnce()
    {
        var popup = new Notice(new AccesibleUI(_host.Show("popups/popup_info")));
        popup.OnHide.Add(() => popup.Steps.Add("hiding"));
        // Records whether the view was still active, so a plain "closed" proves that the signal
        // comes after hiding.
        popup.OnClosed.Add(() => popup.Steps.Add(popup.Ui().activeSelf ? "closed while shown" : "closed"));
        Assert.False(_host.IsShown(Confirm));

        _host.Await(popup.Show());
        _host.PressKey(Key.Escape);
        // The second press comes while the popup is closing and must add no step.
        _host.PressKey(Key.Escape);
        _host.Wait(2);

        Assert.Equal(["input off", "input on", "hiding", "input off", "closed"], popup.Steps);
    }

    [Theory]
    [InlineData("popups/popup_info")]
    [InlineData("popups/popup_error")]
    [InlineData("popups/popup_error_with_continue")]
    [InlineData("popups/popup_update")]
    public void AMessageShowsAtOnceInTheExperiencesColourAndOutlastsItsButton(string template)
    {
        Ambrivo.model.config.appColors.uiPrimaryColor = new AppColor("0000ff");
        var popup = new StandardErrorPopup(new AccesibleUI(_host.Show(template)), "Título", "Texto", "Sigue");
        var presses = 0;
        popup.OnButtonPressed.Add(() => presses++);

        // Tapped with neither Show nor a wait, so the message has to be usable as soon as it is
        // built. Both presses count, because only Hide takes it away.
        _host.Tap(Confirm);
        _host.Tap(Confirm);

        Assert.Equal((2, "Sigue"), (presses, _host.Find($"{Confirm}/Text").Require<Text>().Content));
        Assert.Equal(UIColorManager.hexToColor("0000ff"), _host.Find("exclamation/icon").Require<Graphic>().Color);

        popup.Hide();
        _host.WaitUntil(() => !_host.IsShown(Confirm));
    }

    [Fact]
    public void EachFailureGetsAPopupThatRetriesOnlyItsOwnRequest()
    {
        var retried = new List<string>();
        var errors = new ErrorServerPopupFactory(new AccesibleUI(_host.Canvas));
        // The later failure lies on top, so the first tap retries profile and the second login;
        // each tap removes just its own popup.
        errors.OnError(() => retried.Add("login"));
        errors.OnError(() => retried.Add("profile"));

        _host.Tap(Confirm);
        Assert.Equal(["profile"], retried);
        _host.Tap(Confirm);

        Assert.Equal(["profile", "login"], retried);
        Assert.Empty(_host.Canvas.Children);
    }

    private sealed class Notice(AccesibleUI view) : PopupBase(view)
    {
        /// <summary>
        /// C# runs this initializer before the base constructor, so the list exists even if an
        /// override is called from there.
        /// </summary>
        public List<string> Steps { get; } = [];

        protected override void DisableEvents() => Steps.Add("input off");

        protected override void EnableEvents() => Steps.Add("input on");
    }
}
