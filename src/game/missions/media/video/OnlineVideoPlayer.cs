/*
 * Couples a video player with a panel of buttons and sliders. Input flows from the controls to the
 * current playback through handlers set in the constructor, and OnLateUpdate carries the
 * playback's state back to the labels, the button and the progress bar. There may be no playback,
 * and then pausing and seeking do nothing. Volume and speed are not stored here but read from the
 * sliders whenever they are applied.
 */
namespace Game.Missions;

/// <summary>Plays a video by its id, and keeps a panel of controls and the playback in step with each other.</summary>
internal sealed class OnlineVideoPlayer : Component
{
    private readonly VideoPlayer _player;
    private readonly AccesibleUI _controls;
    private readonly AccesibleUI _playButton;
    private readonly Slider _progress;
    private readonly Slider _volume;
    private readonly Slider _speed;
    private readonly bool _withAudio;

    /// <param name="controls">Its first child is the play button.</param>
    public OnlineVideoPlayer(VideoPlayer player, AccesibleUI controls, bool withAudio)
    {
        (_player, _controls, _withAudio) = (player, controls, withAudio);
        _playButton = controls.Children()[0];
        _progress = controls.Child<Slider>("Progress");
        _volume = controls.Child<Slider>("Volume");
        _speed = controls.Child<Slider>("Speed");

        _playButton.AddOnClickOrTap(PlayPause);
        // Each button toggles its own slider and closes the other, so at most one of the two is
        // open after a press.
        controls.OnTap("VolumeButton", () => TogglePanel(_volume, other: _speed));
        controls.OnTap("SpeedButton", () => TogglePanel(_speed, other: _volume));
        _volume.Changed += _ => ApplySliders();
        _speed.Changed += _ => ApplySliders();
        // The slider gives a fraction of the length: 0.25 in a video of 200 seconds seeks to
        // second 50.
        _progress.Changed += fraction => Playback?.Seek(fraction * Playback.Duration);
    }

    private IVideoPlayback? Playback => _player.Playback;

    /// <summary>The slider's value in quarters, so that the true speed is easy to find again.</summary>
    private float Speed => MathF.Round(_speed.Value * 4) / 4;

    public void Play(string videoId)
    {
        _player.Play(VideoAddresses.Stream(videoId));
        // Comes after Play, so that a playback it has set up takes on the sliders' present volume
        // and speed.
        ApplySliders();
    }

    public void Stop() => _player.Stop();

    public void Pause() => Playback?.IsPaused = true;

    public void PlayPause() => Playback?.IsPaused = !Playback.IsPaused;

    protected override void OnLateUpdate()
    {
        if (Playback is not { } playback)
        {
            return;
        }

        _playButton.SetActive("play", playback.IsPaused);
        _playButton.SetActive("pause", !playback.IsPaused);
        _controls.SetText("elapsed", Clock(playback.Position));
        _controls.SetText("length", Clock(playback.Duration));
        // While the visitor holds the slider it is left alone, or the playback would pull the
        // handle back.
        if (!_progress.IsHeld)
        {
            // Set silently, because a Changed event here would make the handler seek on every
            // update. A duration of zero, as when the length is not known, gives 0 and avoids the
            // division.
            _progress.SetSilently(playback.Duration > 0 ? (float)(playback.Position / playback.Duration) : 0);
        }
    }

    /// <summary>
    /// Fractions of a second are cut off, and minutes run on past 59: 125.9 gives "2:05" and 3725
    /// gives "62:05".
    /// </summary>
    private static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    private static void TogglePanel(Slider panel, Slider other) =>
        (panel.Node.Active, other.Node.Active) = (!panel.Node.Active, false);

    private void ApplySliders()
    {
        // Without audio the slider is ignored and the volume stays at 0.
        Playback?.Volume = _withAudio ? _volume.Value : 0;
        Playback?.Speed = Speed;
        // The invariant format yields a dot whatever the device's culture, so the replacement
        // works everywhere: 1.25 shows as "1,25×".
        _controls.SetText("SpeedButton/Text", FormattableString.Invariant($"{Speed}×").Replace('.', ','));
    }
}
