namespace Game.Model;

/// <summary>A long-running goal; two are equal when their ids are.</summary>
public sealed class Trophy(
    string id,
    int totalProgress,
    string type,
    string name,
    string description,
    string imagePrefab) : IEquatable<Trophy>
{
    public string id = id;

    /// <summary>The count at which it is won.</summary>
    public int totalProgress = totalProgress;

    /// <summary>A <see cref="TrophieTypes"/> name.</summary>
    public string type = type;

    public string name = name;
    public string description = description;

    /// <summary>The picture template under "trophies/".</summary>
    public string imagePrefab = imagePrefab;

    public Trophy() : this("", 0, "", "", "", "") { }

    public bool Equals(Trophy? other) => id == other?.id;

    public override bool Equals(object? obj) => Equals(obj as Trophy);

    public override int GetHashCode() => id.GetHashCode();
}
