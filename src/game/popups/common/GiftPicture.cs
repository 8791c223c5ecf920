namespace Game.Popups;

/// <summary>Loads the picture of a prize or of the contest, with a wrapped gift for when there is none.</summary>
public static class GiftPicture
{
    public const string Generic = "gifts/gift_generic_image";

    public static WWWImageDecorator Load(AccesibleUI box, string? url) => new(box, url, Generic);

    public static WWWImageDecorator OfContest(AccesibleUI box) =>
        Load(box, Ambrivo.model.config.contestConfig.giftsPopupsImageURL);
}
