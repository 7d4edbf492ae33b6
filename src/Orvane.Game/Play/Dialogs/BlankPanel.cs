namespace Orvane;

public sealed record BlankPanelData(object? obj) : UIDataBase;

/// <summary>An empty screen that only keeps what it was opened with.</summary>
public sealed class BlankPanel : UIBase
{
    public BlankPanelData? mPanelData { get; private set; }

    protected override void OnShow(UIDataBase? data) => mPanelData = data as BlankPanelData ?? mPanelData;
}
