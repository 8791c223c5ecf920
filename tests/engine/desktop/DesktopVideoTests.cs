/*
 * Checks playback, sound and failures of DesktopVideo by driving it by hand. PlayUntil keeps
 * calling Advance with a thirtieth of a second, stores the latest picture and stops when its
 * condition holds. Sound goes into the mixer that the test owns, and Loudness draws a frame's
 * worth from it to measure the peak. Open remembers the playback so that PlayUntil and Dispose can
 * reach it.
 */
using System.Diagnostics;
using Desktop.Sound;
using Desktop.Storage;
using Desktop.Video;

namespace Tests.EngineLayer;

/// <summary>Plays a shipped clip through the real decoder, as fast as it delivers.</summary>
public sealed class DesktopVideoTests : IDisposable
{
    private const string Clip = "content:videos/paseo";
    private const float Frame = 1 / 30f;

    private readonly TestHost _host = new();
    private readonly Mixer _mixer = new();
    private IVideoPlayback? _playback;
    private Texture? _picture;

    public void Dispose()
    {
        _playback?.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void AClipPlaysPausesSeeksAndEnds()
    {
        var video = Open(Clip);
        PlayUntil(() => video.Position > 0.5);
        Assert.Equal((new Vector2(600, 400), 9), (_picture!.Size, (int)Math.Round(video.Duration)));

        // The clip opens under a blue sky, and closes at sunset.
        Assert.True(Sky().B > Sky().R);
        video.IsPaused = true;
        // A seek while paused must still bring the picture of the new place. After that, Advance
        // gives no more pictures and the position stays at 7, even when a whole second is passed
        // in.
        video.Seek(7);
        PlayUntil(() => Sky().R > Sky().B);
        Assert.Null(video.Advance(1));
        Assert.Equal(7, video.Position);

        (video.IsPaused, video.Speed) = (false, 2);
        PlayUntil(() => video.Position > 7);
        // At double speed one call covers two frames, about 0.067 s, so the first position after 7
        // can be no further on than that. The extra 0.001 allows for rounding.
        Assert.InRange(video.Position, 7 + Frame, 7.001 + (2 * Frame));
        PlayUntil(() => video.State == VideoState.Ended);
        Assert.Equal(9, video.Position, 0.1);

        // Rows count from the bottom, so four below the height is close to the top edge, where the
        // sky is.
        Color Sky() => _picture!.GetPixel(4, _picture.Height - 4);
    }

    [Fact]
    public void ItsSoundFollowsPauseAndVolume()
    {
        var video = Open(Clip);
        PlayUntil(() => Loudness() > 0.05);

        video.Volume = 0;
        // One Advance has to be enough to silence the mixer; sound still queued there would be
        // heard in the next sample.
        video.Advance(Frame);
        Assert.Equal(0, Loudness());

        (video.Volume, video.IsPaused) = (1, true);
        video.Advance(Frame);
        Assert.Equal(0, Loudness());

        video.IsPaused = false;
        PlayUntil(() => Loudness() > 0.05);
    }

    /// <summary>
    /// These cover a missing clip, a path that leaves the content folder and returns, a file that
    /// is no video, a name that looks like a command option, a local file address, a server that
    /// does not answer, and a good clip without the tools to decode it.
    /// </summary>
    [Theory]
    [InlineData("content:videos/unknown", "")]
    [InlineData("content:../content/videos/paseo.mp4", "")]
    [InlineData("content:settings.json", "")]
    [InlineData("-version", "")]
    [InlineData("file:/etc/passwd", "")]
    [InlineData("http://127.0.0.1:1/clip.mp4", "")]
    [InlineData(Clip, "/no/tools/here")]
    public void WhatCannotBePlayedFailsWithAReason(string address, string toolFolder)
    {
        var video = Open(address, toolFolder);

        // Failure comes as a state during playback, not as an exception from Open, so the test
        // waits until opening is over.
        PlayUntil(() => video.State != VideoState.Opening);

        Assert.Equal(VideoState.Failed, video.State);
        Assert.NotEmpty(video.Error);
    }

    private IVideoPlayback Open(string address, string toolFolder = "") =>
        _playback = new DesktopVideo(ContentFolder.Locate(), _mixer, toolFolder).Open(address);

    private float Loudness()
    {
        // The cast comes before the channels are multiplied in, so the buffer holds whole sample
        // groups. At 48000 Hz in stereo, for example, it would be 1600 * 2 = 3200 values.
        var samples = new float[(int)(Frame * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Mix(samples);
        return samples.Max(Math.Abs);
    }

    private void PlayUntil(Func<bool> condition)
    {
        // The limit is in real time, because decoding takes real time however far Advance is told
        // to go. The short sleep below leaves the decoder room to work.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, $"Still {_playback!.State} at {_playback.Position} s");
            // Advance returns null when there is no new picture, and the last one is then kept.
            _picture = _playback.Advance(Frame) is { } picture ? Texture.FromImage(picture) : _picture;
            Thread.Sleep(2);
        }
    }
}
