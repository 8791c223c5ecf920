namespace Game.Model;

// The preset prize table.
public sealed partial class PrizesConfig
{
    private static readonly RunLocal<PrizesConfig> Pyrelles =
        new(() => EditionFile.Read<PrizesConfig>("oradune/prizes"));

    /// <summary>The prizes of Oradune's summer festival.</summary>
    public static PrizesConfig Pyrelles16 => Pyrelles.Value;
}
