/*
 * Checks text from tag parsing through line breaking to fitting and drawing. MarkedText and
 * LineBreaks are called directly; the other tests put a Label into a box of known width and read
 * its line count, fitted width and fitted font size. At size 20 the expected widths come to 11
 * units for a Latin letter and 20 for a Japanese or Chinese character, so they depend on the font
 * in use.
 */
namespace Orvane.Engine.Tests;

public sealed class LabelTests : CanvasFixture
{
    /// <summary>
    /// A sprite tag leaves one placeholder character in the plain text. A bracket that opens no
    /// known tag, or a tag with an unreadable value, stays as typed along with its closing tag.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a</color>b", "ab")]
    [InlineData("<size=40><color=red>a</color></size>", "a")]
    [InlineData("a<sprite=9>", "a\uFFFC")]
    [InlineData("1 < 2 > 0 <3", "1 < 2 > 0 <3")]
    [InlineData("<color=#zz>a</color>", "<color=#zz>a</color>")]
    public void Known_tags_are_taken_out_and_everything_else_stays(string text, string plain)
    {
        var marked = new MarkedText();
        marked.Parse(text, readTags: true);
        Assert.Equal(plain, marked.Plain);
    }

    [Fact]
    public void Nested_colours_return_to_the_outer_one()
    {
        var marked = new MarkedText();
        marked.Parse("<color=#0000FF>a<color=#FF0000>b</color>c</color>d", readTags: true);
        // One colour each for a, b, c and d. The null for d means that no tag sets a colour there,
        // which differs from a tag that sets the default one.
        Color?[] expected = [new(0, 0, 1), new(1, 0, 0), new(0, 0, 1), null];
        Assert.Equal(expected, marked.Styles.Select(style => style.Color));
    }

    /// <summary>
    /// An empty line counts, and the space at a break adds no width: "aaaa" is 44. Three of the
    /// four ideographs fill 60, but a full stop may not start a line, so it takes the character
    /// before it along and leaves lines of 40.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb", 2, 44)]
    [InlineData("a\n\nb", 3, 11)]
    [InlineData("一二三四", 2, 60)]
    [InlineData("一二三。", 2, 40)]
    [InlineData("กากาเกา", 2, 44)]
    public void Lines_break_where_the_script_allows(string text, int lines, float widest)
    {
        var label = Box(w: 60, h: 200).Add(new Label { Text = text, FontSize = 20 });
        // A size still at 20 shows that the text was wrapped and not shrunk.
        Assert.Equal((lines, 20), (label.LineCount, label.FittedFontSize));
        Assert.Equal(widest, label.FittedWidth, 0.01);
    }

    [Theory]
    [InlineData("時間を|巻き戻す？")]
    [InlineData("花言葉は|全部知ってる")]
    [InlineData("来店した|お客さんをごきげんに。")]
    [InlineData("スピードアップを|押してください。")]
    [InlineData("学生の|オリー")]
    [InlineData("「東京」|へ|行く")]
    [InlineData("一|二|三。")]
    [InlineData("金色の|泡の|コーラ。|特別な|日のためにとっておき。")]
    [InlineData("ワンダフルドッグを|レベル4にする")]
    [InlineData("夜も|最大8時間")]
    public void Japanese_words_stay_whole_where_a_line_is_broken_between_words(string marked)
    {
        // The bars mark the expected breaks and are removed before the analysis. The loop below
        // asks about the place before each character and puts a bar back where the answer is
        // BetweenWords, so a failure shows the two divisions side by side.
        var text = marked.Replace("|", "");
        var japanese = LineBreaks.IsJapanese(text);
        var found = string.Concat(
            text.Select((c, i) => LineBreaks.Before(text, i, japanese) == Break.BetweenWords ? $"|{c}" : $"{c}")
        );
        Assert.Equal(marked, found);
    }

    // Greedy filling would end the first line with the number and start the next with its unit.
    [Theory]
    [InlineData("Waiting 1 guest", 100, 77)]
    [InlineData("並んでる間に1歳ふけた。", 140, 120)]
    public void A_number_goes_to_the_next_line_with_its_unit(string text, float width, float widest)
    {
        var label = Box(w: width, h: 200).Add(new Label { Text = text, FontSize = 20 });
        Assert.Equal((2, 20), (label.LineCount, label.FittedFontSize));
        // "Waiting 1" is 99 wide and would fit into 100, yet the widest line is 77, "Waiting"
        // alone. In Japanese, six characters and the digit take 131 of 140; the digit still moves
        // down with its unit and leaves 120.
        Assert.Equal(widest, label.FittedWidth, 0.01);
    }

    [Fact]
    public void A_katakana_word_shrinks_rather_than_breaks_and_a_small_kana_never_starts_a_line()
    {
        // Eight characters need 160 at full size but have 140, so the font shrinks to keep one
        // line.
        var label = Box(w: 140, h: 200).Add(new Label { Text = "スピードアップ。", FontSize = 20 });
        Assert.Equal(1, label.LineCount);
        Assert.True(label.FittedFontSize < 20);

        label.Text = "ピッピッピッピッピッピッ";
        // Without shrinking the word has to break. Seven characters would fit into 140, but the
        // next line would then start with a small kana, so the break comes after six, at 120.
        label.ShrinkToFit = false;
        Assert.Equal(2, label.LineCount);
        Assert.Equal(120, label.FittedWidth, 0.01);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks_but_not_below_the_minimum()
    {
        var label = Box(w: 100, h: 200).Add(new Label { Text = "Kellnerinnen", FontSize = 20 });
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.FittedWidth, 90, 100.5);

        // Far too long even at the smallest size, so the font stops at the minimum and the word is
        // broken to fill the width.
        label.Text = new string('a', 40);
        Assert.Equal(label.MinFontSize, label.FittedFontSize, 0.01);
        Assert.InRange(label.FittedWidth, 90, 100.5);
    }

    [Fact]
    public void Typing_reveals_the_text_gradually_and_setting_it_shows_all()
    {
        var label = Box(w: 400).Add(new Label { Sprites = [new Sprite("dot", 1, 1, new byte[4])] });
        label.TweenTyping("<sprite=0><sprite=0><sprite=0><sprite=0>", 1);
        Run.Advance(0.4f);
        // Two of the four sprites are out, each a quad of four vertices.
        Assert.Equal(2 * 4, Drawn().Count);

        Tweens.Pause(label);
        // Assigning the same text still counts as setting it and ends the partial reveal.
        label.Text = label.Text;
        Assert.Equal(4 * 4, Drawn().Count);
    }

    [Fact]
    public void Any_text_in_any_room_is_laid_out_to_a_finite_size()
    {
        // Unclosed and stray tags, extreme sizes, half a surrogate pair and a lone combining mark,
        // joined at random below.
        string[] pieces =
        [
            "<",
            ">",
            "<size=0>",
            "<size=999>",
            "</size>",
            "<sprite=7>",
            "\n",
            " ",
            "\0",
            "\uD83D",
            "\u0301",
            "字",
            "a",
        ];
        var label = Box().Add<Label>();
        // The fixed seed repeats the same cases on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int i = 0; i < 500; i++)
        {
            label.Text = string.Concat(random.GetItems(pieces, random.Next(12)));
            label.Rect.SizeDelta = new Vector2(random.Next(-10, 80), random.Next(80));
            // Drawing makes the label lay itself out. Its text adds no quads to the recorder and
            // it has no sprites, so the list stays empty.
            Assert.Empty(Drawn());
            Assert.True(float.IsFinite(label.FittedWidth + label.PreferredHeight), label.Text);
        }
    }
}
