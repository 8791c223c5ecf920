namespace Game.Model;

/// <summary>A sticker that the player has won.</summary>
public sealed class StickerAchieved(string stickerId)
{
    public string stickerId = stickerId;

    public StickerAchieved() : this("") { }
}
