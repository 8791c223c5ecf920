/*
 * Keeps the samples in a ring and their sum beside it, so a push or a read costs the same for any
 * window length; sum must equal the total of buffer.
 */
namespace Game.Core;

/// <summary>The mean of the last few samples, for smoothing a jittery reading.</summary>
public sealed class SlidingAverage
{
    private readonly float[] buffer;
    private float sum;
    /// <summary>
    /// The slot of the oldest sample, which the next push overwrites.
    /// </summary>
    private int lastIndex;

    public SlidingAverage(int num_samples, float initial_value)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(num_samples);
        buffer = new float[num_samples];
        reset(initial_value);
    }

    public void reset(float value)
    {
        Array.Fill(buffer, value);
        sum = buffer.Length * value;
    }

    public void pushValue(float value)
    {
        // Three slots of 0 and a push of 6 give a sum of 6 and a mean of 2.
        sum = sum - buffer[lastIndex] + value;
        buffer[lastIndex] = value;
        lastIndex = (lastIndex + 1) % buffer.Length;
    }

    public float GetSmoothedValue() => sum / buffer.Length;
}
