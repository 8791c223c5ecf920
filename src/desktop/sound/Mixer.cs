/*
 * Sums the playing voices into one output block, and the sound thread pulls each block through
 * Mix. Play may run on another thread, so the lock guards the voice list and the shared scratch
 * buffer. A voice ends through a volatile flag, set by Stop or by its source running out, and the
 * next Mix drops it.
 */
namespace Desktop.Sound;

/// <summary>Adds up everything that is playing, as interleaved stereo floats.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private float[] _scratch = [];

    public IVoice Play(ISampleSource source, float volume = 1)
    {
        var voice = new Voice(source) { Volume = volume };
        lock (_gate)
        {
            _voices.Add(voice);
        }

        return voice;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            if (_scratch.Length < output.Length)
            {
                _scratch = new float[output.Length];
            }

            _voices.RemoveAll(voice => !voice.IsPlaying);
            foreach (var voice in _voices)
            {
                voice.AddTo(output, _scratch.AsSpan(0, output.Length));
            }
        }

        foreach (ref var sample in output)
        {
            // Loud voices can add up past full scale: 0.8 and 0.7 give 1.5, which becomes 1.
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    private sealed class Voice(ISampleSource source) : IVoice
    {
        private volatile bool _ended;

        public float Volume { get; set; }

        public bool IsPlaying => !_ended;

        public void Stop() => _ended = true;

        public void AddTo(Span<float> output, Span<float> scratch)
        {
            scratch.Clear();
            // The last block can still hold samples, so it is added below even though the voice
            // has ended.
            if (!source.Read(scratch))
            {
                Stop();
            }

            for (var i = 0; i < output.Length; i++)
            {
                output[i] += scratch[i] * Volume;
            }
        }
    }
}
