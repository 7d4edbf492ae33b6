namespace Orvane;

/// <summary>Opens the salary list, which needs nothing to be named.</summary>
public sealed record SalaryPanelData : UIDataBase;

/// <summary>The frame of a list of salaries. The staff work for their tips, so it lists nothing.</summary>
public sealed class SalaryPanel : UIBase
{
    public required ScrollViewInfinity scrollViewInfinity;

    /// <summary>The rows to list: none, while nobody draws a salary.</summary>
    public List<object> dataList { get; } = [];

    private SalaryPanelData? mPanelData;

    protected override void OnInit() => scrollViewInfinity.onItemRender.Add(OnUpdateItem);

    protected override void OnShow(UIDataBase? data)
    {
        if (data is SalaryPanelData request)
            mPanelData = request;
        scrollViewInfinity.InitScrollView(dataList.Count);
    }

    protected override void OnHide() { }

    /// <summary>A row has nothing to show.</summary>
    public void OnUpdateItem(int position, RectObject cell) { }
}
