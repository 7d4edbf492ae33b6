/*
 * Renders a Score to 16-bit samples in a fixed chain: Mix lays down the notes, Room.AddTo adds
 * echoes, SetLevel scales the sum, an effect loses its quiet tail, and FadeOut brings the end to
 * zero. The order matters: the level must count the echoes, the cut compares samples with a
 * threshold at their final level, and the fade needs the final end. Render keeps its working state
 * in locals, as SoundsStep runs it for several scores at once.
 */
namespace Orvane.Art;

/// <summary>Plays a score into a clip, at the level common to its kind. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    // In decibels below full scale: music over its whole length, an effect over its loudest moment.
    private const double MusicLevel = -27;
    private const double EffectLevel = -19;
    private const double PeakLimit = -6;
    private const double Inaudible = -54;

    private const double Moment = 0.1;
    private const double EffectTail = 1.5;
    private const double EffectFade = 0.04;
    private const double MusicFade = 0.3;

    // No player is quite even, or quite on time.
    private const double Unevenness = 0.14;
    private const double Lateness = 0.006;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static AudioClip Render(Score score)
    {
        if (score.Notes.Count == 0)
            throw new ContentException($"The score {score.Name} has no notes.");

        float[] samples = Mix(score);
        Room.AddTo(samples, score.Room);
        SetLevel(samples, score);
        if (!score.IsMusic)
            samples = samples[..Array.FindLastIndex(samples, sample => Math.Abs(sample) > GainOf(Inaudible))];

        // Music ends in silence too, so that neither a pause nor its own beginning can follow with a click.
        FadeOut(samples, score.IsMusic ? MusicFade : EffectFade);
        return new AudioClip(
            score.Name,
            SampleRate,
            Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue))
        );
    }

    private static float[] Mix(Score score)
    {
        // Music is exactly as long as its sections, and whatever rings past that is cut off by the
        // loop below. An effect gets 1.5 seconds after its last note to ring out, which Render
        // then trims.
        double seconds = score.IsMusic ? score.Length : score.Notes.Max(note => note.Start + note.Length) + EffectTail;
        var mix = new float[SamplesIn(seconds)];
        // Notes alike in instrument, keys and length are synthesised once. Volume is left out of
        // the key because it is applied during mixing, so the stored arrays must stay unaltered.
        var played = new Dictionary<(Instrument, int, int, int), float[]>();
        var player = new Random(1);
        foreach (var note in score.Notes)
        {
            var sound = (note.Instrument, note.FromKey, note.ToKey, SamplesIn(note.Length));
            if (!played.TryGetValue(sound, out float[]? samples))
                played[sound] = samples = note.Instrument.Play(note.FromKey, note.ToKey, note.Length);

            // Zero turns both variations off for effects. In music a note comes up to 6 ms late
            // and at 86 to 100% of its volume.
            double looseness = score.IsMusic ? 1 : 0;
            int start = SamplesIn(note.Start + looseness * Lateness * player.NextDouble());
            float volume = (float)(note.Volume * (1 - looseness * Unevenness * player.NextDouble()));
            for (int i = 0; i < samples.Length && start + i < mix.Length; i++)
                mix[start + i] += samples[i] * volume;
        }
        return mix;
    }

    private static void SetLevel(float[] samples, Score score)
    {
        double loudness = LoudestStretch(samples, score.IsMusic ? samples.Length : SamplesIn(Moment));
        double wanted = GainOf((score.IsMusic ? MusicLevel : EffectLevel) + score.Level);
        // The smaller gain wins, so a clip with sharp peaks may end below its wanted level. For
        // music at level 0 with loudness 0.1 and peak 1.5, the level asks for 0.447 but the peak
        // limit allows only 0.334.
        float gain = (float)Math.Min(wanted / loudness, GainOf(PeakLimit) / samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>
    /// Finds the highest RMS of any window of this length by adding the square that enters and
    /// taking off the one that leaves, which avoids summing each window afresh. For music the
    /// window is the whole clip, so nothing leaves.
    /// </summary>
    private static double LoudestStretch(float[] samples, int length)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < length ? 0 : samples[i - length];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / length);
    }

    private static void FadeOut(float[] samples, double seconds)
    {
        // Capped so that a clip shorter than the fade is faded over its whole length. The loop
        // counts back from the end, where the last sample is multiplied by 0.
        int length = Math.Min(SamplesIn(seconds), samples.Length);
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    private static double GainOf(double decibels) => Math.Pow(10, decibels / 20);
}
