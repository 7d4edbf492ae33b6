using System.Reflection;
using System.Text.RegularExpressions;
using Orvane.Content;

namespace Orvane.Scenarios;

/// <summary>
/// The name of a stall, a dish or a post is written once, in the form it takes alone; a sentence that holds one must
/// therefore put it where that form is right, in every language where forms change.
/// </summary>
public sealed class NamesInSentencesTests
{
    // Where the name begins and ends in the sentence that is checked.
    private const string Start = "\uE000";
    private const string End = "\uE001";

    private static readonly Type Stall = typeof(Texts.StallName);
    private static readonly Type Dish = typeof(Texts.Dish);
    private static readonly Type Post = typeof(Texts.StaffPost);
    private static readonly Type Person = typeof(Texts.GuestName);

    /// <summary>The sentences that take such a name, with the number of its placeholder and the kind of name.</summary>
    private static readonly (TextRef Text, int Slot, Type Names)[] Sentences =
    [
        (Texts.Guest.NeedsStallLevel, 0, Stall),
        (Texts.Guest.BuysDishAgain, 1, Dish),
        (Texts.Guest.LikesDish, 0, Dish),
        (Texts.Love.StallBonus, 0, Stall),
        (Texts.Guest.NeedsDrink, 0, Dish),
        (Texts.Guest.NeedsStall, 0, Stall),
        (Texts.Restock.SoldOut, 0, Stall),
        (Texts.Goal.Stage, 0, Stall),
        (Texts.Goal.FoodLevel, 0, Stall),
        (Texts.Goal.Build, 0, Stall),
        (Texts.Goal.Places, 0, Stall),
        (Texts.Goal.Stock, 0, Stall),
        (Texts.Goal.DrinkStock, 0, Dish),
        (Texts.Goal.Drink, 0, Dish),
        (Texts.Goal.TrainAny, 0, Post),
        (Texts.Goal.Output, 0, Stall),
        (Texts.Remark.SoldOut1, 0, Dish),
        (Texts.Remark.SoldOut1, 1, Stall),
        (Texts.Remark.SoldOut2, 0, Dish),
        (Texts.Remark.Shabby1, 1, Stall),
        (Texts.Remark.Shabby2, 0, Dish),
        (Texts.Book.IdealPartner, 0, Person),
    ];

    /// <summary>Each language's fault, and whether a person's own name can show it too.</summary>
    public static TheoryData<string, string, bool> Rules =>
        new()
        {
            // An adjective in a German name changes with its case ("Heißer Dackel", "für Heißen Dackel"), so the name
            // opens the sentence as its subject, or stands alone after a colon, a dash or a count. "Daisy" never changes.
            { "de", $"(?<!^|: |– |× ){Start}", false },
            // Before a postposition a Hindi noun takes its oblique form ("रसोइया", "रसोइये को"); a person's name keeps its own.
            { "hi", $"{End} (को|में|से|का|की|के|पर|तक|ने)(?=[\\s।,.!?]|$)", false },
            // A Korean particle changes with the name's last sound ("을" or "를"); only those that never do may follow.
            { "ko", $"{End}(을|를|이|가|은|는|과|와|으로|로)", true },
            // A name that begins with an article would have to merge with the word before it ("de el" is "del").
            { "es", $"\\b(a|de) {Start}el\\b", true },
            { "pt", $"\\b(a|de|em|por) {Start}(o|a|os|as)\\b", true },
            { "fr", $"(^|\\s)(à|de) {Start}(le|les)\\b", true },
            // Before a vowel or a mute h a French "que" or "de" loses its e: "dès qu'Ollie passe", never "dès que Ollie".
            { "fr", $"\\b(que|de|ne|le|la|jusque|lorsque|puisque) {Start}[aeiouyhàâéèêîôû]", true },
        };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_sentence_puts_a_name_where_its_own_form_is_right(string language, string fault, bool people)
    {
        var texts = TextSheets.Read(language);
        var english = TextSheets.Read(TextSheets.English);
        Assert.All(Sentences, sentence => Assert.Contains($"{{{sentence.Slot}}}", english[Key(sentence.Text)]));

        var wrong = (
            from sentence in Sentences
            where people || sentence.Names != Person
            let written = texts.GetValueOrDefault(Key(sentence.Text))
            where written is not null
            from name in NamesOf(sentence.Names, texts)
            let formed = written.Replace($"{{{sentence.Slot}}}", Start + name + End)
            where Regex.IsMatch(formed, fault, RegexOptions.IgnoreCase)
            select formed.Replace(Start, "").Replace(End, "")
        )
            .Distinct()
            .ToList();

        Assert.Empty(wrong);
    }

    private static IEnumerable<string> NamesOf(Type kind, Dictionary<(int, int), string> texts) =>
        kind.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(name => texts.GetValueOrDefault(Key((TextRef)name.GetValue(null)!)))
            .OfType<string>();

    private static (int, int) Key(TextRef text) => (text.Sheet, text.Index);
}
