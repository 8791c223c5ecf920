/*
 * Runs an objective through a small subclass to check which gate's explanation appears when it may
 * not start, and what is given back when it ends. Button callbacks and the world's reactivation
 * event write into one shared list, so a single comparison proves both what happened and in which
 * order.
 */
namespace Tests.GameLayer.Missions;

public sealed class ObjectiveMakerTests : ModelFixture
{
    private readonly List<string> _heard = [];
    private readonly AccessibleGO _world;
    private readonly AccesibleUI _dialog;

    public ObjectiveMakerTests()
    {
        Config.texts = DemoAppTexts.Texts;
        _world = new AccessibleGO(new SceneNode("World3D"));
        _dialog = new AccesibleUI(Host.Show("<Panel/>"));
        // Records the world's state at the moment of the event, which shows that it is already
        // active when listeners hear of it.
        Broadcaster.AddListener(nameof(GameEvents.WORLD3D_REACTIVATED), () => _heard.Add($"world {_world.activeSelf}"));
    }

    [Theory]
    [InlineData(false, false, Tfields.APPLICATION_CLOSED_DESCRIPTION)]
    [InlineData(true, false, Tfields.TOO_FAR_DESCRIPTION)]
    [InlineData(true, true, Tfields.NOT_ENOUGH_COLLECTABLE_DESCRIPTION)]
    public void TheFirstGateThatFailsIsExplainedAndNothingElseHappens(bool open, bool near, Tfields reason)
    {
        // The first row fails all three gates: closed, too far away, and 2 items where 3 are
        // needed. Only the closing is explained, so the order of the checks matters.
        Config.openDates = open ? Config.openDates : new AppOpenDates("2020-01-01", "2020-02-01");
        Profile.collectedItems = 2;

        NewMaker(near).Start(requiredItems: 3);

        Assert.Equal(Model.GetText(reason).Value.Replace("%N", "3"), Host.Find("base/Text").Require<Text>().Content);
        Host.Tap("base/Button");
        Assert.False(Host.IsShown("popup_error(Clone)"));
        Assert.True(_world.activeSelf);
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(false, new[] { "disabled", "world True", "enabled" })]
    [InlineData(true, new[] { "disabled", "world True" })]
    public void ARunGivesTheWorldBackAndAlsoTheDialogIfItStillExists(bool destroyed, string[] expected)
    {
        // Exactly the required number is enough to pass.
        Profile.collectedItems = 3;
        var maker = NewMaker(near: true);
        maker.Start(requiredItems: 3);
        Assert.False(_world.activeSelf);

        if (destroyed)
        {
            _dialog.Destroy();
            // A step after the destruction lets it take effect before the run finishes.
            Host.Step();
        }

        maker.Finish();
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void ARunOverTheMapLeavesTheWorldOff()
    {
        // The world is off before the run begins, so finishing must not switch it on.
        _world.SetActive(false);
        var maker = NewMaker(near: true);

        maker.Start(requiredItems: 0);
        maker.Finish();

        Assert.False(_world.activeSelf);
    }

    private Maker NewMaker(bool near) => new(_dialog, near, _heard, _world);

    /// <summary>
    /// Opens the inherited steps to the tests. The server is null, so nothing on these paths may
    /// use it.
    /// </summary>
    private sealed class Maker(AccesibleUI dialog, bool near, List<string> heard, AccessibleGO world) : ObjectiveMaker(
        dialog, near, server: null!, new MissionPopups(dialog), AddMission("torre"), () => heard.Add("disabled"),
        () => heard.Add("enabled"), objectives: null, world)
    {
        public void Start(int requiredItems)
        {
            if (PassesGates(requiredItems))
            {
                BeginRun();
            }
        }

        public void Finish()
        {
            ShowWorld();
            EnableButtons();
        }
    }
}
