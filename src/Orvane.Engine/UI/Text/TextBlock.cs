/*
 * Turns a label's text into glyphs and wraps them into lines. Shape comes first; BreakLines can
 * then run again for other widths without reshaping, but must follow each new Shape, since Lines
 * holds positions in Glyphs. A glyph's Cluster is its index in the plain text, through which its
 * character, style and size are found. For each line FindLineEnd chooses the end, and AddLine
 * trims and measures it.
 */
namespace Orvane.Engine.UI;

/// <summary>A range of glyphs on one line, with its width and the largest font size in it.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>A label's text, shaped once and then broken into lines for any width. Lengths are at full font size.</summary>
internal sealed class TextBlock
{
    public const float PictureSize = 1.15f;

    private const int NoGlyph = -1;
    private const float Tolerance = 0.01f;

    private readonly MarkedText marked = new();
    private float fontSize;

    public List<ShapedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public int CharacterCount => marked.Plain.Length;

    /// <summary>The widest line's width.</summary>
    public float Width { get; private set; }

    /// <summary>The sum of the lines' font sizes: the height with no spacing between them.</summary>
    public float SolidHeight { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    public bool CutsWord { get; private set; }

    public CharacterStyle StyleOf(int glyph) => marked.Styles[Glyphs[glyph].Cluster];

    public float SizeOf(int glyph) => StyleOf(glyph).Size is > 0 and var size ? size : fontSize;

    public void Shape(string text, bool readTags, Font? font, float size)
    {
        fontSize = size;
        marked.Parse(text, readTags);
        Glyphs.Clear();
        var plain = marked.Plain;
        var start = 0;
        // Runs one step past the end to shape the last run. "ab\ncd" is shaped as "ab" and "cd",
        // with a glyph of no width for the newline between them.
        for (var i = 0; i <= plain.Length; i++)
        {
            if (i < plain.Length && plain[i] is not ('\n' or MarkedText.PictureMark))
                continue;
            if (i > start)
                Platform.Text.Shape(plain, start, i - start, font, Glyphs);
            if (i < plain.Length)
                Glyphs.Add(new ShapedGlyph(NoGlyph, i, plain[i] == '\n' ? 0 : PictureSize, Vector2.Zero));
            start = i + 1;
        }
    }

    public void BreakLines(float maxWidth)
    {
        Lines.Clear();
        (Width, SolidHeight, CutsWord) = (0, 0, false);
        var japanese = LineBreaks.IsJapanese(marked.Plain);
        for (var start = 0; start < Glyphs.Count; )
        {
            var end = FindLineEnd(start, maxWidth + Tolerance, japanese);
            AddLine(start, end);
            start = end;
        }
    }

    private char CharacterOf(int glyph) => marked.Plain[Glyphs[glyph].Cluster];

    private int FindLineEnd(int start, float maxWidth, bool japanese)
    {
        var (width, lastBreak, lastCut, lastCluster) = (0f, start, start, start);
        for (var i = start; i < Glyphs.Count; i++)
        {
            if (CharacterOf(i) == '\n')
                return i + 1;
            // Glyphs that share a cluster stay together, so a line can end only where the cluster
            // changes.
            if (i > start && Glyphs[i].Cluster != Glyphs[i - 1].Cluster)
            {
                lastCluster = i;
                var next = LineBreaks.Before(marked.Plain, Glyphs[i].Cluster, japanese);
                if (next == Break.BetweenWords)
                    lastBreak = i;
                if (next != Break.None)
                    lastCut = i;
            }
            width += Glyphs[i].Advance * SizeOf(i);
            // A space may hang over the edge, as AddLine trims it. The first cluster is accepted
            // however wide it is, so a line takes at least one glyph and BreakLines always moves
            // on.
            if (width <= maxWidth || LineBreaks.IsSpace(CharacterOf(i)) || lastCluster == start)
                continue;
            // With room for "hello wo", "hello world" overflows at the 'r' and goes back to the
            // 'w', cutting nothing. Without a break between words, the line ends at the last break
            // inside a word, or else before the cluster that overflowed.
            CutsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak
                : lastCut > start ? lastCut
                : lastCluster;
        }
        return Glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        // Read before trimming, so that a line holding only a newline still has a height.
        var size = SizeOf(start);
        var wrapped = end < Glyphs.Count;
        // Trailing spaces are dropped only when glyphs follow the line; at the end of the text
        // they count towards the width.
        while (end > start && (CharacterOf(end - 1) == '\n' || (wrapped && LineBreaks.IsSpace(CharacterOf(end - 1)))))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance * SizeOf(i);
            size = MathF.Max(size, SizeOf(i));
        }
        Lines.Add(new TextLine(start, end, width, size));
        Width = MathF.Max(Width, width);
        SolidHeight += size;
    }
}
