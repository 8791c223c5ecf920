namespace Tests.Host;

public sealed partial class GameDriver
{
    /// <summary>How far short of a mission the visitor stops at most, so that its marker is in view ahead.</summary>
    private const float StandBack = 14;

    private const double SecondsToSettle = 2.5;

    private const string TicketsAdviceButton = "popup_tickets_on_levelup(Clone)/Button_ok";

    public static readonly IReadOnlyList<string> RewardPopups =
    [
        "objective_accomplished",
        "popup_gift",
        "level_up",
        "popup_tickets_on_levelup",
        "popup_give_gift_notification",
        "trophy_accomplished",
        "trophy_progress",
    ];

    /// <summary>The mission with that id or name.</summary>
    public Mission Mission(string idOrName) =>
        Ambrivo.model.MissionsList().Find(mission => mission.id == idOrName || mission.name == idOrName)
        ?? throw new ArgumentException($"There is no mission '{idOrName}'.", nameof(idOrName));

    /// <summary>The 3D marker of the mission with that id or name.</summary>
    public SceneNode Marker(string mission) => EntryPoint.Markers.GetPoint3D(Mission(mission).id)!.Root.SceneNode;

    /// <summary>Takes the visitor just south of a mission, within its reach, or that many metres south.</summary>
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

    /// <summary>Flicks an item in the throw game, hard enough to hit, and watches it land.</summary>
    public void ThrowAtTarget()
    {
        Drag(new Vector2(360, 280), new Vector2(360, 760), seconds: 0.27);
        Wait(3);
    }

    /// <summary>Closes the reward popups as they come, until none is left; gives their templates in order.</summary>
    public List<string> DismissRewards()
    {
        List<SceneNode> seen = [];
        var quietUntil = Clock.RealTime + SecondsToSettle;
        WaitUntil(
            () =>
            {
                foreach (var popup in RewardPopups.Select(name => TryFind($"{name}(Clone)")).OfType<SceneNode>())
                {
                    quietUntil = Clock.RealTime + SecondsToSettle;
                    seen = [.. seen.Union([popup])];
                }

                TapFirstInReach(RewardPopups.Select(name => $"{name}(Clone)/Button").Append(TicketsAdviceButton));
                return Clock.RealTime > quietUntil;
            },
            seconds: 90,
            "the reward popups to end");
        return seen.ConvertAll(popup => popup.Name.Replace("(Clone)", ""));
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

    // A button may not answer yet while its screen moves in, so callers go on trying.
    private void TapFirstInReach(IEnumerable<string> paths)
    {
        if (paths.Select(TryFind).OfType<SceneNode>().FirstOrDefault(CanTap) is { } button)
        {
            Tap(ScreenPointOf(button));
            Step(3);
        }
    }

    private IEnumerable<Text> ShownTexts() =>
        Runtime.Scene.ActiveNodes().Select(node => node.Get<Text>()).OfType<Text>();
}
