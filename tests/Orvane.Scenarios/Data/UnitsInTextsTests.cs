using System.Text.RegularExpressions;
using Orvane.Content;

namespace Orvane.Scenarios;

/// <summary>A figure's unit is written once for each language, in its own script, and every text keeps to it.</summary>
public sealed class UnitsInTextsTests
{
    /// <summary>The texts that put seconds or hours after a figure, with the number of that figure's placeholder.</summary>
    private static readonly (TextRef Text, int Slot)[] Seconds =
    [
        (Texts.Unit.Seconds, 0),
        (Texts.Love.ServeTimeBonus, 1),
        (Texts.StaffSkill.Cleaning, 0),
        (Texts.StaffSkill.Load, 1),
    ];

    private static readonly (TextRef Text, int Slot)[] Hours = [(Texts.GiftBag.FlowHours, 0)];

    [Theory]
    [InlineData("en", "{0}s", "{0}h")]
    [InlineData("de", "{0} s", "{0} Std.")]
    [InlineData("es", "{0} s", "{0} h")]
    [InlineData("fr", "{0} s", "{0} h")]
    [InlineData("pt", "{0} s", "{0} h")]
    [InlineData("id", "{0} dtk", "{0} j")]
    [InlineData("ms", "{0} saat", "{0} j")]
    [InlineData("hi", "{0} से.", "{0} घं.")]
    [InlineData("th", "{0} วิ", "{0} ชม.")]
    [InlineData("ja", "{0}秒", "{0}時間")]
    [InlineData("ko", "{0}초", "{0}시간")]
    [InlineData("zh-Hans", "{0}秒", "{0}小时")]
    [InlineData("zh-Hant", "{0}秒", "{0}小時")]
    public void Every_text_writes_seconds_and_hours_as_its_language_does(string language, string seconds, string hours)
    {
        var texts = TextSheets.Read(language);
        var wrong = (
            from unit in new[] { (Seconds, seconds), (Hours, hours) }
            from use in unit.Item1
            let written = texts[(use.Text.Sheet, use.Text.Index)]
            where !written.Contains(unit.Item2.Replace("{0}", $"{{{use.Slot}}}"), StringComparison.Ordinal)
            select written
        ).ToList();

        Assert.Empty(wrong);
        // The time away is put together from the same word for hours.
        Assert.Equal(hours.Replace("{0}", "").Trim(), texts[(Texts.Common.Hours.Sheet, Texts.Common.Hours.Index)]);
    }

    /// <summary>A level bar reads "Lv.5" where the padlock under it reads "Food Lv.5", in every language.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_level_bars_and_the_padlocks_name_a_level_alike(string language)
    {
        var texts = TextSheets.Read(language);
        string Of(TextRef text) => texts[(text.Sheet, text.Index)];

        var level = Of(Texts.Unit.Level);
        Assert.All(
            new[] { Of(Texts.Stall.NeedsFoodLevel), Of(Texts.Reception.NeedsLevel) },
            padlock => Assert.Contains(level, padlock, StringComparison.OrdinalIgnoreCase)
        );
    }

    public static TheoryData<string> Languages => [.. TextSheets.Languages.Select(known => known.Code)];

    [Theory]
    [InlineData("hi")]
    [InlineData("th")]
    public void A_language_of_its_own_script_writes_no_latin_letters(string language)
    {
        var latin = TextSheets
            .Read(language)
            .Values.Select(text => text.Replace("\\n", " "))
            .Where(text => Regex.IsMatch(text, "[A-Za-z]"))
            .ToList();

        Assert.Empty(latin);
    }
}
