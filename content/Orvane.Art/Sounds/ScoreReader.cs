/*
 * Turns the lines of a score file into Score objects, one line at a time, with the state kept in a
 * reader made for that file. A "let" line stores a phrase, a "music" or "effect" line starts a
 * clip, a "section" line sets the chords and start time for the parts below it, and a part line
 * adds notes to the latest clip. Order therefore matters: a phrase must come before its use, a
 * clip before its parts, and a section before the music parts it carries. Mistakes are thrown as
 * FormatException, and Read adds the file name and line number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Art;

/// <summary>Reads the notation described in content/sounds/README.md.</summary>
public sealed partial class ScoreReader
{
    private const int SwungSteps = 8;
    private const double StrumGap = 0.011;
    private const double GhostVolume = 0.5;
    private const double OffBeatVolume = 0.85;

    private readonly List<Score> scores = [];
    private readonly Dictionary<string, string> phrases = [];
    private Chord[][] chords = [];
    private double sectionStart;

    private Score Score => scores.LastOrDefault() ?? throw new FormatException("no clip has been started");

    public static IReadOnlyList<Score> Read(string fileName, IEnumerable<string> lines)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                if (!line.StartsWith('#'))
                    reader.ReadLine(line);
            }
            catch (FormatException error)
            {
                throw new ContentException($"{fileName}, line {index + 1}: {error.Message}");
            }
        }
        return reader.scores;
    }

    private void ReadLine(string line)
    {
        // Phrases are put in before the line is split, on "let" lines too, so a phrase can be
        // built from earlier ones and is stored fully expanded. The reserved words are tested
        // before the part case, which would otherwise take them for instruments.
        switch (Words(PhraseName().Replace(line, match => Phrase(match.Groups[1].Value))))
        {
            case []:
                break;
            case ["let", var name, .. var phrase]:
                phrases[name] = string.Join(' ', phrase);
                break;
            case [("music" or "effect") and var kind, var name, .. var options]:
                StartScore(new Score(name, kind == "music"), options);
                break;
            case ["section", .. var symbols]:
                chords = [.. Bars(symbols).Select(bar => Array.ConvertAll(bar, symbol => new Chord(symbol)))];
                // Read before Length grows, so the section starts where the last one ended. With
                // 0.5-second bars, a first section of four bars starts at 0 and the next at 2.
                sectionStart = Score.Length;
                Score.Length += chords.Length * Score.Bar;
                break;
            case [var instrument, var volume, .. var steps]:
                AddPart(Instruments.Named(instrument), Number(volume), Bars(steps));
                break;
            default:
                throw new FormatException("a part needs a volume and notes");
        }
    }

    private void StartScore(Score score, string[] options)
    {
        // Added before the options are read, since the Score property means the last in the list.
        // Chords and start time are reset for the new clip, while phrases last for the whole file.
        scores.Add(score);
        (chords, sectionStart) = ([], 0);
        foreach (string option in options)
        {
            _ = option.Split('=') switch
            {
                ["bar", var value] => score.Bar = Number(value),
                ["swing", var value] => score.Swing = Number(value),
                ["room", var value] => score.Room = Number(value),
                ["level", var value] => score.Level = Number(value),
                _ => throw new FormatException($"{option} is not an option"),
            };
        }
    }

    /// <summary>A part shorter than its section repeats.</summary>
    private void AddPart(Instrument instrument, double volume, string[][] bars)
    {
        // Music parts fill their section: two bars in a section of eight play four times, and
        // three are refused because 8 % 3 is not 0. An effect's part plays just its own bars.
        int barCount = Score.IsMusic ? chords.Length : bars.Length;
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fit a section of {barCount}");

        // All bars are joined into one list so that a note can be held across a bar line.
        var steps = Enumerable.Range(0, barCount).SelectMany(bar => StepsOf(bars[bar % bars.Length], bar)).ToList();
        foreach (var (index, step) in steps.Index().Where(pair => pair.Item.Text is not ("." or "-")))
        {
            // A note lasts through the run of "-" right after it, or to its own step's end if
            // there is none. In a 0.5-second bar, "c4 - - ." gives 0.375 seconds.
            double end = steps.Skip(index + 1).TakeWhile(next => next.Text == "-").LastOrDefault(step).End;
            double stress =
                step.Text.EndsWith('?') ? GhostVolume
                : step.IsOffBeat ? OffBeatVolume
                : 1;
            foreach (var (place, (from, to)) in KeysOf(step).Index())
                Score.Notes.Add(
                    new Note(instrument, step.Start + place * StrumGap, end - step.Start, from, to, volume * stress)
                );
        }
    }

    private IEnumerable<Step> StepsOf(string[] texts, int bar)
    {
        double swing = texts.Length == SwungSteps ? Score.Swing : 0;
        // Only odd steps move, so the step before grows by what the swung one loses, and the bar's
        // end stays put. With a swing of 0.3 and a 0.5-second bar, step 1 starts at 0.081 seconds
        // instead of 0.0625.
        double TimeOf(int step) => sectionStart + Score.Bar * (bar + (step + step % 2 * swing) / texts.Length);
        // Integer division spreads the bar's chords over its steps: with two chords and eight
        // steps, steps 0 to 3 get the first and 4 to 7 the second.
        Chord? ChordAt(int step) => bar < chords.Length ? chords[bar][step * chords[bar].Length / texts.Length] : null;
        return texts.Select(
            (text, step) =>
                new Step(text, TimeOf(step), TimeOf(step + 1), Score.IsMusic && step % 2 == 1, ChordAt(step))
        );
    }

    private static IEnumerable<(int From, int To)> KeysOf(Step step)
    {
        string text = step.Text.TrimEnd('?');
        if (text.Split('>') is [var from, var to])
            return [(Pitch.KeyOf(from), Pitch.KeyOf(to))];

        // Symbols that need a chord match only when there is one. Without it they drop to the last
        // arm, where Pitch.KeyOf rejects them, so the mistake is reported with its line.
        IEnumerable<int> keys = (text, step.Chord) switch
        {
            ("x", _) => [0],
            ("*", { } chord) => chord.Voices,
            ("R", { } chord) => [chord.Root],
            ("V", { } chord) => [chord.Fifth],
            ([>= '1' and <= '9' and var digit], { } chord) => [chord.Tone(digit - '1')],
            _ => text.Split('+').Select(Pitch.KeyOf),
        };
        return keys.Select(key => (key, key));
    }

    private string Phrase(string name) =>
        phrases.GetValueOrDefault(name) ?? throw new FormatException($"there is no phrase called {name}");

    /// <summary>
    /// Joining and splitting again lets "|" stand with or without spaces around it. Refusing empty
    /// bars keeps the divisions by step count and bar count away from zero.
    /// </summary>
    private static string[][] Bars(string[] words) =>
        [
            .. string.Join(' ', words)
                .Split('|')
                .Select(bar => Words(bar) is [_, ..] steps ? steps : throw new FormatException("a bar is empty")),
        ];

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex PhraseName();

    private readonly record struct Step(string Text, double Start, double End, bool IsOffBeat, Chord? Chord);
}
