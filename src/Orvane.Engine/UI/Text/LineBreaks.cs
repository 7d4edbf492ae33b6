namespace Orvane.Engine.UI;

/// <summary>Where a line may end, also in scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    // Japanese line-breaking rules: no line starts with a closing mark, a stop, a small kana, the long-vowel mark or an
    // iteration mark, and none ends with an opening mark.
    private const string NeverFirst =
        "、。，．！？：；‼⁇⁈⁉）〕］｝〉》」』】〙〗〟’”｠»…‥～〜゠‐ー・ゝゞヽヾ々〻"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ%!?,.:;)ๆฯ";
    private const string NeverLast = "（〔［｛〈《「『【〘〖〝‘“｟«(";

    // The particles, and the な that joins an adjective to its noun: 特別な|日.
    private const string Particles = "のをはがにでともへやかな";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

    public static bool IsSpace(char c) => c is ' ' or '\u200B' or '\u3000';

    /// <summary>Kana mark a text as Japanese, whose words are kept together where a line has room for them.</summary>
    public static bool IsJapanese(string text) => text.AsSpan().IndexOfAnyInRange('\u3041', '\u30FF') >= 0;

    /// <summary>
    /// What a break before the character at <paramref name="index"/> would do. A number is never parted from the unit
    /// that follows it, "1歳", "180s" or "3 Min.", unless the two do not fit on a line together.
    /// </summary>
    public static Break Before(string text, int index, bool japanese)
    {
        var allowed = Allowed(text, index, japanese);
        return allowed == Break.BetweenWords && StartsUnit(text, index) ? Break.InsideWord : allowed;
    }

    private static bool StartsUnit(string text, int index)
    {
        if (!char.IsLetter(text[index]))
            return false;
        var before = index - 1;
        if (before > 0 && IsSpace(text[before]))
            before--;
        return char.IsDigit(text[before]);
    }

    private static Break Allowed(string text, int index, bool japanese)
    {
        if (index == 0)
            return Break.None;
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return Break.None;
        if (IsSpace(before))
            return Break.BetweenWords;
        if (
            japanese
            && ScriptOf(before) is var left and not Script.Other
            && ScriptOf(after) is var right and not Script.Other
        )
            return
                (StartsWord(left, right) && !IsOkurigana(text, index) && !IsHonorific(before, right))
                || StartsHonorific(text, index)
                ? Break.BetweenWords
                : Break.InsideWord;
        // A number belongs to the katakana or kanji word before it: レベル|4 would part a level from its number.
        if (japanese && char.IsDigit(after) && ScriptOf(before) is Script.Katakana or Script.Kanji)
            return Break.InsideWord;
        if (IsIdeographic(before) || IsIdeographic(after))
            return Break.BetweenWords;
        if (IsThai(before) && IsThai(after))
            return ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before)
                ? Break.BetweenWords
                : Break.None;
        return before == '-' && char.IsLetter(after) ? Break.BetweenWords : Break.None;
    }

    /// <summary>
    /// A Japanese word is a run of kanji, then of katakana, then of hiragana, which carry its endings and particles:
    /// "時間を|巻き戻す", "スピードアップを|押す". A new word starts where kanji or katakana follow another kind of script.
    /// </summary>
    private static bool StartsWord(Script before, Script after) =>
        (after, before) is (Script.Kanji, not Script.Kanji) or (Script.Katakana, not Script.Katakana);

    /// <summary>
    /// A single kana between two kanji, such as the き of 巻き戻す, binds a compound together, unless it is a particle
    /// that ends the word before: 時間を|巻き戻す.
    /// </summary>
    private static bool IsOkurigana(string text, int index) =>
        index >= 2
        && ScriptOf(text[index - 1]) == Script.Hiragana
        && ScriptOf(text[index - 2]) == Script.Kanji
        && ScriptOf(text[index]) == Script.Kanji
        && !Particles.Contains(text[index - 1]);

    /// <summary>The polite お and ご belong to the word they stand before: 来店した|お客さん.</summary>
    private static bool IsHonorific(char before, Script after) => before is 'お' or 'ご' && after == Script.Kanji;

    private static bool StartsHonorific(string text, int index) =>
        index + 1 < text.Length && IsHonorific(text[index], ScriptOf(text[index + 1]));

    private static Script ScriptOf(char c) =>
        c switch
        {
            >= '\u3041' and <= '\u309F' => Script.Hiragana,
            >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' =>
                Script.Katakana,
            '々' or '〆' or >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF' =>
                Script.Kanji,
            _ => Script.Other,
        };

    // Korean is left out on purpose: it has spaces, and reads better broken at them.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }
}

/// <summary>What a line break before a character would do.</summary>
internal enum Break
{
    /// <summary>Not allowed there.</summary>
    None,

    /// <summary>Allowed, but it splits a word; taken only when the word does not fit on a line of its own.</summary>
    InsideWord,

    /// <summary>Allowed, between two words.</summary>
    BetweenWords,
}
