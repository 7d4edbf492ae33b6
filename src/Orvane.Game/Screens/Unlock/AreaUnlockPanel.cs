/*
 * Takes payment for a stall or an area and then has it built or opened. OnShow stores the request,
 * and Id, IsStall and Step read from it whenever they are used, so price and requirement come from
 * the table row of the current request. UnlockArea pays through Step, passes the work to Unlocks
 * or BuildAreaMgr, and closes the pop-up.
 */
namespace Orvane;

/// <summary>Names the stall to build or the area to open.</summary>
public sealed class AreaUnlockPanelData : UIDataBase
{
    /// <summary>
    /// The pop-up tests only for FacilityType.Stall, so this or another type is handled as an area.
    /// </summary>
    public const int Area = -1;

    public AreaUnlockPanelData(BuildDataModel data) => (id, type) = (data.id, data.type);

    /// <summary>
    /// The item's own type goes into areaIndex, since type is taken up by the Area mark.
    /// </summary>
    public AreaUnlockPanelData(BuildAreaItem build) => (id, type, areaIndex) = (build.id, Area, build.type);

    public int id { get; }

    /// <summary>The facility's type, or <see cref="Area"/>.</summary>
    public int type { get; }

    /// <summary>For an area, whether it is a build area or a scene mask.</summary>
    public int areaIndex { get; }
}

/// <summary>The pop-up in which the player pays for a new stall or area.</summary>
public sealed class AreaUnlockPanel : UIBase
{
    public required Label title_text;
    public required Image area_img;
    public required Label areaDes_text;
    public required UpgradeButton build_btn;

    private AreaUnlockPanelData? mPanelData;

    private int Id => mPanelData.Required().id;
    private bool IsStall => mPanelData?.type == FacilityType.Stall;

    private UpgradeStep Step =>
        IsStall
            ? Unlocks.StepFor(StallFood_DataBase.RequireByID(Id))
            : Unlocks.StepFor(BuildArea_DataBase.RequireByID(Id));

    public void UnlockArea()
    {
        if (!Step.TryBuy())
            return;
        // Payment has gone through, so a further click must not buy again; OnShow enables the
        // button for the next request.
        build_btn.button.Interactable = false;
        if (IsStall)
            Unlocks.BuildStall(Id);
        else
            OpenArea();
        CloseSelf();
    }

    public void RefreshStatus(object? _) => build_btn.Show(Step, Texts.Button.Build);

    protected override void OnInit()
    {
        build_btn.Bind(UnlockArea);
        CounterWatch.Follow(this, () => RefreshStatus(null));
    }

    protected override void OnShow(UIDataBase? data)
    {
        // A show without data keeps the previous request.
        mPanelData = data as AreaUnlockPanelData ?? mPanelData;
        if (IsStall)
        {
            var stall = StallFood_DataBase.RequireByID(Id);
            UpdateContent(
                AssetMgr.Instance.LoadTexture(stall.stallSmallIconAB, stall.stallSmallIcon),
                stall.title,
                stall.desc
            );
        }
        else
        {
            var area = BuildArea_DataBase.RequireByID(Id);
            UpdateContent(Readout.BuildIcon(area.areaIcon), area.name, area.desc);
        }
        build_btn.button.Interactable = true;
        RefreshStatus(null);
        // Removing first keeps one registration even if OnShow runs twice with no OnHide between.
        EventManager.Instance.RemoveListening(EventKey.CommonEvent, RefreshStatus);
        EventManager.Instance.RegisterEvent(EventKey.CommonEvent, RefreshStatus);
    }

    protected override void OnHide() => EventManager.Instance.RemoveListening(EventKey.CommonEvent, RefreshStatus);

    private void UpdateContent(Sprite? picture, int[] title, int[] description)
    {
        area_img.Sprite = picture;
        title_text.Text = Readout.Text(title);
        areaDes_text.Text = Readout.Text(description);
    }

    private void OpenArea()
    {
        if (mPanelData?.areaIndex == BuildAreadInfo.MaskType)
        {
            // BuildAreaMgr takes over a mask from here; Unlocks.OpenArea and the event for the
            // second floor are skipped.
            BuildAreaMgr.Instance.TriggerUnlockArea(BuildAreadInfo.MaskType, Id);
            return;
        }
        Unlocks.OpenArea(BuildArea_DataBase.RequireByID(Id));
        if (Id == AreaId.SecondFloor)
            EventManager.Instance.TriggerEvent(EventKey.RankListBtn, ItemPropsManager.Intance.GetCurChapterStar(1));
    }
}
