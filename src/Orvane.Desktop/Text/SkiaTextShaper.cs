using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Shapes and paints text in the system's bold fonts, taking each character from the first that has it.</summary>
public sealed class SkiaTextShaper : ITextShaper, IDisposable
{
    /// <summary>A glyph's id is its typeface's index above this many bits of glyph number.</summary>
    private const int GlyphBits = 16;

    /// <summary>Tried after a font's own families, so that a name in any language looks right in every other.</summary>
    private static readonly string[] SharedFamilies = ["Noto Sans CJK SC", "Noto Sans Thai", "Noto Sans Devanagari"];

    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly List<Typeface> typefaces = [];
    private readonly Dictionary<string, Typeface?> byFamily = [];
    private readonly Dictionary<(string Font, int CodePoint), Typeface?> byCharacter = [];
    private readonly Dictionary<(int Glyph, int Size, int Outline), GlyphPicture?> pictures = [];

    public void Shape(string text, int start, int length, Font? font, List<ShapedGlyph> glyphs)
    {
        int end = start + length;
        Typeface? current = null;
        for (int i = start; i < end; )
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out int width);
            var next =
                current is not null && JoinsPrevious(rune) ? current : TypefaceFor(font ?? BuiltIn.Font, rune.Value);
            if (next != current)
            {
                current?.Shape(buffer, text, start, i - start, glyphs);
                (current, start) = (next, i);
            }
            i += width;
        }
        current?.Shape(buffer, text, start, end - start, glyphs);
    }

    public GlyphPicture? Picture(int glyphId, int pixelSize, int outlinePixels)
    {
        var key = (glyphId, pixelSize, outlinePixels);
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = typefaces[glyphId >> GlyphBits].Paint(glyphId, pixelSize, outlinePixels);
        return picture;
    }

    public void Dispose()
    {
        buffer.Dispose();
        typefaces.ForEach(typeface => typeface.Dispose());
    }

    private static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.Format;

    /// <summary>None when no installed font has the character; it is then left out.</summary>
    private Typeface? TypefaceFor(Font font, int codePoint)
    {
        if (!byCharacter.TryGetValue((font.Name, codePoint), out var typeface))
            byCharacter[(font.Name, codePoint)] = typeface = Search(font, codePoint);
        return typeface;
    }

    private Typeface? Search(Font font, int codePoint)
    {
        // The Latin faces have a few Indic letters of their own, which must not split a word between two fonts.
        bool isDevanagari = codePoint is >= 0x900 and <= 0x97F;
        foreach (
            string family in isDevanagari ? SharedFamilies.Concat(font.Families) : font.Families.Concat(SharedFamilies)
        )
        {
            if (Open(family) is { } typeface && typeface.Has(codePoint))
                return typeface;
        }
        string? fallback = SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName;
        return fallback is null ? null : Open(fallback);
    }

    private Typeface? Open(string family)
    {
        if (byFamily.TryGetValue(family, out var typeface))
            return typeface;
        // Asked for a family that it lacks, the system may offer another.
        if (
            SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } match
            && match.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase)
        )
            typefaces.Add(typeface = new Typeface(match, typefaces.Count << GlyphBits));
        return byFamily[family] = typeface;
    }
}
