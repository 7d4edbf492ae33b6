/*
 * Holds the statistics page and the reviews page behind one tab strip. Showing the panel picks a
 * tab, and the strip's Opened callback has UpdatePage fill the page that belongs to it.
 */
namespace Orvane;

/// <summary>The page to open.</summary>
public sealed record OpinionCollectionData(int pageIndex) : UIDataBase;

/// <summary>The restaurant's figures and its reviews.</summary>
public sealed class OpinionCollection : UIBase
{
    public const int StatisticsPage = 0;
    public const int ReviewsPage = 1;

    public required TabStrip tabs;
    public required DiningHallNode node;
    public required OpinionPage page;

    protected override void OnInit() => tabs.Opened.Add(UpdatePage);

    protected override void OnShow(UIDataBase? data)
    {
        // Without data the strip's current tab is opened again.
        tabs.Open((data as OpinionCollectionData)?.pageIndex ?? tabs.Current);
        // Paired with the false that OnHide sends through the same event.
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, true);
    }

    protected override void OnHide() => EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, false);

    private void UpdatePage(int index)
    {
        if (index == StatisticsPage)
            node.InitPage();
        else
            page.InitPage();
    }
}
