namespace Game.Model;

/// <summary>A prize that a sponsor offers.</summary>
public sealed class PrizeData(
    string id,
    GameText title,
    string contactData,
    string sponsor,
    List<GameText> conditions,
    string imageUrl)
{
    public string id = id;
    public GameText title = title;

    /// <summary>Where or how it is redeemed.</summary>
    public string contactData = contactData;

    public string sponsor = sponsor;
    public List<GameText> conditions = conditions;
    public string imageUrl = imageUrl;

    public PrizeData() : this("", new GameText(), "", "", [], "") { }
}
