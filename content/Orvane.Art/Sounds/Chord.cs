namespace Orvane.Art;

/// <summary>A chord, voiced within one octave around middle C so that each leads smoothly to the next.</summary>
public sealed class Chord
{
    private const int LowestBass = 41;
    private const int LowestVoice = 55;
    private const int PerfectFifth = 7;

    private readonly int[] voices;

    public Chord(string symbol)
    {
        int root = Pitch.ReadName(symbol, out string quality);
        Root = AtOrAbove(LowestBass, root);
        Fifth = AtOrAbove(LowestBass, root + PerfectFifth);
        voices = [.. IntervalsOf(quality).Select(interval => AtOrAbove(LowestVoice, root + interval)).Order()];
    }

    public int Root { get; }
    public int Fifth { get; }
    public IReadOnlyList<int> Voices => voices;

    /// <summary>The chord's tones counted upwards from zero, through as many octaves as it takes.</summary>
    public int Tone(int index) => voices[index % voices.Length] + index / voices.Length * Pitch.Octave;

    /// <summary>Four-note chords leave their root to the bass.</summary>
    private static int[] IntervalsOf(string quality) =>
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "6" => [4, 7, 9],
            "m6" => [3, 7, 9],
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            _ => throw new FormatException($"there is no chord of the kind {quality}"),
        };

    private static int AtOrAbove(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
