namespace Orvane;

/// <summary>What the dining and toilet screens share: entries that rise level by level, and decorations bought in one step.</summary>
public abstract class PieceSheet : AreaSheet
{
    protected PieceOffer Offer => new(Selected);

    /// <summary>The seconds that the card shows for a seat or cubicle.</summary>
    protected abstract float TimeOf(UIDataModel figures);

    protected override UpgradeStep? NextStep() => Offer.Step;

    protected override TextRef Caption() => Offer.IsStanding ? Texts.Button.Upgrade : Texts.Button.Build;

    /// <summary>Offers the selected entry at the given figures as one still to be built, on good reviews rather than power.</summary>
    public void ShowLockInfo(UIDataModel model)
    {
        UpgradeStep? step =
            Selected.level < Offer.TopLevel
                ? new UpgradeStep(model.num1, model.currencyType, Requirement: Requirement.GoodReviews(model.num4))
                : null;
        card.build_btn.Show(step, Texts.Button.Build);
    }

    /// <summary>Redraws the card; the figures are read again from the selected entry.</summary>
    public void UpdateUI(UIDataModel model) => ShowEntry(false);

    protected override void Raise()
    {
        var offer = Offer;
        // Stored first: a new table calls the waiting customers, who read its figures at once.
        Numbers.SetLevelData(offer.Mark, new UIData { curLevel = offer.NextLevel });
        Numbers.SetUIDataModel(offer.Mark, offer.Next.Required());
        Rebuild(offer.NextLevel);
    }

    protected override void ShowEntry(bool isAfterStep)
    {
        var offer = Offer;
        var look = UIPanelComMgr
            .GetRepast(Selected.id, offer.Present.IsSpecialDecoration ? offer.TopLevel : Selected.level)
            .Required();
        Describe(offer.IsStanding, look.asset, look.name, look.desc);
        var level = offer.Present.IsSpecialDecoration ? null : $"{Selected.level}/{offer.TopLevel}";
        card.ShowProgress(level, (float)Selected.level / offer.TopLevel, isAfterStep);
        card.ShowFigures(
            mood: Compare(offer, figures => $"+{figures.num2}"),
            time: offer.Present.type == PieceKind.Timed
                ? Compare(offer, figures => Readout.Seconds(TimeOf(figures)))
                : null,
            bonus: offer.Present is { type: PieceKind.Bonus, count: > 0 }
                ? Compare(offer, figures => Readout.Percent(figures.count / 100))
                : null
        );
    }

    private static string Compare(PieceOffer offer, Func<UIDataModel, string> write) =>
        offer.IsStanding
            ? Readout.Change(write(offer.Present), offer.Next is { } next ? write(next) : null)
            : Readout.Gain($"({write(offer.Present)})");
}
