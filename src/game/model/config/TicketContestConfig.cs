/*
 * Carries the contest's switches and addresses as plain fields that can be changed after
 * construction.
 */
namespace Game.Model;

/// <summary>The prize-ticket contest.</summary>
public sealed class TicketContestConfig(
    bool enabledTicketDelivery,
    string contestRulesUrl,
    string giftsPopupsImageURL,
    bool ticketsForFillAlbum)
{
    public bool enabledTicketDelivery = enabledTicketDelivery;
    public string contestRulesUrl = contestRulesUrl;
    public string giftsPopupsImageURL = giftsPopupsImageURL;

    /// <summary>Completing the sticker album gives tickets.</summary>
    public bool ticketsForFillAlbum = ticketsForFillAlbum;

    /// <summary>
    /// ExperienceConfig starts its contestConfig as null rather than with this, so an absent
    /// contest can be told from a disabled one.
    /// </summary>
    public TicketContestConfig() : this(false, "", "", false) { }
}
