namespace Game.Model;

/// <summary>The state of a prize that has been won.</summary>
public enum PrizeStatus
{
    not_usable,
    not_used,
    used,
}
