namespace Game.Missions;

/// <summary>The selfie screen: the camera behind a choice of frames, then the photo to repeat or share.</summary>
public sealed partial class SelfieObjectiveDecorator : IClosable
{
    private const int CameraHeight = 960;
    private const float FlashSeconds = 0.25f;

    /// <summary>The height on the screen of the photo's upper edge.</summary>
    private const float PhotoTop = 1205;

    private const string Preview = "mask/camera_placeholder";
    private const string PhotoButton = "step01/buttons/Button_photo";
    private const string RepeatButton = "step02/Button_repeat";
    private const string ShareButton = "step02/Button_share";

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly Signal _onPressedBack = new();
    private readonly Signal _onImageShared = new();
    private readonly CameraDecorator cameraDecorator;
    private readonly Promise<bool> _opened = new();
    private Step _step = Step.Busy;

    /// <param name="isMale">Chooses the avatar on the frames.</param>
    /// <param name="frameTitle">Is written on every frame.</param>
    public SelfieObjectiveDecorator(AccesibleUI ui, bool isMale, string frameTitle)
    {
        this.ui = ui;
        group = GUIAnimGroup.Create(ui);
        cameraDecorator = new CameraDecorator(ui.Child(Preview).CreateChild(), CameraHeight, DeviceCameraType.FRONT);
        frameSlider =
            new ImageSliderDecorator(ui.Child("mask/Photoframe_container"), ui.Child("slider_point_container"));
        effects = LoadEffects();

        ui.OnTap("top_bar/Button", Close);
        BindStep(PhotoButton, Step.Posing, TakePhoto);
        BindStep(RepeatButton, Step.Reviewing, Repeat);
        BindStep(ShareButton, Step.Reviewing, Share);
        BackButtonCloser.Add(this);
        Decorate(Ambrivo.model.config.appColors);
        ui.After(0).Done(() => AddFrames(isMale, frameTitle));
        frameSlider.OnScrolledToPage.Add(ApplyEffect);
    }

    private enum Step
    {
        Busy,
        Posing,
        Reviewing,
        Closed,
    }

    public ISignal OnPressedBack => _onPressedBack;

    /// <summary>The share sheet has closed; nobody is told whether the photo was really sent.</summary>
    public ISignal OnImageShared => _onImageShared;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves with true once the camera runs and the screen has moved in, or with false.</summary>
    public Promise<bool> Show(string instructionsText)
    {
        ui.SetActive("step01", true);
        ui.SetActive("step02", false);
        ui.SetText("step01/description", instructionsText);
        frameSlider.EnableEvents();
        cameraDecorator.StartRecording().Done(started =>
        {
            if (!started)
            {
                _opened.Resolve(false);
                return;
            }

            ui.SetActive("step01/buttons/Button_cancel", false);
            group.MoveAllIn().Done(() =>
            {
                _step = Step.Posing;
                _opened.Resolve(true);
            });
        });
        return _opened;
    }

    public Promise Hide() => ui.RejectIfGone(group.MoveAllOut);

    // Its owner only listens once the screen is up, so a press on the way in is answered then.
    public void Close() => _opened.Then(isUp =>
    {
        if (isUp)
        {
            Finish(_onPressedBack);
        }
    });

    private void Decorate(AppColors colors)
    {
        ui.SetText("top_bar/base/title", Tfields.DO_SELFIE_TITLE);
        ui.SetText($"{RepeatButton}/Text", Tfields.REPEAT_PHOTO_BUTTON);
        ui.SetText($"{ShareButton}/Text", Tfields.SHARE_BUTTON);
        ui.SetColor(PhotoButton, colors.uiPrimaryColor);
        ui.SetColor("step01/description", colors.textPrimaryColor);
        ui.SetColor("step02/description", colors.textPrimaryColor);
        ui.SetColor(RepeatButton, colors.uiSecondaryColor);
        ui.SetColor(ShareButton, colors.uiPrimaryColor);
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), colors.toolbarColor);
    }

    /// <summary>A button acts only in its own step, and leaves the screen busy until its work is done.</summary>
    private void BindStep(string button, Step step, Action action) => ui.OnTap(button, () =>
    {
        if (_step == step)
        {
            _step = Step.Busy;
            action();
        }
    });

    /// <summary>Goes on after the promise, unless the visitor has left meanwhile.</summary>
    private void WhenStillOpen(Promise promise, Action next) => promise.WhileAlive(ui).Done(() =>
    {
        if (_step != Step.Closed)
        {
            next();
        }
    });

    private void TakePhoto()
    {
        cameraDecorator.PauseRecording();
        frameSlider.DisableEvents();
        ui.SetActive("flash", true);
        var flash = group.StartsWith("flash").MoveAllInAndOut(FlashSeconds, () => ui.SetActive("step01", false));
        WhenStillOpen(flash, () =>
        {
            ui.SetActive("flash", false);
            ui.SetText("step02/description", Tfields.SELFIE_SHARE);
            Enter("step02", Step.Reviewing);
        });
    }

    private void Repeat() => WhenStillOpen(group.StartsWith("step02").MoveAllOut(), () =>
    {
        ui.SetActive("step02", false);
        WhenStillOpen(cameraDecorator.StartRecording(), () =>
        {
            Enter("step01", Step.Posing);
            frameSlider.EnableEvents();
        });
    });

    private void Enter(string view, Step step)
    {
        _step = step;
        ui.SetActive(view, true);
        group.StartsWith(view).MoveAllIn();
    }

    private void Share()
    {
        var height = ui.Child(Preview).LayoutRect.Height;
        var photo = new Rect(0, PhotoTop - height, Screen.Width, height);
        var takeImageGO = new SceneNode(nameof(TakeShotBehavior));
        takeImageGO.Add<TakeShotBehavior>().GetSnapshot(photo, imageTaken =>
        {
            cameraDecorator.StopRecording();
            ShareManager.getInstance().ShareImageUsingShareSheet(imageTaken, "", _ =>
            {
                takeImageGO.Destroy();
                imageTaken.Destroy();
                Finish(_onImageShared);
            });
        });
    }

    private void Finish(Signal outcome)
    {
        if (_step != Step.Closed)
        {
            _step = Step.Closed;
            cameraDecorator.StopRecording();
            outcome.Dispatch();
        }
    }
}
