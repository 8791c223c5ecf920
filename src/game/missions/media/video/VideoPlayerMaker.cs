/*
 * Runs a video screen over the dialog and brings it to one of three ends: back, finished or
 * failed. The handlers are attached before PlayVideo starts, and each calls End first, which shows
 * the dialog and records that the run is over. The hasEnded flag is shared with the move-in
 * callback, because an end can come before the screen is fully in.
 */
namespace Game.Missions;

/// <summary>Opens a mission's video over its dialog.</summary>
public sealed class VideoPlayerMaker(
    AccesibleUI ui, MissionPopups popups, Action disableButtons, Action enableButtons, AccessibleGO world3DGO)
    : ScreenMaker(ui, popups, disableButtons, enableButtons, world3DGO)
{
    public void WatchVideo(string videoId)
    {
        BeginRun();
        var screen = new VideoPopupDecorator(CreateScreen("mission/video_viewer_dialog_updated"));
        var hasEnded = false;
        screen.OnErrorReceived.Add(message =>
        {
            End();
            OnError(screen, videoId, message);
        });
        screen.OnPressedBack.Add(() =>
        {
            End();
            EnableButtons();
            screen.Hide().Done(screen.Destroy);
        });
        screen.OnVideoPlayed.Add(() =>
        {
            End();
            // Hide rejects when the screen is already gone, so the buttons are enabled in Finally,
            // or the dialog would stay locked.
            screen.Hide().Then(screen.Destroy).Finally(EnableButtons);
        });
        screen.PlayVideo(videoId).Done(() =>
        {
            // It can have ended on the way in, and then the dialog must stay.
            if (!hasEnded)
            {
                HideDialog();
            }

            // Runs even after an early end, since the back and finish handlers leave the world to
            // this step.
            ShowWorld();
        });

        void End()
        {
            hasEnded = true;
            ShowDialog();
        }
    }

    private void OnError(VideoPopupDecorator screen, string videoId, string message)
    {
        Log.Warning($"The video cannot be played: {message}");
        screen.Destroy();
        // The screen may be destroyed before it has moved in, so the world is not left to the
        // move-in callback. If both run, the second call finds nothing hidden and only broadcasts
        // again.
        ShowWorld();
        EnableButtons();
        CrashReporter.reporter.ReportError("VideoError", $"Icorrect video id '{videoId}'");
        popups.ShowVideoPopup();
    }
}
