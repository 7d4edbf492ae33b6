/*
 * Fills four labels with the offer's texts and the boost length in seconds when shown, and closes
 * itself when enter_btn is clicked.
 */
namespace Orvane;

/// <summary>Explains the double-income advert reward.</summary>
public sealed class AdDoubleIncomePanel : UIBase
{
    public required Button Close_btn;
    public required Button enter_btn;
    public required List<Label> txts;

    protected override void OnInit() => enter_btn.Clicked.Add(CloseSelf);

    protected override void OnShow(UIDataBase? data)
    {
        // The labels are reached by position, so txts needs at least four, in this order.
        txts[0].Text = Texts.Offer.SpeedUpStory.Text;
        txts[1].Text = Texts.Offer.Invitation.Text;
        txts[2].Text = Texts.Offer.SpeedUpName.Text;
        txts[3].Text =
            $"{Texts.Unit.Seconds.Format(AdSpotTuning.BoostSeconds(AdSpotId.DoubleIncome))} {Texts.Advert.DoubleIncome.Text}";
    }
}

/// <summary>The double-income screen needs no arguments.</summary>
public sealed record AdDoubleIncomePanelData : UIDataBase;
