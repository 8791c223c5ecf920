namespace Game.Model;

/// <summary>Something that the name search can find.</summary>
public interface WithName
{
    /// <summary>All the text that a search is matched against, in the visitor's language.</summary>
    string Name();
}
