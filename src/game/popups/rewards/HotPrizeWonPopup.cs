/*
 * Runs a prize through one of two endings, chosen by the first tap. The constructor fills the view
 * and starts loading the picture, and Show moves it in and waits for Confirm or Share. Confirm
 * cancels the loading and moves the view out; Share moves it out and then hands the picture to the
 * share card.
 */
namespace Game.Popups;

/// <summary>Presents a sponsor's prize that the visitor has just won, and offers to share it.</summary>
public sealed class HotPrizeWonPopup : RewardPopup
{
    private const string Share = "Button_share";

    private readonly string hotPrizeType;
    private readonly WWWImageDecorator wwwImageDecorator;
    private bool _dismissed;

    public HotPrizeWonPopup(AccesibleUI ui, string hotPrizeType)
        : base(ui)
    {
        this.hotPrizeType = hotPrizeType;
        var prize = Ambrivo.model.GetPrizeOrStandIn(hotPrizeType);
        ui.SetText("gift_name", Tfields.HOT_PRIZES_HOT_PRIZE_WON);
        ui.SetText("adress", $"{prize.title.Value}\n{prize.sponsor}");
        ui.SetButton(Confirm, Tfields.OK, Colors.uiSecondaryColor);
        ui.SetButton(Share, Tfields.SHARE_BUTTON, Colors.uiPrimaryColor);
        ui.SetActive(Share, false);

        wwwImageDecorator = GiftPicture.Load(ui.Child("placeholder"), prize.imageUrl);
        // Share stays hidden until the picture has loaded. The _dismissed flag keeps a late load
        // from bringing the button back while the view is moving out, and WhileAlive covers a view
        // already destroyed.
        wwwImageDecorator.LoadImagePromise.WhileAlive(ui).Done(() => ui.SetActive(Share, !_dismissed));
    }

    /// <summary>Resolves when the visitor has dismissed the popup or has finished sharing the prize.</summary>
    /// <param name="username">The name that the share card bears.</param>
    public Promise Show(string username)
    {
        AudioManager.PlaySoundExclusive("hotprize_won");
        Activate();
        return Ui.MoveAllIn()
            .Then(() =>
            {
                Ui.SetActive(Confirm, true);
                // Both buttons are listened to from here on, even if Share is still hidden, so it
                // works as soon as the picture reveals it.
                return FirstTap.On(Ui.Child(Confirm), Ui.Child(Share));
            })
            .Then(tapped => tapped.name == Share ? Ui.MoveAllOut().Then(() => SharePrize(username)) : Dismiss());
    }

    private Promise Dismiss()
    {
        _dismissed = true;
        wwwImageDecorator.Cancel();
        return Ui.MoveAllOut();
    }

    private Promise SharePrize(string username)
    {
        // Falls back on the sprite in the placeholder when no loaded texture is shown; picture is
        // null if there is neither.
        var picture = wwwImageDecorator.ShownTexture
            ?? wwwImageDecorator.UI.FindComponent<Image>()?.Sprite?.ToTexture();
        return ShareCardFlow.Share(
            Ui, parent => new ShareHotPrizeWonDecorator(hotPrizeType, parent, username, picture));
    }
}
