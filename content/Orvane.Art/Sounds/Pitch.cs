namespace Orvane.Art;

/// <summary>Note names and frequencies. A key counts semitones, with middle C (c4) at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertA = 69;

    public static double FrequencyOf(double key) => 440 * Math.Pow(2, (key - ConcertA) / Octave);

    /// <summary>Reads a note such as "f#5" or "bb3".</summary>
    public static int KeyOf(string note) =>
        ReadName(note, out string rest) is var semitone && int.TryParse(rest, out int octave)
            ? (octave + 1) * Octave + semitone
            : throw new FormatException($"{note} is not a note");

    /// <summary>Reads a leading letter and its sharp or flat, as semitones above C.</summary>
    public static int ReadName(string text, out string rest)
    {
        int semitone = text.Length == 0 ? -1 : Letters.IndexOf(char.ToLowerInvariant(text[0]));
        if (semitone < 0)
            throw new FormatException($"{text} is not a note");
        int accidental = text.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return semitone + accidental;
    }
}
