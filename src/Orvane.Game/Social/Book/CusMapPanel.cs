/*
 * Runs the book's window, where toggles, pages, titles and red points share one index. OnInit
 * routes each toggle to ShowPage; OnShow chooses the page, refreshes the roster if it is stale,
 * and opens the page through its toggle or directly. lastIndex carries the open page from one
 * showing to the next, and hiding the window clears the new marks.
 */
namespace Orvane;

/// <summary>The page at which the collection book opens.</summary>
public sealed record CusMapPanelData(int pageIndex) : UIDataBase;

/// <summary>The collection book: a page of guests and a page of couples.</summary>
public sealed class CusMapPanel : UIBase
{
    private const int RosterRefreshSeconds = 10;

    public required Toggle[] toggles;

    /// <summary>The pages.</summary>
    public required SceneObject[] objs;
    public required Label[] titles;
    public required SceneObject[] redPoint;

    private int lastIndex;
    private long lastUpdateUnlockTime;

    public static Color GetColor(float r, float g, float b) => UICommonUtil.FormatColor(r, g, b);

    protected override void OnInit()
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed.Add(isOn => ShowPage(isOn, index));
        EventManager.Instance.RegisterEvent(EventKey.UpdateRedPoint, UpdateRedPoint);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Without page data the book reopens at the page last shown.
        if (data is CusMapPanelData wanted)
            lastIndex = wanted.pageIndex;
        // With the last refresh at 100, opening at 110 skips it and opening at 111 runs it.
        if (GameMgr.Instance.CurrentDateTime - lastUpdateUnlockTime > RosterRefreshSeconds)
        {
            lastUpdateUnlockTime = GameMgr.Instance.CurrentDateTime;
            CustomerLogic.UpdateUnlockData();
        }

        // A page fills itself when it is switched on, which must come after the roster's refresh.
        objs[lastIndex].SetActive(false);
        // Comes before the page opens, because ShowPage puts out that page's red point and this
        // call could light it again.
        UpdateRedPoint(null);
        titles[0].Text = Texts.Book.GuestsTab.Text;
        titles[1].Text = (
            PlayerDataMgr.g_playerData.curChapterID == 1 ? Texts.Book.CouplesTab : Texts.Book.PierCouplesTab
        ).Text;
        // A toggle that is already on has no change to report, so the page is opened by hand;
        // otherwise switching it on reaches ShowPage through the handler.
        if (toggles[lastIndex].IsOn)
            ShowPage(true, lastIndex);
        else
            toggles[lastIndex].IsOn = true;
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, true);
    }

    protected override void OnHide()
    {
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, false);
        CleanerNew();
    }

    public void UpdateRedPoint(object? _)
    {
        redPoint[0].SetActive(CustomerLogic.IsHaveLUCs());
        redPoint[1].SetActive(LoveDataMgr.Instance.IsNew());
    }

    /// <summary>Closing the book counts as having seen everything in it.</summary>
    public void CleanerNew()
    {
        PlayerDataMgr.g_playerData.GetCustomerSerData(-1).lastUnlockCnIds.Clear();
        LoveDataMgr.Instance.Clear();
        CustomerLogic.ClearNewTagCS();
        // Raised after the marks are cleared, so that listeners read the emptied state.
        EventManager.Instance.TriggerEvent(EventKey.CusRedRoot);
    }

    public void ShowPage(bool isOn, int index)
    {
        // The toggle being switched on sets both pages, so the one going off needs no work.
        if (!isOn)
            return;
        for (var page = 0; page < objs.Length; page++)
        {
            objs[page].SetActive(page == index);
            titles[page].OutlineColor = page == index ? GetColor(178, 109, 24) : GetColor(155, 143, 128);
        }
        redPoint[index].SetActive(false);
        // Compared before lastIndex is overwritten; OnShow passes lastIndex itself, so opening the
        // book plays no tab sound.
        if (index != lastIndex)
            MusicMgr.Instance.PlayMusicEff(SoundName.CShopTab);
        lastIndex = index;
    }
}
