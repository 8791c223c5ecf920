namespace Game.Model;

/// <summary>The player's own place in the ranking.</summary>
public sealed class MyRankingPosition(int positionNum)
{
    public int positionNum = positionNum;

    public MyRankingPosition() : this(0) { }
}
