namespace Orvane.Art;

/// <summary>A sine at a multiple of the note's frequency, which falls to a third in <paramref name="Decay"/> seconds.</summary>
public readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>Noise around a frequency (zero follows the note): a mallet's knock, a breath, a shaker.</summary>
public readonly record struct NoiseBand(double Centre, double Sharpness, double Gain, double Decay);

/// <summary>A timbre: a few decaying sines and a band of noise under one envelope.</summary>
public sealed class Instrument(params Overtone[] overtones)
{
    private const double VibratoRate = 5.2;
    private const double VibratoOnset = 0.35;
    private const double BendTime = 0.022;
    private const double HighestOvertone = 9000;

    public double Attack { get; init; } = 0.003;

    /// <summary>How long it sounds on after the written note ends.</summary>
    public double Release { get; init; } = 0.15;

    /// <summary>In semitones.</summary>
    public double Vibrato { get; init; }

    public double Tremolo { get; init; }

    /// <summary>Semitones off the note at which it starts: above for a drum skin, below for a bubble.</summary>
    public double Bend { get; init; }

    public NoiseBand Noise { get; init; }

    /// <summary>One note, sliding from one key to another if they differ. It starts and ends in silence.</summary>
    public float[] Play(double fromKey, double toKey, double seconds)
    {
        var samples = new float[Synthesiser.SamplesIn(seconds + Release)];
        var hiss = new BandPass();
        var random = new Random(samples.Length);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Synthesiser.SampleRate;
            double wobble = Math.Sin(Math.Tau * VibratoRate * time) * Smooth(time / VibratoOnset);
            double key = double.Lerp(fromKey, toKey, Smooth(time / seconds));
            double frequency = Pitch.FrequencyOf(key + Vibrato * wobble + Bend * Math.Exp(-time / BendTime));
            phase += Math.Tau * frequency / Synthesiser.SampleRate;

            double value = Tone(phase, frequency, time);
            if (Noise.Gain > 0)
                value +=
                    Noise.Gain
                    * Math.Exp(-time / Noise.Decay)
                    * hiss.Next(
                        random.NextDouble() * 2 - 1,
                        Noise.Centre > 0 ? Noise.Centre : frequency,
                        Noise.Sharpness
                    );
            double fade = 1 - Smooth((time - seconds) / Release);
            samples[i] = (float)(value * Smooth(time / Attack) * fade * fade * (1 + Tremolo * wobble));
        }
        return samples;
    }

    private double Tone(double phase, double frequency, double time)
    {
        double sum = 0;
        foreach (var (ratio, gain, decay) in overtones)
        {
            // High overtones are turned down, so that top notes stay soft.
            double softening = 1 - Smooth(frequency * ratio / HighestOvertone);
            sum += gain * softening * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
        }
        return sum;
    }

    private static double Smooth(double progress) =>
        progress <= 0 ? 0
        : progress >= 1 ? 1
        : progress * progress * (3 - 2 * progress);
}
