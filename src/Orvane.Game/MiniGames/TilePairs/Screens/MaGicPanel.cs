namespace Orvane;

/// <summary>The earlier prop shop takes no argument.</summary>
public sealed record MaGicPanelData : UIDataBase;

/// <summary>The layout of an earlier prop shop. It does nothing, and nothing opens it.</summary>
public sealed class MaGicPanel : UIBase
{
    public MaGicPanelData? mPanelData { get; private set; }

    protected override void OnShow(UIDataBase? data) => mPanelData = data as MaGicPanelData ?? mPanelData;
}
