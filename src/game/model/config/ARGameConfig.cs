namespace Game.Model;

/// <summary>What a camera game costs in collected items.</summary>
public sealed class ARGameConfig(int itemsRequiredWhenObjective)
{
    public int itemsRequiredWhenObjective = itemsRequiredWhenObjective;

    public ARGameConfig() : this(0) { }
}
