/*
 * Draws a cell from the same PieceOffer that the area screens use, so its marks and the card's
 * price agree.
 */
namespace Orvane;

/// <summary>The cell of a table or decoration.</summary>
public class TableItem : MItemBase
{
    protected override void Show(BuildDataModel model)
    {
        var offer = new PieceOffer(model);
        var look = UIPanelComMgr
            .GetRepast(model.id, offer.Present.IsSpecialDecoration ? offer.TopLevel : model.level)
            .Required();
        icon.Sprite = Readout.BuildIcon(look.asset);
        Name = Readout.Text(look.name);
        Desc = Readout.Text(look.desc);
        // Passes the row's own maxLevel, not TopLevel, because the base tests it for
        // OneStepDecoration.
        SetItemLevelState(model, offer.Present.maxLevel, offer.Step is { IsWithinReach: true });
    }
}
