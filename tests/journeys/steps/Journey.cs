using Desktop.Cameras;
using Desktop.Tracking;

namespace Tests.Journeys;

/// <summary>A play-through in the real window, on the stepped clock, by taps, drags and keys alone.</summary>
/// <remarks>The game's state is read only to aim and to assert; BannedSymbols.txt keeps the short cuts out.</remarks>
[Collection(nameof(Journey))]
public abstract partial class Journey : IDisposable
{
    /// <summary>Long enough for any screen to move in and take taps.</summary>
    private const double SecondsToSettle = 1.2;

    /// <summary>Drawing every frame would make the journeys take as long as playing does.</summary>
    private const int FramesBetweenDraws = 60;

    private readonly Album _album;

    protected Journey(string name, GameDriver game)
    {
        _album = new Album(name);
        Game = game;
    }

    protected GameDriver Game { get; private set; }

    /// <summary>What the player holds the camera up to; the desktop's illustrations by default.</summary>
    private Texture? InFrontOfCamera { get; set; }

    public void Dispose()
    {
        // After a failure, this shows where the player was stuck.
        _album.Add("last frame", Game.Screenshot);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch()
    {
        Configure(Game.Settings);
        Game.Cameras.Real = new DesktopCameras(null, () => InFrontOfCamera is { } seen ? new StillPicture(seen) : null);
        Game.ImageTracker.Real = new FeatureTracker();
        Game.OpenWindow();
        Game.DrawEvery = FramesBetweenDraws;
        Game.Launch();
        Look("splash");
    }

    /// <summary>Sets what the build's own settings hold for this journey, before each launch.</summary>
    protected virtual void Configure(Settings settings)
    {
    }

    protected void LaunchAgain()
    {
        Game = Game.Restart();
        Launch();
    }

    /// <summary>Lets the screen come to rest, and keeps a picture of it.</summary>
    protected void Look(string caption)
    {
        Game.Wait(SecondsToSettle);
        _album.Add(caption, Game.Screenshot);
    }

    /// <summary>Taps a control, and looks at the screen that it brings up.</summary>
    protected void Open(string control, string caption)
    {
        Game.Tap(control);
        Look(caption);
    }

    /// <summary>Waits for a screen, looks at it, and taps its button.</summary>
    protected void Read(string caption, string button)
    {
        Game.Find(button);
        Look(caption);
        Game.Tap(button);
    }

    protected void ReadWelcomePages(params int[] pages) =>
        Array.ForEach(pages, page => Read($"welcome {page}", $"welcome_dialog_0{page}(Clone)/Button"));

    /// <summary>Goes through the pages that a new player gets, choosing a character and a name.</summary>
    protected void SignUp(string name, string character = "A")
    {
        Read("consent", "step1/Button_confirm");
        ReadWelcomePages(1);
        Read("character", $"step02/SelectionCharacter{character}");
        Game.Wait(SecondsToSettle);
        Game.EnterName(name);
        Read("name", "step03/Button");
        ReadWelcomePages(2, 3, 4);
        Game.WaitUntil(() => Game.IsPlaying);
        Assert.Equal(name, Game.Profile.name);
    }

    protected void Quit()
    {
        Game.Back();
        Read("exit", "Button_exit_no");
        Assert.True(Game.App.IsQuitting);
    }

    protected IEnumerable<SceneNode> AllShown(string name) =>
        Game.Runtime.Scene.ActiveNodes().Where(node => node.Name == name);
}
