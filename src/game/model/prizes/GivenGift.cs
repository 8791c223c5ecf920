namespace Game.Model;

/// <summary>A prize that the player has won.</summary>
public sealed class GivenGift(string id, string status)
{
    /// <summary>The id of its <see cref="PrizeData"/>.</summary>
    public string id = id;

    /// <summary>A <see cref="PrizeStatus"/> name.</summary>
    public string status = status;

    public GivenGift() : this("", "") { }

    /// <summary>A status that this client does not know offers no validation.</summary>
    public PrizeStatus Status => status switch
    {
        nameof(PrizeStatus.not_used) => PrizeStatus.not_used,
        nameof(PrizeStatus.used) => PrizeStatus.used,
        _ => PrizeStatus.not_usable,
    };
}
