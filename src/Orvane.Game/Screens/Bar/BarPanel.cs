namespace Orvane;

/// <summary>Names the bar, with its stage and its slot in the scene, and the area whose staff is listed.</summary>
public sealed record BarPanelData(int id, int level, int pos, int unlockAreaId)
    : StallPanelData(id, level, pos, unlockAreaId);

/// <summary>The screen of the bar.</summary>
public sealed class BarPanel : StallPanel
{
    protected override bool ShowsAreaWithStaff => true;
}
