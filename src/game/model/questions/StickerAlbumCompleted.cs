namespace Game.Model;

/// <summary>The back end's answer to whether the album is full.</summary>
public sealed class StickerAlbumCompleted(bool isAlbumCompleted, int ticketsWon)
{
    public bool isAlbumCompleted = isAlbumCompleted;
    public int ticketsWon = ticketsWon;

    public StickerAlbumCompleted() : this(false, 0) { }
}
