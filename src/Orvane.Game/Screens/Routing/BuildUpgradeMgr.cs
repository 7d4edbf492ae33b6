namespace Orvane;

/// <summary>Opens the right screen for a tap on the restaurant, and lists an area's facilities for those screens.</summary>
public sealed partial class BuildUpgradeMgr : SingleClass<BuildUpgradeMgr>
{
    private const int EndOfList = 0;

    /// <summary>
    /// Opens the unlock screen for an unbuilt stall, and otherwise the screen of the area. An unbuilt table, machine or
    /// decoration opens its area's screen too, where it is built: the unlock screen has terms only for stalls and areas.
    /// </summary>
    /// <param name="model">The facility tapped, or null for a tap on the area itself.</param>
    /// <param name="index">Not used.</param>
    /// <param name="areaIndex">The area tapped.</param>
    public void BuildUnLockAndUpgrade(BuildDataModel? model, int index, int areaIndex)
    {
        if (model is { type: FacilityType.Stall, IsBuilt: false })
            UIMgr.ShowPanel<AreaUnlockPanel>(new AreaUnlockPanelData(model));
        else if (areaIndex == AreaId.Bar)
            OpenStall(BuildMgr.GetUserBuildDataById(FacilityId.Bar));
        else if (areaIndex == AreaId.None)
            OpenStall(model);
        else
            OpenArea(areaIndex);
    }

    public void ShowUnlockAreaUI(BuildAreaItem item) => UIMgr.ShowPanel<AreaUnlockPanel>(new AreaUnlockPanelData(item));

    /// <summary>An area's facilities, with one entry for each piece of those made of pieces.</summary>
    public List<BuildDataModel> GetCurAreaById(int areaIndex) => SplitIntoPieces(BuildMgr.GetAllBMDByAreaId(areaIndex));

    public List<BuildDataModel> GetCurAreaById(int areaIndex, int chapter) =>
        SplitIntoPieces(BuildMgr.GetAllBMDByAreaId(areaIndex, chapter));

    /// <summary>An area's facilities and pieces in the order in which its screen lists them.</summary>
    public List<BuildDataModel> GetOrderBuilds(int areaIndex)
    {
        var entries = new List<BuildDataModel>();
        foreach (var row in RepastOrder_DataBase.GetArray())
        {
            if (SelectAreaOrder(row, areaIndex) is not [var id, ..] cell || id == EndOfList)
                break;
            if (!BuildMgr.userBuildDir.TryGetValue(id, out var record) || record.areaIndex != areaIndex)
                continue;
            if (cell is [_])
                entries.Add(record);
            else if (cell is [_, var pos] && BuildMgr.GetCommboById(id) is { } pieces)
                entries.Add(record.ForPiece(pieces[pos]));
        }
        return entries;
    }

    public int[]? SelectAreaOrder(RepastOrder_PropertyBase order, int areaId) =>
        areaId switch
        {
            AreaId.None or AreaId.SecondFloor => order.FloorIndex,
            AreaId.Bar => order.BarIndex,
            AreaId.GroundFloor => order.normalIndex,
            AreaId.Reception or AreaId.Toilet => order.ToiletIndex,
            AreaId.Buffet => order.SideboardIndex,
            AreaId.Terrace => order.terraceIndex,
            AreaId.Kitchen => order.KitchenIndex,
            _ => null,
        };

    /// <summary>The power that a chapter's kitchen machines give.</summary>
    public int GetAllPower(int chapter) =>
        GetCurAreaById(AreaId.Kitchen, chapter)
            .Where(machine => machine.IsBuilt)
            .Sum(machine => UIPanelComMgr.GetKitchen(machine.id, machine.level)?.power ?? 0);

    /// <summary>Where a facility or one of its pieces stands.</summary>
    public static Vector3 GetPositionById(BuildDataModel bdm) => ModelOf(bdm).GetShowBuildBoxTf(bdm.pos).Position;

    /// <summary>Highlights a facility or piece; one that is not built yet shows as a ghost of its first level.</summary>
    public static void PlayCGradientEffByType(BuildDataModel bdm)
    {
        var model = ModelOf(bdm);
        BuildEffectUtils.Instance.PlayerCGradientEff(
            model.GetShowBuildMRS(bdm.pos, bdm.level),
            model.GetShowBuildMRS(bdm.pos, BuildLevel.First)
        );
    }

    private static BuildItem ModelOf(BuildDataModel entry) =>
        MainSpace.Instance.ModelOf(BuildMgr.userBuildDir[entry.id]);

    private static List<BuildDataModel> SplitIntoPieces(List<BuildDataModel> records) =>
        [
            .. records.SelectMany(record =>
                record.HasPieces
                    ? (BuildMgr.GetCommboById(record.id) ?? [])
                        .Where(piece => piece.level != BuildLevel.Hidden)
                        .Select(record.ForPiece)
                    : [record]
            ),
        ];

    private static void OpenStall(BuildDataModel? stall)
    {
        if (stall is not { type: FacilityType.Stall })
            return;
        if (stall.id == FacilityId.Bar)
            UIMgr.ShowPanel<BarPanel>(new BarPanelData(stall.id, stall.level, stall.pos, AreaId.Bar));
        else
            UIMgr.ShowPanel<StallPanel>(new StallPanelData(stall.id, stall.level, stall.pos, AreaId.None));
        FacilityCamera.CloseIn(ModelOf(stall).GetShowBuildBoxTf().Position);
    }

    private static void OpenArea(int areaId)
    {
        switch (areaId)
        {
            case AreaId.SecondFloor or AreaId.GroundFloor or AreaId.Terrace:
                UIMgr.ShowPanel<RepastPanel>(new RepastPanelData(areaId));
                break;
            case AreaId.Reception:
                UIMgr.ShowPanel<ReceptionPanel>(new ReceptionPanelData(areaId));
                break;
            case AreaId.Buffet:
                UIMgr.ShowPanel<BuffetPanel>(new BuffetPanelData(areaId));
                break;
            case AreaId.Toilet:
                UIMgr.ShowPanel<ToiletPanel>(new ToiletPanelData(areaId));
                break;
            case AreaId.Kitchen:
                UIMgr.ShowPanel<KitchenPanel>(new KitchenPanelData(areaId));
                break;
            case AreaId.ColaMachine:
                UIMgr.ShowPanel<ColaMachinePanel>(new ColaMachinePanelData(areaId));
                break;
        }
    }
}
