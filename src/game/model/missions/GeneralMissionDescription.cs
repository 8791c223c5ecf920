namespace Game.Model;

/// <summary>The rich description of a mission, kept as JSON text in <see cref="Mission.description"/>.</summary>
public class GeneralMissionDescription(
    string? explanation,
    string address,
    Website? website,
    List<MultimediaContent> multimediaContents)
{
    public List<MultimediaContent> multimediaContents = multimediaContents;
    public string? explanation = explanation;
    public string address = address;
    public Website? website = website;

    public GeneralMissionDescription() : this(null, "", null, []) { }
}
