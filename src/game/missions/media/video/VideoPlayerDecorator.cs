namespace Game.Missions;

/// <summary>Plays an online video in an element, whose parent's fourth child is the panel of controls.</summary>
public sealed class VideoPlayerDecorator
{
    private const int ControlsIndex = 3;

    /// <summary>A host that claims more is not believed: the texture would be made that large.</summary>
    private const int LongestSide = 4096;

    private readonly AccesibleUI ui;
    private readonly VideoPlayer videoPlayer;
    private readonly OnlineVideoPlayer playback;
    private readonly bool fullscreen;
    private readonly WWWVideoInfo videoInfoRequest = new();
    private readonly Signal _onVideoStarted = new();
    private readonly Signal _onVideoFinished = new();
    private readonly SignalR<string> _onVideoError = new();
    private readonly TextureImage _image;

    /// <param name="fullscreen">Shows the video over the main camera's picture, and not in the element.</param>
    public VideoPlayerDecorator(AccesibleUI ui, bool withAudio, bool fullscreen, bool showControls)
    {
        (this.ui, this.fullscreen) = (ui, fullscreen);
        _image = fullscreen ? CoverMainCamera() : ui.Child<TextureImage>("image");
        videoPlayer = ui.AddComponent<VideoPlayer>();
        videoPlayer.Started += OnStarted;
        videoPlayer.Finished += _onVideoFinished.Dispatch;
        videoPlayer.Failed += _onVideoError.Dispatch;

        var controls = ui.Parent.Children()[ControlsIndex];
        controls.SetActive(showControls);
        playback = ui.SceneNode.Add(new OnlineVideoPlayer(videoPlayer, controls, withAudio));
        ui.WhenDestroyed(Stop);
    }

    public ISignal OnVideoStarted => _onVideoStarted;

    public ISignal OnVideoFinished => _onVideoFinished;

    public ISignalR<string> OnVideoError => _onVideoError;

    public void PlayOnlineVideo(string videoId)
    {
        if (!fullscreen)
        {
            videoInfoRequest.GetVideoData(videoId).WhileAlive(ui).Done(info =>
            {
                if (info is not null && videoPlayer.Playback is not null)
                {
                    SetAspectRatio(info.width, info.height);
                }
            });
        }

        playback.Play(videoId);
    }

    public void Stop()
    {
        videoInfoRequest.Cancel();
        playback.Stop();
        ShowIn(null);
    }

    public void Pause() => playback.Pause();

    /// <summary>Makes a texture of that size, shown as large as fits. An impossible size is ignored.</summary>
    public void SetAspectRatio(float width, float height)
    {
        if (width is not (>= 1 and <= LongestSide) || height is not (>= 1 and <= LongestSide))
        {
            return;
        }

        // What it shows now is carried over, or a paused video would go blank.
        var texture = videoPlayer.Target?.Copy() ?? new Texture(1, 1);
        texture.Rescale((int)width, (int)height);
        ShowIn(texture);
        if (!fullscreen)
        {
            var size = new Vector2(width, height);
            var fits = ui.LayoutRect.Size / size;
            _image.Rect.Size = size * Math.Min(fits.X, fits.Y);
            _image.Node.LocalPosition = Vector3.Zero;
        }
    }

    private TextureImage CoverMainCamera()
    {
        var screen = PrefabFactory.InstantiateGO("mission/video_fullscreen");
        screen.RequireComponent<Canvas>().Order = (Camera.Main?.Order ?? 0) + 1;
        ui.WhenDestroyed(screen.Destroy);
        return screen.Child<TextureImage>("image");
    }

    // Until the host has told the size, and if it never does, the video's own serves.
    private void OnStarted()
    {
        if (videoPlayer.Target is null)
        {
            SetAspectRatio(videoPlayer.PictureSize.X, videoPlayer.PictureSize.Y);
        }

        _onVideoStarted.Dispatch();
    }

    private void ShowIn(Texture? texture)
    {
        videoPlayer.Target?.Destroy();
        _image.Texture = videoPlayer.Target = texture;
    }
}
