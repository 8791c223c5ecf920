namespace Game.Foundation;

/// <summary>Whether a promise has settled, and how.</summary>
public enum PromiseState
{
    Pending,
    Rejected,
    Resolved,
}
