namespace Game.Missions;

/// <summary>
/// What both camera games stand on: a small 3D scene over the back camera's picture, with arrows that lead to its
/// target. One screen serves one game.
/// </summary>
public abstract class ARScreen<TInterface> : IClosable
    where TInterface : ARInterface
{
    private const int CameraHeight = 1280;
    private const float SettleSeconds = 0.1f;
    private const float TrackSeconds = 0.25f;
    private const float GyroscopeTrialSeconds = 0.75f;

    protected readonly TInterface ARinterface;
    protected readonly AccessibleGO arWorld;
    protected readonly AccessibleGO cameraGO;
    protected readonly AccessibleGO targetPlaceHolder;
    protected readonly ARCanvasDecorator canvasDecorator;
    protected readonly Promise<ARGameResult> gamePromise = new();

    /// <summary>Just behind the 3D scene: it holds the camera's picture and the game's own notices.</summary>
    protected readonly AccesibleUI cameraPlaceHolder;

    private readonly AccesibleUI gameUI;
    private readonly AccesibleUI cameraBG;
    private readonly CameraDecorator? cameraDecorator;

    /// <param name="cameraUI">The layer that the camera's picture goes in.</param>
    /// <param name="gameUI">What is hidden for as long as the game shows.</param>
    protected ARScreen(
        AccesibleUI cameraUI, AccesibleUI gameUI, string interfaceTemplate, Func<AccesibleUI, TInterface> decorate)
    {
        this.gameUI = gameUI;
        arWorld = PrefabFactory.InstantiateGO("argame/ARWorld");
        canvasDecorator = new ARCanvasDecorator(arWorld.Child("ARCanvas2D"));
        cameraGO = arWorld.Child("Offset/ARCamera");
        targetPlaceHolder = arWorld.Child("targetPlaceHolder");

        // As a canvas that takes every touch, it keeps the rest of the layer out of play, also the popups that arrive
        // during the game: they would show between the picture and the scene.
        cameraPlaceHolder = cameraUI.CreateChild("CameraPlaceHolder");
        cameraPlaceHolder.AddComponent<Canvas>().Order = cameraGO.RequireComponent<Camera>().Order - 1;
        cameraPlaceHolder.AddComponent<HitArea>();
        cameraBG = PrefabFactory.Instantiate("argame/main_BG", cameraPlaceHolder);
        cameraBG.SetActive(false);
        cameraDecorator = TryOpenCamera(cameraPlaceHolder.CreateChild("camera"));

        ARinterface = decorate(PrefabFactory.Instantiate(interfaceTemplate, canvasDecorator.Root));
        ARinterface.Ui.SetActive(false);
        arWorld.SetActive(false);
    }

    /// <summary>True from the moment that the outcome is decided, while the controls are still moving out.</summary>
    protected bool IsOver { get; private set; }

    protected abstract int SpentItems { get; }

    public virtual AccesibleUI Ui() => ARinterface.Ui;

    public virtual void Close() => ExitAndResolvePromise(success: false, userCancel: true, cameraError: false);

    /// <summary>Gives the app's screen back and destroys the game, once the opener has its result.</summary>
    public void DisableGame()
    {
        IsOver = true;
        gameUI.SetActive(true);
        cameraDecorator?.StopRecording();
        cameraPlaceHolder.Destroy();
        arWorld.SetActive(false);
        arWorld.Destroy();
    }

    /// <summary>Starts the camera, and shows the game over its picture or, failing that, over the background.</summary>
    protected void Begin(string title)
    {
        (cameraDecorator?.StartRecording() ?? Promise.Resolved(false)).WhileAlive(arWorld).Done(Appear);
        ARinterface.DisableEventsOfSomeItems();
        ARinterface.SetTitle(title);
        ARinterface.OnBackPressed.Add(Close);
        arWorld.After(SettleSeconds).Done(() =>
        {
            PlaceTarget();
            StartGyroscope();
        });
        arWorld.Every(TrackSeconds, TrackPosition);
    }

    /// <summary>Puts what the visitor is after under <see cref="targetPlaceHolder"/>.</summary>
    protected abstract void PlaceTarget();

    /// <summary>Moves the controls out and then gives the result. The first call decides it.</summary>
    protected virtual void ExitAndResolvePromise(bool success, bool userCancel, bool cameraError)
    {
        if (!IsOver)
        {
            IsOver = true;
            var result = new ARGameResult(success, userCancel, SpentItems, cameraError);
            ARinterface.Ui.MoveAllOut().Done(() => gamePromise.Resolve(result));
        }
    }

    private static CameraDecorator? TryOpenCamera(AccesibleUI view)
    {
        try
        {
            return new CameraDecorator(view, CameraHeight, DeviceCameraType.BACK);
        }
        catch (Exception)
        {
            Log.Warning("Webcam not detected on system");
            return null;
        }
    }

    private void Appear(bool hasPicture)
    {
        gameUI.SetActive(false);
        cameraBG.SetActive(true);
        cameraBG.SetActive("landscape", !hasPicture);
        ARinterface.Ui.SetActive(true);
        arWorld.SetActive(true);
        BackButtonCloser.Add(this);
        ARinterface.Ui.MoveAllIn();
    }

    // A gyroscope that has the visitor facing away from the start is not to be trusted; the view is then held still.
    private void StartGyroscope()
    {
        var rotator = cameraGO.RequireComponent<GyroscopeCameraRotator>();
        rotator.StartMovement().Then(() => arWorld.After(GyroscopeTrialSeconds)).Done(() =>
        {
            if (!ItemInScreen())
            {
                rotator.CancelGyroscopeUsage();
            }
        });
    }

    private bool ItemInScreen() => TargetScreenLocation() is { Z: >= 0, X: > 0 and < Screen.Width };

    private Vector3 TargetScreenLocation() =>
        cameraGO.RequireComponent<Camera>().WorldToScreen(targetPlaceHolder.SceneNode.Position);

    private void TrackPosition()
    {
        var target = TargetScreenLocation();

        // What is behind the camera is projected mirrored.
        var isBehind = target.Z < 0;
        ARinterface.ActivateLeftArrows(isBehind ? target.X > Screen.Width / 2 : target.X < 0);
        ARinterface.ActivateRightArrows(isBehind ? target.X <= Screen.Width / 2 : target.X > Screen.Width);
        ARinterface.ActivateDownArrows(target.Y < 0);
        ARinterface.ActivateUpArrows(target.Y > Screen.Height);
    }
}
