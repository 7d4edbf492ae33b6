namespace Orvane;

/// <summary>Puts a kind of customer into three lines: who they are, and the two most telling things about them.</summary>
public static class GuestProfile
{
    private const int SecondPurchase = 0;
    private const int FailedDate = 6;

    /// <summary>The entry of the ratio constants that every kind's chance of drowning a failed date is raised by.</summary>
    private const int FailedDateBaseChance = 2;

    /// <summary>By the position of a kind's chances, after the second purchase, which words itself.</summary>
    private static readonly TextRef[] habits =
    [
        Texts.Habit.BuysMore,
        Texts.Habit.SecondHelping,
        Texts.Habit.Toilet,
        Texts.Habit.ExtraPortion,
        Texts.Habit.Tips,
        Texts.Habit.BarAfterFailedDate,
    ];

    /// <summary>By the position of a kind's time factors.</summary>
    private static readonly TextRef[] quirks =
    [
        Texts.Quirk.Reception,
        Texts.Quirk.Tray,
        Texts.Quirk.Ordering,
        Texts.Quirk.Dining,
        Texts.Quirk.Toilet,
        Texts.Quirk.Patience,
        Texts.Quirk.Walking,
    ];

    /// <summary>The introduction, the ideal partner and the quirk; the strongest habits fill any gap.</summary>
    public static string?[] Describe(CustomerModel model)
    {
        string?[] lines = [LanguageMgr.GetTranstion(model.Intro), Match(model), Quirk(model)];
        foreach (var strongest in CustomerLogic.GetMaxTwoProperties(model.buffProperties))
        {
            var gap = Array.FindIndex(lines, 1, string.IsNullOrEmpty);
            if (gap >= 0 && strongest is [> 0 and var chance, var which])
                lines[gap] = Habit(model, which, chance);
        }
        return lines;
    }

    private static string? Match(CustomerModel model) =>
        model is { isShowMatchText: true, matchCus: { } partner }
            ? Texts.Book.IdealPartner.Format(LanguageMgr.GetTranstion(CustomerLogic.GetMatchCharacter(partner)))
            : null;

    private static string? Quirk(CustomerModel model) =>
        CustomerLogic.GetMaxAndMinProperty(model.debuffProperties)[0] is [> 0, var which]
            ? quirks[(int)which].Text
            : null;

    private static string? Habit(CustomerModel model, int which, int chance)
    {
        if (which == SecondPurchase)
            return model.secondConsumer;
        if (which == FailedDate)
            chance += AppConst_Data.DataArray.RatioParam[FailedDateBaseChance];
        return CustomerLogic.ShowProbabilityText(chance) is { } word ? habits[which - 1].Format(word) : null;
    }
}
