namespace Game.Foundation;

/// <summary>Hands out the one share system.</summary>
public static class ShareManager
{
    private static readonly RunLocal<NativeShareSystem> shareSystem = new(() => new());

    public enum ShareSystemImplementation
    {
        NATIVE,
    }

    /// <summary>How a share ended: the game is not told whether the player shared or cancelled.</summary>
    public enum ShareResult
    {
        CLOSED,
    }

    /// <summary>A destination that a caller can exclude.</summary>
    public enum ShareOption
    {
        SMS,
        MAIL,
        FB,
        TWITTER,
        WHATSAPP,
    }

    public static ShareSystem getInstance(ShareSystemImplementation impl = default) => shareSystem.Value;
}
