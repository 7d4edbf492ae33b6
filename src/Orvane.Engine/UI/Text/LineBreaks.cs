namespace Orvane.Engine.UI;

/// <summary>Where a line may end, also in scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’…～ーっゃゅょッャュョァィゥェォ々・%!?,.:;)ๆฯ";
    private const string NeverLast = "（「『【《〈“‘(";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

    public static bool IsSpace(char c) => c is ' ' or '\u200B' or '\u3000';

    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after))
            return true;
        if (IsThai(before) && IsThai(after))
            return ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before);
        return before == '-' && char.IsLetter(after);
    }

    // Korean is left out on purpose: it has spaces, and reads better broken at them.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';
}
