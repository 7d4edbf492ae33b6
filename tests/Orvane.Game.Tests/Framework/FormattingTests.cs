/*
 * Checks the texts made from numbers, prices, durations and translated phrases, and the parsing of
 * numbers and colours. Every test runs under a culture with a decimal comma, so a conversion that
 * falls back on the current culture shows up as a wrong separator. Tests that depend on the
 * language create their own host, set Writing.Language where needed and load a one-text table
 * before asking LanguageMgr for the result.
 */
using System.Globalization;
using System.Text.Json;

namespace Orvane.Tests.Framework;

public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Read by the field initializer, before the constructor replaces the culture, so that Dispose
    /// can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    // A culture that writes numbers and times differently, which must not show.
    public FormattingTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            DateTimeFormat = { TimeSeparator = "." },
        };

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// Digits are cut, never rounded: 999999 is 999K, not 1M. Short forms start at 10000 and keep
    /// three digits without trailing zeros, so 10050 becomes 10K. T is the last unit, so larger
    /// amounts just grow in digits, as in 12345678T.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("-25", "-25")]
    [InlineData("9999", "9999")]
    [InlineData("10050", "10K")]
    [InlineData("12345", "12.3K")]
    [InlineData("999999", "999K")]
    [InlineData("1234567", "1.23M")]
    [InlineData("1500000000", "1.5B")]
    [InlineData("1234000000000000", "1234T")]
    [InlineData("10000000000000000000", "10000000T")]
    [InlineData("12345678000000000000", "12345678T")]
    public void Amounts_are_cut_to_a_short_form(string amount, string text) =>
        Assert.Equal(
            text,
            NumberConvert.ConvertBigIntegerToFloat(BigInteger.Parse(amount, CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// Prices differ from amounts: 12050 keeps its zero as 12.0K, and 5.678 is rounded up to 5.68.
    /// Rounding also takes 999.999 to 1000.
    /// </summary>
    [Theory]
    [InlineData(12_050, "12.0K")]
    [InlineData(999.999f, "1000")]
    [InlineData(5.678f, "5.68")]
    [InlineData(1234.5f, "1234")]
    public void Prices_keep_at_most_two_decimals(float price, string text) =>
        Assert.Equal(text, NumberConvert.ConvertToFloat(price));

    // Decimals follow a point in every language, also in those whose own numbers take a comma; only the marks around
    // a number are the language's.
    [Theory]
    [InlineData(LanguageId.English, "Stars (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.German, "Sterne (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.French, "Étoiles (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.Spanish, "Estrellas (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.Portuguese, "Estrelas (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.Indonesian, "Bintang (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.Thai, "ดาว (0.12)", "20%–39%:", "a, b")]
    [InlineData(LanguageId.Japanese, "スター（0.12）", "20%~39%：", "a、b")]
    [InlineData(LanguageId.ChineseSimplified, "星星（0.12）", "20%~39%：", "a，b")]
    public void Every_language_writes_decimals_with_a_point_and_its_own_punctuation(
        int language,
        string rating,
        string range,
        string list
    )
    {
        using var host = new Host(new HostOptions());
        Writing.Language = language;
        // The table holds a single text, which GetTranstion(1, 0, ...) picks.
        LanguageMgr.InitLanguagText("""[["{0}/min"]]""");
        // Takes the word before the first space or full-width bracket, "Stars" or "スター", so that
        // Bracketed has to supply the space and the brackets itself.
        var word = rating[..rating.IndexOfAny([' ', '（'])];
        Assert.Equal(
            ("99.9T", "12.3K", "5.68", "2.5/min", rating, range, list),
            (
                NumberConvert.ConvertBigIntegerToFloat(99_999_999_999_999),
                NumberConvert.ConvertToFloat(12_345),
                Readout.Number(5.678f),
                LanguageMgr.GetTranstion(1, 0, 2.5f),
                Writing.Bracketed(word, Readout.Number(0.12f)),
                Writing.Labelled(Writing.Range("20%", "39%")),
                Writing.List(["a", "b"])
            )
        );
    }

    // The forms are the language's own; a language without plural forms writes one word.
    [Theory]
    [InlineData(LanguageId.English, "{0} {0:guest|guests}", "0 guests", "1 guest", "1.5 guests", "2 guests")]
    [InlineData(LanguageId.German, "{0} {0:Gast|Gäste}", "0 Gäste", "1 Gast", "1.5 Gäste", "2 Gäste")]
    [InlineData(LanguageId.French, "{0} {0:client|clients}", "0 client", "1 client", "1.5 client", "2 clients")]
    [InlineData(LanguageId.Hindi, "{0} {0:सिक्का|सिक्के}", "0 सिक्का", "1 सिक्का", "1.5 सिक्के", "2 सिक्के")]
    [InlineData(LanguageId.Japanese, "{0}人", "0人", "1人", "1.5人", "2人")]
    public void A_word_after_a_number_agrees_with_it(
        int language,
        string text,
        string none,
        string one,
        string half,
        string two
    )
    {
        // English and German use the singular for 1 only. French also uses it for 0 and 1.5, while
        // Hindi uses it for 0 but not for 1.5.
        using var host = new Host(new HostOptions());
        Writing.Language = language;
        LanguageMgr.InitLanguagText(JsonSerializer.Serialize(new[] { new[] { text } }));
        // The four numbers come as int, BigInteger, float and long, so the choice of word must
        // work for each of these types.
        Assert.Equal(
            (none, one, half, two),
            (
                LanguageMgr.GetTranstion(1, 0, 0),
                LanguageMgr.GetTranstion(1, 0, BigInteger.One),
                LanguageMgr.GetTranstion(1, 0, 1.5f),
                LanguageMgr.GetTranstion(1, 0, 2L)
            )
        );
    }

    [Fact]
    public void A_highlighted_count_picks_its_word_and_a_short_amount_reads_as_many()
    {
        using var host = new Host(new HostOptions());
        // The argument is text here. The word is chosen by the 1 inside the tags, which are
        // themselves kept in the output, while 12.3K counts as many although it is no plain
        // number.
        LanguageMgr.InitLanguagText("""[["Have {0} waiting {0:bench|benches}"]]""");
        Assert.Equal(
            ("Have <b>1</b> waiting bench", "Have 12.3K waiting benches"),
            (LanguageMgr.GetTranstion(1, 0, "<b>1</b>"), LanguageMgr.GetTranstion(1, 0, "12.3K"))
        );
    }

    [Fact]
    public void Durations_drop_or_keep_their_days_as_each_form_says()
    {
        // 90061 seconds are one day, one hour, one minute and one second. The long overload turns
        // the day into hours, giving 25, while the float overload drops it, so the type of the
        // argument changes the result.
        Assert.Equal("25:01:01", NumberConvert.TimeCovertTimeSpan(90_061L));
        Assert.Equal("01:01:01", NumberConvert.TimeCovertTimeSpan(90_061f));
        Assert.Equal("01:01:01", TimeHelp.CoverNumberToTimer(90_061, true));
        Assert.Equal("62:05", NumberConvert.TimeCovertMinute(3725));
        // 65.5 seconds show as seconds and hundredths, 05:50; the full minute is left out.
        Assert.Equal("05:50", NumberConvert.TimeCovertToMilliseconds(65.5f));
        Assert.Equal("(2:05)", UICommonUtil.FormtTime(125, 1));
        // The hours appear only once there is one: 3599 has two parts, 3661 three.
        Assert.Equal(["59:59", "01:01:01"], [CountDown.TimeFormat(3599), CountDown.TimeFormat(3661)]);
    }

    [Fact]
    public void Numbers_and_colours_are_read_the_same_everywhere()
    {
        // Spaces and grouping commas are accepted, and text that is no number gives the fallback,
        // 7. In the test culture the point groups digits, yet 1.5 must still be read as one and a
        // half.
        Assert.Equal((1200, 7, 1.5f), (" 1,200 ".ToInt(), "many".ToInt(7), "1.5".ToFloat()));
        // The three-digit form equals the six-digit one, and an unreadable colour becomes black.
        Assert.Equal(
            [new Color(1, 0, 0), new Color(1, 0, 0), Color.Black],
            new[] { "#FF0000", "#f00", "#nocolr" }.Select(text => text.HtmlStringToColor())
        );
    }
}
