namespace Game.Model;

/// <summary>A coming experience, announced at the end of the agenda.</summary>
public sealed class NextExperience(string date, string name, string description, string image, string link)
{
    public string date = date;
    public string name = name;
    public string description = description;
    public string image = image;
    public string link = link;

    public NextExperience() : this("", "", "", "", "") { }
}
