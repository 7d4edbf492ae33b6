/*
 * Maps the first word of a score's part line to the Instrument that plays it. ScoreReader calls
 * Named while it reads and puts the result in each Note of that part; Synthesiser later calls Play
 * on it. The table is filled once and not changed afterwards, so notes with the same name share
 * one Instrument object. Changing a figure here therefore changes every score that uses the name.
 */
namespace Orvane.Art;

/// <summary>The band, by the names that scores use.</summary>
public static class Instruments
{
    /// <summary>
    /// Fills the last place of a tone or a noise, where the other entries run from 0.005 to 4, so
    /// it lies far outside their range. One instrument may mix the two: voice gives Held to its
    /// first and last tones, and 0.25, 0.15 and 0.1 to those between.
    /// </summary>
    private const double Held = 30;

    /// <summary>
    /// Keys are matched by exact case and must be single words, because ScoreReader splits a line
    /// at spaces. "let", "music", "effect" and "section" cannot serve as names, since the reader
    /// takes lines that begin with them for something else. A key written twice raises no error:
    /// the later entry replaces the earlier one. The drums and noises made with an empty new() have
    /// no tones of their own and sound by their Noise alone.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        // Struck bars and tines
        ["marimba"] = new(new(1, 1, 0.38), new(2, 0.06, 0.2), new(4, 0.3, 0.07), new(9.9, 0.1, 0.02))
        {
            Release = 0.45,
            Noise = new(1400, 1, 0.25, 0.006),
        },
        ["vibes"] = new(new(1, 0.8, 1.2), new(2, 0.06, 0.7), new(4, 0.2, 0.25), new(10, 0.05, 0.04))
        {
            Release = 0.5,
            Tremolo = 0.22,
        },
        ["kalimba"] = new(new(1, 1, 0.45), new(2, 0.12, 0.2), new(3, 0.06, 0.1), new(6.27, 0.2, 0.03))
        {
            Release = 0.5,
        },
        ["bell"] = new(new(1, 0.8, 0.5), new(2, 0.22, 0.3), new(3, 0.1, 0.15), new(5.4, 0.12, 0.05))
        {
            Release = 0.6,
            Attack = 0.002,
        },
        ["coin"] = new(new(1, 0.8, 0.1), new(2, 0.3, 0.07), new(2.76, 0.25, 0.04), new(5.4, 0.2, 0.02))
        {
            Release = 0.25,
            Attack = 0.001,
        },
        ["piano"] = new(
            new(1, 0.7, 1.3),
            new(1.003, 0.12, 1.3),
            new(2, 0.3, 0.7),
            new(3, 0.13, 0.35),
            new(4, 0.06, 0.2),
            new(7, 0.05, 0.06)
        )
        {
            Attack = 0.005,
            Release = 0.25,
            Tremolo = 0.08,
        },

        // Strings
        ["guitar"] = new(
            new(1, 0.7, 0.65),
            new(2, 0.42, 0.4),
            new(3, 0.26, 0.25),
            new(4, 0.12, 0.16),
            new(5, 0.07, 0.1),
            new(6, 0.06, 0.07),
            new(8, 0.03, 0.04)
        )
        {
            Release = 0.2,
        },
        ["pluck"] = new(
            new(1, 0.9, 0.17),
            new(2, 0.5, 0.11),
            new(3, 0.28, 0.07),
            new(4, 0.14, 0.05),
            new(5, 0.08, 0.03)
        )
        {
            Attack = 0.004,
        },
        ["bass"] = new(new(1, 0.8, 0.8), new(2, 0.45, 0.45), new(3, 0.2, 0.25), new(4, 0.08, 0.14))
        {
            Attack = 0.008,
            Release = 0.1,
        },

        // Held tones
        ["flute"] = new(new(1, 0.55, 3), new(2, 0.12, 3), new(3, 0.05, 2))
        {
            Attack = 0.045,
            Vibrato = 0.12,
            Noise = new(0, 3, 0.06, 0.2),
        },
        ["horn"] = new(new(1, 0.5, 2), new(2, 0.34, 1.2), new(3, 0.2, 0.8), new(4, 0.1, 0.5), new(5, 0.05, 0.4))
        {
            Attack = 0.022,
            Release = 0.09,
            Vibrato = 0.1,
            Bend = -0.7,
        },
        ["pad"] = new(new(1, 0.4, Held), new(1.004, 0.16, Held), new(1.997, 0.12, Held), new(3.004, 0.04, Held))
        {
            Attack = 0.5,
            Release = 0.8,
        },
        ["voice"] = new(new(1, 0.55, Held), new(2, 0.4, 0.25), new(3, 0.2, 0.15), new(4, 0.05, 0.1), new(6, 0.03, Held))
        {
            Attack = 0.02,
            Release = 0.06,
            Vibrato = 0.35,
            Bend = -2,
        },
        ["whistle"] = new(new(1, 0.6, Held), new(2, 0.03, Held))
        {
            Attack = 0.015,
            Release = 0.06,
            Vibrato = 0.25,
        },

        // Drums and noises
        ["bubble"] = new(new(1, 1, 0.035), new(2, 0.15, 0.02)) { Bend = -7, Release = 0.08 },
        ["wood"] = new(new(1, 1, 0.022), new(2.6, 0.4, 0.01))
        {
            Attack = 0.001,
            Release = 0.06,
            Noise = new(1800, 1, 0.5, 0.005),
        },
        ["drum"] = new(new(1, 1, 0.08), new(2.3, 0.2, 0.03)) { Bend = 9, Release = 0.15 },
        ["brush"] = new() { Attack = 0.004, Noise = new(2600, 0.7, 1.6, 0.055) },
        ["shaker"] = new()
        {
            Attack = 0.012,
            Release = 0.08,
            Noise = new(6000, 1.3, 1.2, 0.03),
        },
        ["wind"] = new()
        {
            Attack = 0.09,
            Release = 0.14,
            Noise = new(0, 2, 1.2, Held),
        },
        ["surf"] = new()
        {
            Attack = 2.2,
            Release = 3,
            Noise = new(0, 0.6, 2, 4),
        },
    };

    /// <summary>
    /// An unknown name must end in a FormatException, because that is the type ScoreReader.Read
    /// catches to add the file and line. Indexing the dictionary directly would throw
    /// KeyNotFoundException, which would pass that handler by.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument called {name}");
}
