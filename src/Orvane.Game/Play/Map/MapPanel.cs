namespace Orvane;

public sealed record MapPanelData : UIDataBase;

/// <summary>Lists the restaurants and lets the player move to another.</summary>
public sealed class MapPanel : UIBase
{
    public required ScrollViewInfinity scrollViewInfinity;
    public required Label starNumTxt;
    public required Label title1;

    private float allStars;

    private static List<MapItemData> dataList => MapMgr.Instance.dataItems;

    /// <summary>The stars of the chapters up to the first locked one, cut to two decimals.</summary>
    public static float GetAllStars()
    {
        double sum = dataList
            .TakeWhile(map => map.isUnlock)
            .Sum(map => (double)ItemPropsManager.Intance.GetCurChapterStar(map.Id));
        return (int)(sum * 100) / 100f;
    }

    protected override void OnInit() => scrollViewInfinity.onItemRender.Add(OnUpdateItem);

    protected override void OnShow(UIDataBase? data)
    {
        allStars = GetAllStars();
        starNumTxt.Text = FormattableString.Invariant($"{allStars}");
        title1.Text = Texts.Map.Title.Text;

        // Forced: the number of chapters is the same every time, but their coins and stars are not.
        scrollViewInfinity.InitScrollView(dataList.Count, 1, true);
        HideHud(true);
    }

    protected override void OnHide() => HideHud(false);

    public void OnUpdateItem(int index, SceneObject cell) => cell.Require<MapEle>().BindData(dataList[index], allStars);

    private static void HideHud(bool hide)
    {
        EventManager.Instance.TriggerEvent(EventKey.OnHideTopUI, hide);
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, hide);
    }
}
