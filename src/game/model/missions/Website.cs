namespace Game.Model;

/// <summary>A link and the label shown for it.</summary>
public sealed class Website(string url, string text)
{
    public string url = url;
    public string text = text;

    public Website() : this("", "") { }
}
