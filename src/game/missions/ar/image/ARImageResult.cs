namespace Game.Missions;

/// <summary>How an image search ended.</summary>
public enum ARImageResult
{
    finished,
    canceled,
    error,
}
