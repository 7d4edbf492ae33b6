/*
 * Adds reverberation to a clip in place. AddTo takes a copy without bass, feeds it to eight
 * feedback delays whose outputs sum in one buffer, runs that buffer through three all-pass filters
 * in turn, and mixes the result into the dry samples. Delays are counted in samples, so a change
 * of Synthesiser.SampleRate changes their times.
 */
namespace Orvane.Art;

/// <summary>A small, soft room: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Room
{
    private const double DecaySeconds = 1.2;
    private const float Damping = 0.4f;
    private const float Smear = 0.6f;

    /// <summary>The share of each sample that goes into following the bass, which is kept out of the room.</summary>
    private const float BassFollowing = 0.05f;

    private static ReadOnlySpan<int> EchoDelays => [809, 877, 937, 1031, 1103, 1187, 1289, 1399];
    private static ReadOnlySpan<int> SmearDelays => [401, 317, 163];

    public static void AddTo(float[] samples, double amount)
    {
        float[] send = WithoutBass(samples);
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            AddEcho(send, wet, delay);
        foreach (int delay in SmearDelays)
            AllPass(wet, delay);
        // Eight unrelated echoes add up to about √8 times the strength of one, so the sum is
        // scaled back: an amount of 0.12 gives a gain of about 0.042.
        float gain = (float)(amount / Math.Sqrt(EchoDelays.Length));
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * gain;
    }

    private static float[] WithoutBass(float[] samples)
    {
        float bass = 0;
        // The lambda carries bass from one sample to the next, so it relies on ConvertAll going
        // through the array in order.
        return Array.ConvertAll(samples, sample => sample - (bass += (sample - bass) * BassFollowing));
    }

    private static void AddEcho(float[] input, float[] output, int delay)
    {
        var line = new float[delay];
        // Chosen so that an echo falls to a thousandth (-60 dB) after DecaySeconds whatever its
        // delay: about 0.86 per pass for 809 samples and 0.78 for 1399. Damping takes the high
        // tones down sooner.
        float feedback = (float)Math.Pow(0.001, (double)delay / Synthesiser.SamplesIn(DecaySeconds));
        float damped = 0;
        for (int i = 0; i < input.Length; i++)
        {
            ref float stored = ref line[i % delay];
            damped = float.Lerp(stored, damped, Damping);
            output[i] += damped;
            stored = input[i] + damped * feedback;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            // The old value has to be read before the next line overwrites its slot, which then
            // serves as the input of the pass one delay later.
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[i % delay] * Smear;
        }
    }
}
