namespace Game.Model;

/// <summary>A label for agenda events.</summary>
public sealed class AgendaTag(string id, string tag)
{
    public string id = id;
    public string tag = tag;

    public AgendaTag() : this("", "") { }
}
