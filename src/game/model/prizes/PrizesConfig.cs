namespace Game.Model;

/// <summary>The prizes that can be won in an experience.</summary>
public sealed partial class PrizesConfig(List<PrizeData> prizes)
{
    public List<PrizeData> prizes = prizes;

    public PrizesConfig() : this([]) { }

    public List<PrizeData> Prizes => prizes;
}
