/*
 * Builds one list row in its constructor from the player's gift, which gives the status, and the
 * prize data found by its id, which gives title, sponsor and picture. The status is read just
 * once, so a built row does not follow later changes by itself.
 */
namespace Game.Profile;

public sealed partial class HotPrizesListDecorator
{
    /// <summary>A row of the list: the prize, its sponsor, and whether it has been used.</summary>
    public sealed class HotPrizeInfoDecorator : ClickableScrollElement
    {
        private readonly AccesibleUI ui;

        public HotPrizeInfoDecorator(AccesibleUI ui, GivenGift prize)
        {
            this.ui = ui;
            SetColors(Config.appColors);
            SetInfo(Ambrivo.model.GetPrizeOrStandIn(prize.id));
            SetState(prize);
            Initialize(ui);
        }

        public override AccesibleUI Ui() => ui;

        private void SetColors(AppColors colors)
        {
            ui.SetColor("Button", colors.uiPrimaryColor);
            ui.SetColor("prize", colors.textPrimaryColor);
            ui.SetColor("place", colors.textSecondaryColor);
        }

        private void SetInfo(PrizeData data)
        {
            ui.SetText("prize", data.title);
            ui.SetText("place", data.sponsor);
            // The picture is optional: a row view without that child loads no image.
            if (ui.HasChild("picture"))
            {
                _ = new WWWImageDecorator(ui.Child("picture"), data.imageUrl, showLoading: false);
            }
        }

        private void SetState(GivenGift prize)
        {
            var isUsed = prize.Status == PrizeStatus.used;
            // Used swaps the button for the disabled label; every other status keeps the button.
            ui.SetActive("Button", !isUsed);
            ui.SetActive("disabled", isUsed);
            ui.SetText("disabled/Text", Tfields.HOT_PRIZE_USED);
        }
    }
}
