namespace Game.Model;

/// <summary>A point of interest that the visitor walks to, with the objectives to complete there.</summary>
public sealed class Mission : WithName, IEquatable<Mission>
{
    /// <summary>The id of the tutorial's practice mission.</summary>
    public const string FAKE_MISSION_ID = "fake_mission";

    public string id = "";
    public string name = "";

    /// <summary>A <see cref="MissionType"/> name.</summary>
    public string type = "";

    public bool sponsored;

    /// <summary>Ids of the configuration's <see cref="MissionTag"/>s.</summary>
    public List<string> tags = [];

    public List<MissionObjective> missionObjectives = [];
    public Location location = new();
    public int checkInRadiusM;

    /// <summary>JSON text; read it with <see cref="Description{T}"/>.</summary>
    public string description = "";

    public string image3D = "";
    public int priority;
    public string map2DDescription = "";
    public bool capturable;
    public bool withHalo;
    public string image2D = "";

    /// <summary>The tags on which stories and the guide character advance.</summary>
    public List<string> informationTags = [];

    /// <summary>A marker template under "map3d/"; empty for the standard one.</summary>
    public string customPrefab = "";

    public int minMap2DZoomVisible;

    private readonly ContentFault _fault = new("MissionDescription");
    private (string Source, MissionSchedule? Value)? _schedule;

    public Mission() { }

    public Mission(
        string id, string name, string type, List<MissionObjective> missionObjectives, Location location,
        int checkInRadiusM, string description, int priority, string map2DDescription)
        : this(id, name, type, [], missionObjectives, location, checkInRadiusM, description, priority, map2DDescription)
    {
    }

    public Mission(
        string id, string name, string type, List<string> tags, List<MissionObjective> missionObjectives,
        Location location, int checkInRadiusM, string description, int priority, string map2DDescription)
        : this(
            id, name, type, sponsored: false, tags, missionObjectives, location, checkInRadiusM, description,
            image3D: "", image2D: "", priority, map2DDescription, informationTags: [], customPrefab: "")
    {
    }

    public Mission(
        string id, string name, string type, bool sponsored, List<string> tags,
        List<MissionObjective> missionObjectives, Location location, int checkInRadiusM, string description,
        string image3D, string image2D, int priority, string map2DDescription, List<string> informationTags,
        string customPrefab)
        : this(
            id, name, type, sponsored, tags, missionObjectives, location, checkInRadiusM, description, image3D,
            image2D, priority, capturable: true, withHalo: sponsored, map2DDescription, informationTags, customPrefab)
    {
    }

    public Mission(
        string id, string name, string type, bool sponsored, List<string> tags,
        List<MissionObjective> missionObjectives, Location location, int checkInRadiusM, string description,
        string image3D, string image2D, int priority, bool capturable, bool withHalo, string map2DDescription,
        List<string> informationTags, string customPrefab, int minMap2DZoomVisible = 0)
    {
        this.id = id;
        this.name = name;
        this.type = type;
        this.sponsored = sponsored;
        this.tags = tags;
        this.missionObjectives = missionObjectives;
        this.location = location;
        this.checkInRadiusM = checkInRadiusM;
        this.description = description;
        this.image3D = image3D;
        this.image2D = image2D;
        this.priority = priority;
        this.capturable = capturable;
        this.withHalo = withHalo;
        this.map2DDescription = map2DDescription;
        this.informationTags = informationTags;
        this.customPrefab = customPrefab;
        this.minMap2DZoomVisible = minMap2DZoomVisible;
    }

    public List<string> objectiveTypes => missionObjectives.ConvertAll(objective => objective.key);

    /// <summary>The dates of a time-limited mission; null, after one report, when they cannot be read.</summary>
    public MissionSchedule? Schedule
    {
        get
        {
            // Markers and the mission watcher ask several times a second.
            if (_schedule is not { } schedule || schedule.Source != description)
            {
                _schedule = schedule = (description, ReadSchedule());
            }

            return schedule.Value;
        }
    }

    /// <summary>The parsed description. One that cannot be read is reported once and counts as empty.</summary>
    public T Description<T>() where T : GeneralMissionDescription, new() =>
        _fault.ReadJson<T>(description, $"The description of mission '{id}'") ?? new T { explanation = "" };

    // Each text is translated alone: the translations hold the name and the description, never the two joined.
    public string Name() => $"{new GameText(name).Value} {new GameText(description).Value}";

    public override string ToString() => name;

    public bool Equals(Mission? other) => id == other?.id;

    public override bool Equals(object? obj) => Equals(obj as Mission);

    public override int GetHashCode() => id.GetHashCode();

    private MissionSchedule? ReadSchedule()
    {
        var schedule = MissionSchedule.Of(Description<TemporalMissionDescription>());
        if (schedule is null)
        {
            _fault.Report($"The dates of mission '{id}' cannot be read");
        }

        return schedule;
    }
}
