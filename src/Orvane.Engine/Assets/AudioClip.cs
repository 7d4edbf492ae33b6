/*
 * Keeps a clip's rate and sample count at hand and fetches the samples through a delegate, which
 * runs anew on each ReadSamples call, so a caller that needs them again should hold on to the
 * array.
 */
namespace Orvane.Engine;

/// <summary>A sound as 16-bit mono samples, read only when it is played.</summary>
public sealed class AudioClip : Asset
{
    private readonly Func<short[]> read;

    public AudioClip(string name, int sampleRate, short[] samples)
        : this(name, sampleRate, samples.Length, () => samples) { }

    internal AudioClip(string name, int sampleRate, int sampleCount, Func<short[]> read)
        : base(name)
    {
        (SampleRate, SampleCount) = (sampleRate, sampleCount);
        this.read = read;
    }

    public int SampleRate { get; }
    public int SampleCount { get; }
    public float Length => (float)SampleCount / SampleRate;

    public short[] ReadSamples() => read();
}
