namespace Tests.Host;

public sealed partial class GameDriver
{
    /// <summary>How far short of a mission the visitor stops at most, so that its marker is in view ahead.</summary>
    private const float StandBack = 14;

    private const double SecondsToSettle = 2.5;

    /// <summary>The mission with that id or name.</summary>
    public Mission Mission(string idOrName) =>
        Ambrivo.model.MissionsList().Find(mission => mission.id == idOrName || mission.name == idOrName)
        ?? throw new ArgumentException($"There is no mission '{idOrName}'.", nameof(idOrName));

    /// <summary>The 3D marker of the mission with that id or name.</summary>
    public SceneNode Marker(string mission) => EntryPoint.Markers.GetPoint3D(Mission(mission).id)!.Root.SceneNode;

    /// <summary>Takes the visitor just south of a mission and within its reach, or that many metres south of it.</summary>
    public void WalkTo(string mission, float? metresAway = null)
    {
        var goal = Mission(mission);
        var distance = metresAway ?? Math.Min(StandBack, goal.checkInRadiusM / 2f);
        var place = new SimulatedPlace(goal.location.lat, goal.location.lon, (int)goal.location.alt);
        WalkTo(place.MovedBy(new Vector2(0, -distance)));
    }

    /// <summary>Takes the visitor there in one stride, and waits for the avatar and the markers to catch up.</summary>
    public void WalkTo(SimulatedPlace place)
    {
        Walker.Place = place;
        if (Config.locationProviderType == nameof(LocationProviders.touchscreen))
        {
            Find("Services/Location Manager").Require<LocationManager>()
                .SetLocation(new StreetMapCoordinates(place.Latitude, place.Longitude, place.Floor));
        }

        Wait(SecondsToSettle);
    }

    /// <summary>The words of a text that is showing, waiting for it if need be.</summary>
    public string TextOf(string path) => Find(path).Require<Text>().Content;

    /// <summary>Whether any text on show holds these words.</summary>
    public bool Shows(string words) => ShownTexts().Any(text => text.Content.Contains(words, StringComparison.Ordinal));

    /// <summary>Presses the back key, and waits for the screen to answer.</summary>
    public void Back()
    {
        PressKey(Key.Escape);
        Wait(1.2);
    }

    private IEnumerable<Text> ShownTexts() => Runtime.Scene.ActiveNodes().Select(node => node.Get<Text>()).OfType<Text>();
}
