namespace Orvane;

/// <summary>The earlier board takes no argument.</summary>
public sealed record FangKuangIngPanelData : UIDataBase;

/// <summary>The layout of an earlier tile-pair screen. It does nothing, and nothing opens it.</summary>
public sealed class FangKuangIngPanel : UIBase
{
    public FangKuangIngPanelData? mPanelData { get; private set; }

    protected override void OnShow(UIDataBase? data) => mPanelData = data as FangKuangIngPanelData ?? mPanelData;
}
