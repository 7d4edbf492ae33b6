namespace Orvane;

/// <summary>The frame of a list of salaries. The staff work for their tips, so it lists nothing.</summary>
public sealed class SalaryPanel : UIBase
{
    public required ScrollViewInfinity scrollViewInfinity;

    protected override void OnShow(UIDataBase? data) => scrollViewInfinity.InitScrollView(0);
}
