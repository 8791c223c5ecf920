namespace Game.Popups;

/// <summary>The card that tells friends about a prize.</summary>
public sealed class ShareHotPrizeWonDecorator : ShareCard
{
    /// <param name="texture">The prize's picture, if the caller has it.</param>
    public ShareHotPrizeWonDecorator(string hotPrizeType, AccesibleUI parent, string username, Texture? texture)
        : base("share/share_gift", parent)
    {
        var prize = Ambrivo.model.GetPrizeOrStandIn(hotPrizeType);
        SetTextWithName("frame/title", Tfields.SHARE_GIFT_TITLE, username);
        Ui.SetText("frame/gift_name", prize.title);
        FillBottom(Tfields.SHARE_GIFT_TEXT);
        ShowPicture("frame/placeholder", texture, prize.imageUrl);
    }
}
