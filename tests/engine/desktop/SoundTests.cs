/*
 * Checks sound from decoding to mixing without an audio device. Mixer tests feed short hand-made
 * sample arrays through Play and Mix and compare the output number by number, while the channel
 * test uses a TestSound that records the voices it was asked for. Decoder tests read the shipped
 * files found by ContentFolder.Locate, so they need the content folder on disk, or build a small
 * WAV in memory.
 */
using Desktop.Sound;
using Desktop.Storage;

namespace Tests.EngineLayer;

public class SoundTests
{
    [Fact]
    public void VoicesAddUpAtTheirVolumesLoopAndEnd()
    {
        var mixer = new Mixer();
        var once = mixer.Play(Clip([0.25f, 2], loop: false));
        var looping = mixer.Play(Clip([0.5f, -0.5f, 1, 0], loop: true), volume: 0.5f);
        var block = new float[6];

        mixer.Mix(block);
        // The second sample is 2 - 0.25 = 1.75 and comes out limited to 1. The one-shot clip ends
        // after two samples, and the looping one starts again at the fifth: 0.5 * 0.5 = 0.25.
        Assert.Equal([0.5f, 1, 0.5f, 0, 0.25f, -0.25f], block);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        looping.Stop();
        // The block still holds the earlier mix, so zeros here also show that Mix overwrites its
        // buffer instead of adding to it.
        mixer.Mix(block);
        Assert.Equal(new float[6], block);
    }

    [Fact]
    public void AChannelRestartsItsClipAndLetsOneShotsOverlap()
    {
        var output = new TestSound();
        var channel = new SoundChannel(output) { Clip = new SoundClip("level_up", []) };

        channel.PlayOneShot(new SoundClip("button", []));
        channel.Play();
        channel.Play();
        channel.Volume = 0.5f;

        // In order of creation: the one-shot, the first Play, stopped by the second, and the
        // second Play. The volume set afterwards reaches just the last.
        Assert.Equal(
            [(true, 1), (false, 1), (true, 0.5f)], output.Voices.Select(voice => (voice.IsPlaying, voice.Volume)));
    }

    [Fact]
    public void EveryShippedSoundDecodesToSomethingAudibleThatDoesNotClip()
    {
        var files = Directory.GetFiles(ContentFolder.Locate(), "*.ogg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.InRange(ClipDecoder.Decode(File.ReadAllBytes(file)).Max(Math.Abs), 0.2, 0.95));
    }

    [Fact]
    public void MusicPlaysAsItDecodesTheSamplesOfTheWholeClipAndLoops()
    {
        var file = File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), "music", "music.ogg"));
        var whole = ClipDecoder.Decode(file);
        var music = VorbisStream.TryOpen(file, loop: true, error => Assert.Fail($"{error}"))!;
        // The 5000 extra samples take the reading past the end, so the seam of the loop is covered
        // too.
        var played = new float[whole.Length + 5000];
        for (var at = 0; at < played.Length; at += 2048)
        {
            Assert.True(music.Read(played.AsSpan(at, Math.Min(2048, played.Length - at))));
        }

        Assert.Equal(whole, played[..whole.Length], (one, other) => Math.Abs(one - other) < 1e-5f);
        Assert.Equal(whole[..5000], played[whole.Length..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipThatCannotBeStreamedIsLeftToTheWholeDecoder(bool truncated)
    {
        var file = File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), "music", "music.ogg"));
        byte[] wav = [.. "RIFF"u8, .. new byte[40]];

        Assert.Null(VorbisStream.TryOpen(truncated ? file[..100] : wav, loop: false, _ => { }));
    }

    [Fact]
    public void AWavFileIsBroughtToTheMixersFormat()
    {
        const int Frames = 2205;
        // 0x10001 packs format 1 (PCM) and one channel, 0x80001 a block of one byte and 8 bits per
        // sample. At 22050 Hz, 2205 frames last 0.1 seconds, and byte 192 means (192 - 128) / 128
        // = 0.5.
        byte[] wav =
        [
            .. "RIFF"u8, .. Words(36 + Frames), .. "WAVEfmt "u8, .. Words(16, 0x10001, 22050, 22050, 0x80001),
            .. "data"u8, .. Words(Frames), .. Enumerable.Repeat((byte)192, Frames),
        ];

        var samples = ClipDecoder.Decode(wav);

        Assert.Equal(0.1, samples.Length / (double)(Mixer.SampleRate * Mixer.Channels), 0.001);
        Assert.Equal(0.5, samples[samples.Length / 2], 0.01);
        Assert.Throws<InvalidDataException>(() => ClipDecoder.Decode(wav[..20]));
    }

    private static IEnumerable<byte> Words(params int[] words) => words.SelectMany(BitConverter.GetBytes);

    /// <summary>
    /// The task is already complete, so the first Mix finds the samples ready.
    /// </summary>
    private static ClipSource Clip(float[] samples, bool loop) => new(Task.FromResult(samples), loop);
}
