/*
 * Wraps a video player in a screen with a title bar, a way back and animations in and out.
 * PlayVideo starts the move-in and schedules the video; Close stops playback and signals the
 * owner, who is left to call Hide and Destroy. The _isStopped flag ties these together: once set,
 * a pending start is dropped and Close does nothing more. Nothing clears it, so each viewing needs
 * a new screen.
 */
namespace Game.Missions;

/// <summary>The screen that plays a mission's video.</summary>
public sealed class VideoPopupDecorator : IClosable
{
    private const float HideDelaySeconds = 0.2f;

    private readonly AccesibleUI ui;
    private readonly GUIAnimGroup group;
    private readonly Signal _onPressedBack = new();
    private readonly VideoPlayerDecorator videoPlayerDecorator;
    private bool _isStopped;

    public VideoPopupDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        group = GUIAnimGroup.Create(ui);
        ui.OnTap("top_bar/Button", Close);
        BackButtonCloser.Add(this);
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), Ambrivo.model.config.appColors.toolbarColor);
        ui.SetText("top_bar/base/title", Tfields.VIDEO);
        videoPlayerDecorator =
            new VideoPlayerDecorator(ui.Child("videoplayer"), withAudio: true, fullscreen: false, showControls: true);
        // The loading mark stays until playback has really started, not just until it was asked
        // for.
        videoPlayerDecorator.OnVideoStarted.Add(() => ui.SetActive("videoplayer/loading", false));
    }

    public ISignal OnPressedBack => _onPressedBack;

    public ISignalR<string> OnErrorReceived => videoPlayerDecorator.OnVideoError;

    public ISignal OnVideoPlayed => videoPlayerDecorator.OnVideoFinished;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the screen has moved in.</summary>
    public Promise PlayVideo(string video)
    {
        // The start is deferred, so the screen can be closed before the callback runs; the flag is
        // checked then, or a video would start on a closing screen.
        ui.After(0).Done(() =>
        {
            if (!_isStopped)
            {
                videoPlayerDecorator.PlayOnlineVideo(video);
            }
        });
        return group.MoveAllIn();
    }

    public Promise Hide()
    {
        Stop();
        // Playback stops at once, but the screen waits a moment before it moves out. The promise
        // rejects if the screen is gone, so a caller that must act either way cannot rely on
        // success alone.
        return ui.RejectIfGone(() => Async.Wait(HideDelaySeconds).Then(group.MoveAllOut));
    }

    public void Destroy() => ui.Destroy();

    public void Close()
    {
        // A second press, or one after Hide, sends no signal, so the owner's closing steps do not
        // run twice.
        if (!_isStopped)
        {
            Stop();
            _onPressedBack.Dispatch();
        }
    }

    private void Stop()
    {
        _isStopped = true;
        videoPlayerDecorator.Stop();
    }
}
