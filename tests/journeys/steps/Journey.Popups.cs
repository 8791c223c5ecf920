namespace Tests.Journeys;

// What comes up unasked: rewards, characters and stories.
public abstract partial class Journey
{
    protected const string ContactForm = "popup_personal_data(Clone)";

    private const double SecondsOfQuiet = 2.5;
    private const double SecondsOfPopups = 120;

    /// <summary>These have no button, and leave by themselves.</summary>
    private static readonly string[] PassingPopups = ["trophy_accomplished", "trophy_progress"];

    private static readonly (string Popup, string Button)[] Popups =
    [
        ("popup_tickets_on_levelup", "Button_ok"),
        .. GameDriver.RewardPopups.Select(popup => (popup, "Button")),
        ("popup_capture_POI", "Button"),
        ("popup_search_ar_game", "Button"),
        ("popup_info_avatar", "Button0"),
        ("popup_story", "background"),
        ("popup_story_completed", "Button"),
        ("popup_like_app", "Button_02"),
    ];

    /// <summary>The templates of the popups that the player has read and closed.</summary>
    protected HashSet<string> PopupsRead { get; } = [];

    /// <summary>Reads and closes popups until no more come.</summary>
    protected void ReadPopups()
    {
        var quietUntil = Game.Clock.RealTime + SecondsOfQuiet;
        Game.WaitUntil(
            () =>
            {
                if (ReadPopupInFront() || WatchPassingPopup())
                {
                    quietUntil = Game.Clock.RealTime + SecondsOfQuiet;
                }

                Game.Wait(0.2);
                return Game.Clock.RealTime > quietUntil;
            },
            SecondsOfPopups,
            "the popups to end");
    }

    /// <summary>Stands about until the game asks for the player's contact data.</summary>
    protected void WaitForContactForm()
    {
        Game.WaitUntil(() => Game.IsShown(ContactForm), seconds: 40);
        Look("contact form");
    }

    private bool WatchPassingPopup()
    {
        if (Array.Find(PassingPopups, popup => Game.IsShown($"{popup}(Clone)")) is not { } passing)
        {
            return false;
        }

        Look(passing);
        PopupsRead.Add(passing);
        return true;
    }

    private bool ReadPopupInFront()
    {
        foreach (var (popup, path) in Popups)
        {
            if (Game.TryFind($"{popup}(Clone)/{path}") is { } button && TestHost.CanTap(button))
            {
                Look(popup);

                // Another may have come in front of it meanwhile.
                if (TestHost.CanTap(button))
                {
                    Game.Tap(button);
                    Game.Wait(SecondsToSettle);
                    PopupsRead.Add(popup);
                }

                return true;
            }
        }

        return false;
    }
}
