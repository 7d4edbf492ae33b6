namespace Orvane;

/// <summary>The cell of a kitchen machine.</summary>
public sealed class KitchenItem : MItemBase
{
    /// <summary>The machine's facility id.</summary>
    public int Id { get; private set; }

    /// <summary>The sub-level that the cook screen takes over when the cell is picked there.</summary>
    public int CurLevel { get; set; } = 1;

    protected override void Show(BuildDataModel model)
    {
        Id = model.id;
        icon.Sprite = Readout.BuildIcon(UIPanelComMgr.GetKitchen(model.id, model.level).Required().Icon);
        SetItemLevelState(model, BuildLevel.Top, KitchenPanel.StepFor(model) is { IsWithinReach: true });
    }
}
