/*
 * Measures the sound clips and the synthesiser by their samples, with Loudness and Decibels giving
 * levels relative to full scale. The first test holds for the whole sound bundle, with other
 * lengths for the music in Tracks than for effects; the others render a single note or feed the
 * score reader a mistake.
 */
using Orvane.Art;
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class SoundTests
{
    private static readonly string[] Tracks =
    [
        SoundName.M11,
        SoundName.M21,
        SoundName.CBg1,
        SoundName.CBg2,
        SoundName.DBg1,
    ];

    [Fact]
    public void Every_clip_is_its_own_is_even_in_level_and_starts_and_ends_in_silence()
    {
        using var host = CheckCommand.LoadContent();
        var clips = Bundle.Named(MusicMgr.SoundBundle)?.LoadAll<AudioClip>() ?? [];
        // The first argument is the larger set: each track must be among the clips. A bundle that
        // isn't found gives an empty list and fails here.
        Assert.Subset(clips.Select(clip => clip.Name).ToHashSet(), Tracks.ToHashSet());
        Assert.Distinct(clips.Select(clip => string.Join(',', clip.ReadSamples().Take(Synthesiser.SampleRate))));

        Assert.All(
            clips,
            clip =>
            {
                short[] samples = clip.ReadSamples();
                // The cast to int comes before Abs because Abs of the lowest short overflows. The
                // upper limit of -5.9 dB is about half of full scale.
                Assert.InRange(Decibels(samples.Max(sample => Math.Abs((int)sample))), -20, -5.9);
                Assert.InRange(samples.Chunk(clip.SampleRate / 10).Max(Loudness), -28, -17);
                Assert.InRange(samples[0], -2, 2);
                // Looks at the last hundredth of a second. Pure zeros give a logarithm of minus
                // infinity, so the range has to start there.
                Assert.InRange(Loudness(samples[^(clip.SampleRate / 100)..]), double.NegativeInfinity, -60);
                if (!Tracks.Contains(clip.Name))
                {
                    Assert.InRange(clip.Length, 0.05, 2);
                    return;
                }
                Assert.InRange(clip.Length, 45, 180);
                // The last stretch may be short and holds the ending, so it would pull the level
                // down.
                Assert.All(
                    samples.Chunk(5 * clip.SampleRate).SkipLast(1),
                    stretch => Assert.InRange(Loudness(stretch), -32, -24)
                );
            }
        );
    }

    [Theory]
    [InlineData("a4", 440)]
    [InlineData("f#5", 740)]
    [InlineData("bb3", 233)]
    public void A_note_sounds_at_its_pitch(string note, int frequency)
    {
        var score = ScoreReader.Read("test", ["effect note bar=2 room=0", $"whistle 1 {note}"])[0];
        short[] second = Synthesiser.Render(score).ReadSamples()[..Synthesiser.SampleRate];
        // Counts steps from below zero to zero or above. One such step per cycle over one second
        // gives the frequency, so a4 may count 438 to 442.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0)), frequency - 2, frequency + 2);
    }

    [Theory]
    [InlineData("kazoo 1 c4")]
    [InlineData("flute 1 h4")]
    [InlineData("flute 1 $nothing")]
    [InlineData("flute 1 c4 | d4 | e4")]
    [InlineData("section C13")]
    public void A_mistake_in_a_score_names_its_line(string line) =>
        Assert.StartsWith(
            "tune.score, line 3",
            Assert
                .Throws<ContentException>(() => ScoreReader.Read("tune.score", ["music tune", "section C | G", line]))
                .Message
        );

    private static double Loudness(short[] samples) =>
        Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    /// <summary>
    /// Full scale gives 0 and half of it about -6.
    /// </summary>
    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);
}
