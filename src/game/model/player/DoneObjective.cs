namespace Game.Model;

/// <summary>An objective that the player has completed; two are equal when mission and type are.</summary>
public sealed class DoneObjective(string missionId, string type, string data) : IEquatable<DoneObjective>
{
    public string missionId = missionId;

    /// <summary>An <see cref="ObjectiveType"/> name.</summary>
    public string type = type;

    /// <summary>JSON text particular to the objective. This client records none.</summary>
    public string data = data;

    public DoneObjective() : this("", "", "") { }

    public T? GetData<T>() where T : class => Json.TryParse<T>(data, out var value) ? value : null;

    public bool Equals(DoneObjective? other) => other is not null && missionId == other.missionId && type == other.type;

    public override bool Equals(object? obj) => Equals(obj as DoneObjective);

    public override int GetHashCode() => HashCode.Combine(missionId, type);
}
