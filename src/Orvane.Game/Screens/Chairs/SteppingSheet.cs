/*
 * Keeps one area's entries, their saved effects and the selected position, with builds and
 * curLevels sharing the same index. Load fills them and calls Select, which moves the camera and
 * has the subclass draw the card and cells. The arrows go through StepTo, which either loads the
 * neighbour here or changes between the chair and cook screens. Load must come before anything
 * that reads Selected, OnHide included.
 */
namespace Orvane;

/// <summary>What the chair and cook screens share: an area's entries, and arrows that step to the neighbouring areas.</summary>
public abstract class SteppingSheet : UIBase
{
    protected const int CellsPerRow = 4;

    private const int NoArea = -1;

    public required Label title_text;
    public required Button left_btn;
    public required Button right_btn;
    public required EntryCard card;
    public required ScrollViewInfinity infinity;

    private int[] btns = [NoArea, NoArea];

    protected int areaIndex { get; private set; }
    protected List<BuildDataModel> builds { get; private set; } = [];

    /// <summary>The saved effect of each entry.</summary>
    protected ChairEff[] curLevels { get; private set; } = [];
    protected int index { get; private set; }
    protected BuildDataModel Selected => builds[index];

    protected override void OnInit()
    {
        infinity.onItemRender.Add(UpdateItem);
        // Reads btns at the click, so this one binding follows every area that Load brings in.
        left_btn.Clicked.Add(() => StepTo(btns[0]));
        right_btn.Clicked.Add(() => StepTo(btns[1]));
    }

    protected override void OnHide() => FacilityCamera.PullBack(BuildUpgradeMgr.GetPositionById(Selected));

    /// <summary>Lists an area and selects a facility, or the piece at an offset within it.</summary>
    protected void Load(int area, int id, int offset)
    {
        areaIndex = area;
        builds = BuildUpgradeMgr.Instance.GetCurAreaById(area);
        curLevels = BuildUpgradeMgr.Instance.GetCurAreaItem(area, builds.Count);
        title_text.Text = Readout.Text(BuildArea_DataBase.RequireByID(area).name);
        btns = BuildAreaMgr.Instance.GetBoundAreas(area);
        left_btn.SetActive(btns[0] != NoArea);
        right_btn.SetActive(btns[1] != NoArea);
        // An unknown id falls back to position 0 and a negative offset to 0. A facility first
        // found at 5 with offset 2 selects 7, which relies on its pieces standing next to each
        // other in the list.
        Select(Math.Max(builds.FindIndex(entry => entry.id == id), 0) + Math.Max(offset, 0));
        ShowInView();
    }

    /// <summary>Scrolls the list at once so that the selected entry's row is at the top.</summary>
    public void ShowInView() => infinity.ScrollTo(index / CellsPerRow, 0);

    protected void Select(int position)
    {
        // Set first, because Selected, UpdateUI and UpdateItem all read it.
        index = position;
        FacilityCamera.CloseIn(BuildUpgradeMgr.GetPositionById(Selected));
        if (Selected.IsBuilt)
            BuildUpgradeMgr.PlayCGradientEffByType(Selected);
        else
            BuildEffectUtils.Instance.CanelCGradientEff();
        UpdateUI();
        infinity.InitScrollView(builds.Count, CellsPerRow, true);
    }

    protected abstract void UpdateUI();

    protected abstract void UpdateItem(int position, RectObject cell);

    private void StepTo(int area)
    {
        if (BuildMgr.GetBuildDatasByArea(area) is not [var first, ..])
            return;
        // Closes this screen only when the target needs the other kind: kitchen from the chair
        // screen, or another area from the cook screen. Between two chair areas it stays open and
        // loads in place.
        if (area == AreaId.Kitchen != this is CookPanel)
            CloseSelf();
        if (area == AreaId.Kitchen)
            UIMgr.ShowPanel<CookPanel>(new CookPanelData(first.id, Mark.Whole, area));
        else if (this is ChairPanel)
            Load(area, first.id, 0);
        else
            UIMgr.ShowPanel<ChairPanel>(new ChairPanelData(first.id, 0, area));
    }
}
