namespace Game.Server;

/// <summary>A source of one position.</summary>
public interface ILocationService
{
    /// <summary>Resolves with null when no position is available.</summary>
    Promise<Location?> GetLocation();
}
