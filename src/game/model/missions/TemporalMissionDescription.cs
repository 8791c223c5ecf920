namespace Game.Model;

/// <summary>The description of a time-limited mission, with the dates between which it shows and is played.</summary>
public sealed class TemporalMissionDescription(
    string? explanation,
    string address,
    Website? website,
    List<MultimediaContent> multimediaContents,
    string visibleStartDate,
    string visibleEndDate,
    string activeStartDate,
    string activeEndDate) : GeneralMissionDescription(explanation, address, website, multimediaContents)
{
    public string visibleStartDate = visibleStartDate;
    public string visibleEndDate = visibleEndDate;
    public string activeStartDate = activeStartDate;
    public string activeEndDate = activeEndDate;

    public TemporalMissionDescription() : this(null, "", null, [], "", "", "", "") { }
}
