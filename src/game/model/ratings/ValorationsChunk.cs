namespace Game.Model;

/// <summary>One page of a mission's comments.</summary>
public sealed class ValorationsChunk(List<MissionValoration> valorations)
{
    /// <summary>The index of the first comment.</summary>
    public const int START = 0;

    /// <summary>How many comments a mission's front page shows.</summary>
    public const int PREVIEW_AMOUNT = 2;

    public List<MissionValoration> valorations = valorations;

    public ValorationsChunk() : this([]) { }
}
