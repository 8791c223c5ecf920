/*
 * Covers the small notices: exit, enlarged picture, description, rating, notifications and coming
 * soon. Each test builds a popup from its template, subscribes to its signals and taps its
 * buttons. Several popups only signal a choice and leave hiding or destroying to the subscriber,
 * which is why some handlers here call Hide or Destroy themselves. The description tests share
 * ShowLongDescription and depend on screen coordinates whose Y grows upwards.
 */
namespace Tests.GameLayer.Popups;

public sealed class NoticeTests : PopupTest
{
    private const string Link = "https://example.org/picture.png";

    [Fact]
    public void TheExitConfirmationQuitsOnlyByItsQuitButton()
    {
        var popup = new CloseApplicationPopup(View("popups/popup_exit_confirmation"));

        popup.Show();
        // Showing an open popup again must change nothing: a single back key still closes it.
        popup.Show();
        Back();
        Assert.False(popup.Ui().activeSelf);

        popup.Show();
        // Go by the effect and not by the names: Button_exit_yes closes the popup and stays in the
        // application, Button_exit_no quits.
        Tap("Button_exit_yes");
        Settle();
        Assert.Equal((false, false), (popup.Ui().activeSelf, Host.App.IsQuitting));

        popup.Show();
        Tap("Button_exit_no");
        Assert.True(Host.App.IsQuitting);
    }

    [Theory]
    [InlineData(1000, 500, true, 720, 360)]
    [InlineData(500, 1000, false, 512, 1024)]
    public void AnEnlargedPictureFitsWhetherItHasArrivedOrNot(
        int width, int height, bool arrived, float shownWidth, float shownHeight)
    {
        Host.Web.Answer(Link, new Texture(width, height).EncodePng());
        var source = new WWWImageDecorator(Root.CreateClippedChild(new Vector2(100)), Link);
        // When arrived is false no time passes, and the popup opens before the picture has been
        // waited for.
        Host.Wait(arrived ? 4 : 0);

        new ExpandImagePopup(View("popups/popup_brick_image"), source).Show();

        Assert.Equal(new Vector2(shownWidth, shownHeight), Host.Find("image_container/unnamed").Rect!.Size);
    }

    [Fact]
    public void EnlargingAPictureWithoutAnAddressGivesAnEmptyPopupThatCloses()
    {
        var popup = new ExpandImagePopup(
            View("popups/popup_brick_image"), new WWWImageDecorator(Root.CreateChild(), ""));
        // Closing only raises the signal; the view goes away because this handler hides it and
        // then destroys it.
        popup.OnClosed.Add(() => popup.Hide().Done(popup.Destroy));
        popup.Show();

        Tap("button_close");

        Host.WaitUntil(popup.Ui().IsDestroyed);
    }

    [Fact]
    public void ALongDescriptionScrollsFromBelowTheTitleToItsLastLine()
    {
        var closings = 0;
        ShowLongDescription(() => closings++);
        var text = Host.Find("description").Rect!;
        Settle();
        // The gap between the title's lower edge and the text's upper edge; a negative value would
        // mean that they overlap.
        Assert.InRange(Host.Find("content/name").Rect!.ScreenBounds.Y - text.ScreenBounds.Max.Y, 0, 48);

        Host.Wheel(Screen.Size / 2, -100);
        Host.Wait(2);
        // At the end of the scroll the text's lower edge must rest a little above the bottom of
        // the screen, so the last line can be read.
        Assert.InRange(text.ScreenBounds.Y, 24, 64);

        Tap("button_close");
        // The back key after the close button must not signal a second closing.
        Back();
        Assert.Equal(1, closings);
    }

    [Fact]
    public void ASwipeDownClosesALongDescriptionOnlyFromTheTopOfItsText()
    {
        var closings = 0;
        ShowLongDescription(() => closings++);
        Settle();
        var middle = Screen.Size / 2;

        // Dragging up by 300 scrolls into the text. The same short drag down is then tried twice:
        // there it only scrolls, and after the wheel has returned to the top it closes.
        Host.Drag(middle, middle + new Vector2(0, 300));
        Host.Wait(2);
        Host.Drag(middle, middle - new Vector2(0, 60));
        Host.Wait(1);
        Assert.Equal(0, closings);

        Host.Wheel(middle, 100);
        Host.Wait(2);
        Host.Drag(middle, middle - new Vector2(0, 60));
        Host.Wait(1);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void TheRatingSentIsTheLastOneChosen()
    {
        var popup = new LikeAppPopup(View("popups/popup_like_app"));
        var ratings = new List<int>();
        popup.OnAppLiked.Add(ratings.Add);
        Host.Await(popup.Show());
        // The button that sends the rating stays hidden until a star is chosen.
        Assert.False(Host.IsShown("Button_01_on"));

        Tap("star02");
        Tap("star05");
        Tap("Button_01_on");

        Assert.Equal([5], ratings);
    }

    [Fact]
    public void TheNotificationPopupsSignalTheirAnswersAndCloseOnlyWhenDeclined()
    {
        var heard = new List<string>();
        var disable = new NotificationsDisablePopup(View("popups/push_notifications_close_confirmation_popup"));
        disable.OnDisableButtonPressed.Add(() => heard.Add("disable"));
        disable.OnClosed.Add(() => heard.Add("kept"));
        var reminder = new NotificationsReminderPopup(View("popups/push_notifications_remember_activate_popup"));
        reminder.OnEnableButtonPressed.Add(() => heard.Add("enable"));
        reminder.OnDontRemindAgainPressed.Add(() => heard.Add("never"));
        reminder.OnClosed.Add(() => heard.Add("later"));

        disable.Show();
        // The button that raises OnClosed is tapped last in each popup, because the other answers
        // must leave it open for the next tap.
        Array.ForEach(["Button_02", "Button_01"], Tap);
        reminder.Show();
        Array.ForEach(["Button_01", "Button_03", "Button_02"], Tap);
        Settle();

        Assert.Equal(["disable", "kept", "enable", "never", "later"], heard);
    }

    [Fact]
    public void TheComingSoonNoticeCanBeShownAgain()
    {
        var popup = new ComingSoonPopup(View("popups/popup_coming_soon"));
        popup.OnButtonPressed.Add(popup.Hide);

        for (var showing = 0; showing < 2; showing++)
        {
            popup.Show();
            Tap("base/Button");
            // Waits for the popup to be gone, so that the second round starts from a hidden one.
            Host.WaitUntil(() => !Host.IsShown("base/Button"));
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(3)]
    public void AQuickLongSwipeDownFromTheTopClosesTheDescriptionWhateverItsLength(int sentences)
    {
        var closings = 0;
        ShowLongDescription(() => closings++, sentences);
        Settle();

        // Starts 24 units below the upper edge of the text, which puts the finger on the text even
        // when it has only a few lines.
        var firstLine = new Vector2(Screen.Size.X / 2, Host.Find("content/description").Rect!.ScreenBounds.Max.Y - 24);
        Host.Drag(firstLine, firstLine - new Vector2(0, 400), seconds: 0.2);
        Host.Wait(1);
        Assert.Equal(1, closings);
    }

    /// <summary>
    /// Returns once the popup has finished opening; the handler is attached before that, so no
    /// closing is missed.
    /// </summary>
    private void ShowLongDescription(Action onClosed, int sentences = 60)
    {
        var words = string.Concat(Enumerable.Repeat("Su torre marca <b>las horas</b> de la villa. ", sentences));
        var popup = new InformationPopup(View("popups/popup_brick_text"), "Palacio del Reloj", words);
        popup.OnClosed.Add(onClosed);
        Host.Await(popup.Show());
    }
}
