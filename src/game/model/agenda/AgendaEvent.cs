namespace Game.Model;

/// <summary>An event of the agenda; two are equal when their ids are.</summary>
public sealed class AgendaEvent(
    string id,
    string startDate,
    string endDate,
    string name,
    string description,
    string address,
    string missionId,
    string imageUrl,
    bool highlighted,
    Website? website) : WithName, IEquatable<AgendaEvent>
{
    public string id = id;
    public string startDate = startDate;
    public string endDate = endDate;
    public string name = name;
    public string description = description;
    public string address = address;

    /// <summary>The mission where it takes place, or empty.</summary>
    public string missionId = missionId;

    public List<string> missionTags = [];
    public string imageUrl = imageUrl;
    public bool highlighted = highlighted;
    public AgendaEventType eventType;
    public Website? website = website;

    private DateTime? _startDate;
    private DateTime? _endDate;

    public AgendaEvent() : this("", "", "", "", "", "", "", "", false, null) { }

    /// <summary>The start in local time, parsed at first use.</summary>
    public DateTime StartDate
    {
        get => _startDate ??= DateText.ParseLocal(startDate);
        set => _startDate = value;
    }

    /// <summary>The end in local time, parsed at first use.</summary>
    public DateTime EndDate
    {
        get => _endDate ??= DateText.ParseLocal(endDate);
        set => _endDate = value;
    }

    public string Name => name;

    public string Description => description;

    public string Address => address;

    public string MissionId => missionId;

    string WithName.Name() => $"{new GameText(name).Value} {new GameText(description).Value}";

    public override string ToString() => name;

    public bool Equals(AgendaEvent? other) => id == other?.id;

    public override bool Equals(object? obj) => Equals(obj as AgendaEvent);

    public override int GetHashCode() => id.GetHashCode();
}
