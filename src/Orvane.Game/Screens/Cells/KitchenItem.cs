namespace Orvane;

/// <summary>The cell of a kitchen machine.</summary>
public sealed class KitchenItem : MItemBase
{
    protected override void Show(BuildDataModel model)
    {
        icon.Sprite = Readout.BuildIcon(UIPanelComMgr.GetKitchen(model.id, model.level).Required().Icon);
        SetItemLevelState(model.level, KitchenPanel.StepFor(model));
    }
}
