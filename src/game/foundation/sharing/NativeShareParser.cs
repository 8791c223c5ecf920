namespace Game.Foundation;

/// <summary>Turns the end of a share sheet into the game's result.</summary>
public static class NativeShareParser
{
    /// <summary>Shared or cancelled, the sheet has closed: that is all the device reports.</summary>
    public static ShareManager.ShareResult NativeShareResultToShareResult() => ShareManager.ShareResult.CLOSED;
}
