/*
 * Splits a label's marked-up text into plain characters and a parallel list of styles. Parse walks
 * the text once and, when tags are wanted, offers a '<' to ReadTag, which changes the colour or
 * size stack or adds a picture; Append stamps each character with the tops of both stacks.
 * Characters and styles are added only together, in Append, so an index into Plain is valid in
 * Styles too. An instance can be reused, as each Parse replaces the result of the one before.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Engine.UI;

/// <summary>What the markup says about one character. A size of 0 is the label's own; a picture of -1 is none.</summary>
internal readonly record struct CharacterStyle(Color? Color, float Size, int Picture);

/// <summary>A text with its markup taken out. Whatever is not a well-formed known tag stays as it was typed.</summary>
internal sealed class MarkedText
{
    public const char PictureMark = '\uFFFC';

    private const int LongestTag = 24;
    private const float LargestSize = 400;

    private readonly StringBuilder plain = new();
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();

    public string Plain { get; private set; } = "";

    /// <summary>One entry for each character of <see cref="Plain"/>.</summary>
    public List<CharacterStyle> Styles { get; } = [];

    public void Parse(string text, bool readTags)
    {
        plain.Clear();
        colors.Clear();
        sizes.Clear();
        Styles.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // For "<size=40>" ReadTag gives 8, which puts i on the '>', and the loop's own step
            // moves past it. A 0 falls through, so the '<' is kept as text.
            if (c == '<' && readTags && ReadTag(text.AsSpan(i + 1)) is > 0 and var length)
                i += length;
            else if (c == '\t')
                Append(' ');
            else if (c == '\n' || !(char.IsControl(c) || c == PictureMark))
                Append(c);
        }
        // Unchanged text keeps the caller's string, which spares a copy.
        Plain = plain.Equals(text.AsSpan()) ? text : plain.ToString();
    }

    private void Append(char c, int picture = -1)
    {
        plain.Append(c);
        Styles.Add(
            new CharacterStyle(colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : 0, picture)
        );
    }

    /// <summary>Applies the tag that the text starts with and gives its length, or 0 when it is none.</summary>
    private int ReadTag(ReadOnlySpan<char> rest)
    {
        var end = rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');
        if (end <= 0)
            return 0;
        var tag = rest[..end];
        var equals = tag.IndexOf('=');
        var known = equals < 0 ? Close(tag) : Open(tag[..equals], tag[(equals + 1)..].Trim("\" "));
        return known ? end + 1 : 0;
    }

    /// <summary>
    /// TryPop fails on an empty stack, so a closing tag with nothing to close stays in the text.
    /// Colours and sizes have separate stacks, so their tags may overlap instead of nesting.
    /// </summary>
    private bool Close(ReadOnlySpan<char> tag) =>
        tag switch
        {
            "/color" => colors.TryPop(out _),
            "/size" => sizes.TryPop(out _),
            _ => false,
        };

    private bool Open(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        // NumberStyles.None takes digits only: "-5", "1.5" and a number too large for an int leave
        // the tag as text.
        var isNumber = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number);
        switch (name)
        {
            case "color" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case "size" when isNumber:
                sizes.Push(MathF.Min(number, LargestSize));
                return true;
            case "sprite" when isNumber:
                Append(PictureMark, number);
                return true;
            default:
                return false;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            ['#', .. var digits] => ParseHex(digits),
            "white" => Color.White,
            "black" => Color.Black,
            "grey" => Color.Grey,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => null,
        };

    private static Color? ParseHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        // Six digits carry no alpha, so an opaque one is added: FF8000 becomes FF8000FF.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        return new Color(
            (bits >> 24) / 255f,
            (bits >> 16 & 0xFF) / 255f,
            (bits >> 8 & 0xFF) / 255f,
            (bits & 0xFF) / 255f
        );
    }
}
