namespace Game.Popups;

/// <summary>Shares the code of a free ticket, with the link to the game's store page.</summary>
public sealed class ShareTicketCollaborator
{
    private readonly List<ShareManager.ShareOption> excludedShareOptions =
        [ShareManager.ShareOption.TWITTER, ShareManager.ShareOption.FB];

    /// <summary>Resolves when the share sheet has closed, whether or not anything was shared.</summary>
    public Promise Share(string code)
    {
        var closed = new Promise();
        ShareManager.getInstance().ShareURLUsingShareSheet(
            Ambrivo.model.config.marketUrl,
            Ambrivo.model.GetText(Tfields.SHARE_CODE_FREE_TICKET_TEXT).Value + code,
            _ => closed.Resolve(),
            excludedShareOptions);
        return closed;
    }
}
