using System.Globalization;

namespace Orvane;

/// <summary>
/// Turns amounts and durations into the texts that screens show, alike under every culture of the machine and in every
/// language of the game: decimals always follow a point, which the trimming below looks for.
/// </summary>
public static class NumberConvert
{
    public const long T = 1_000_000_000_000;
    public const long B = 1_000_000_000;
    public const long M = 1_000_000;

    /// <summary>The smallest amount that is shown in thousands.</summary>
    public const long A = 10_000;
    public const long K = 1_000;

    private const int ShortLength = 4;

    // From here on a float's seven digits no longer hold the whole count.
    private const long ExactFloatLimit = 10_000_000;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The short form of an amount, cut rather than rounded: 12,345 is "12.3K".</summary>
    public static string ConvertBigIntegerToFloat(BigInteger num) =>
        num >= T ? ReserveThreeDecimal(num * K / T) + "T"
        : num >= B ? ReserveThreeDecimal(num * K / B) + "B"
        : num >= M ? ReserveThreeDecimal(num * K / M) + "M"
        : num >= A ? ReserveThreeDecimal(num) + "K"
        : ReserveThreeDecimal(num * K);

    /// <summary>The trimmed text of a number of thousandths.</summary>
    public static string ReserveThreeDecimal(BigInteger b)
    {
        var text = ((float)b / K).ToString("G7", Invariant);
        if (BigInteger.Abs(b / K) >= ExactFloatLimit || text.Contains('E'))
            return (b / K).ToString(Invariant);

        text = Shorten(text);
        return text.Contains('.') ? RemoveEndZero(text) : text;
    }

    public static string RemoveEndZero(string str)
    {
        var trimmed = str.TrimEnd('0');
        return trimmed.EndsWith('.') ? trimmed[..^1] : trimmed;
    }

    public static string ConvertToFloat(float num) =>
        num >= T ? ReserveThreeDecimal(num / T) + "T"
        : num >= B ? ReserveThreeDecimal(num / B) + "B"
        : num >= M ? ReserveThreeDecimal(num / M) + "M"
        : num >= A ? ReserveThreeDecimal(num / K) + "K"
        : ReserveThreeDecimal(num);

    /// <summary>A number with up to two decimals, cut to the short form's length.</summary>
    public static string ReserveThreeDecimal(float f) => Shorten(f.ToString("0.##", Invariant));

    public static int ConvertToInt(float num) => Maths.CeilToInt(num);

    public static float ReserveTwoDecimal_2(float f) => (float)Math.Round(f, 2, MidpointRounding.ToEven);

    public static float ReserveOneDecimal(float f) => (float)Math.Round(f, 1, MidpointRounding.ToEven);

    /// <summary>Writes a price in colour <paramref name="def"/> when the coins cover it, else in <paramref name="sp"/>.</summary>
    public static string ChangeTextColor(Label text, BigInteger num, string def, string sp) =>
        Write(text, (float)num, num <= ItemPropsManager.Intance.GetItemNum(ItemId.Coin) ? def : sp);

    public static string ChangeTextColorForPower(Label text, int num, string def, string sp) =>
        Write(text, num, ItemPropsManager.Intance.GetMaxPower() - UIPanelComMgr.Instance.allUsedPower < num ? sp : def);

    public static string ChangeTextColorForStar(Label text, int num, string def, string sp) =>
        Write(text, num, ItemPropsManager.Intance.StarNum() >= num ? def : sp);

    /// <summary>Sets a label's outline from components between 0 and 255.</summary>
    public static void ChangeOutLineColor(Label outline, Vector3 colour) =>
        outline.OutlineColor = UICommonUtil.FormatColor(colour.X, colour.Y, colour.Z);

    /// <summary>Seconds and hundredths.</summary>
    public static string TimeCovertToMilliseconds(float seconds)
    {
        var span = TimeHelp.SpanOf(seconds);
        return Pair(span.Seconds, span.Milliseconds / 10);
    }

    public static string TimeCovertSecond(float seconds)
    {
        var span = TimeHelp.SpanOf(seconds);
        return Pair(span.Minutes, span.Seconds);
    }

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string TimeCovertTimeSpan(float seconds)
    {
        var span = TimeHelp.SpanOf(seconds);
        return new TimeSpan(span.Hours, span.Minutes, span.Seconds).ToString();
    }

    /// <summary>Hours, minutes and seconds, however many hours.</summary>
    public static string TimeCovertTimeSpan(long seconds) =>
        string.Create(Invariant, $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}");

    public static string TimeCovertMinute(long seconds) => Pair(seconds / 60, seconds % 60);

    private static string Pair(long first, long second) => string.Create(Invariant, $"{first:D2}:{second:D2}");

    private static string Shorten(string text) =>
        text.IndexOf('.') switch
        {
            < 0 => text,
            >= ShortLength - 1 and var point => text[..point],
            _ => text[..Math.Min(text.Length, ShortLength)],
        };

    private static string Write(Label label, float amount, string colour)
    {
        label.Color = colour.HtmlStringToColor();
        return label.Text = ConvertToFloat(amount);
    }
}
