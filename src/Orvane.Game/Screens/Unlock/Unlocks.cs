namespace Orvane;

/// <summary>What building a stall or opening an area does, once it is paid for on the unlock screen or in the build list.</summary>
public static class Unlocks
{
    public static UpgradeStep StepFor(StallFood_PropertyBase stall) => new(stall.buildPrice, Power: stall.initPower);

    public static UpgradeStep StepFor(BuildArea_PropertyBase area) =>
        new(area.needCoin, Requirement: Requirement.Stars(area.needStar));

    public static void BuildStall(int id)
    {
        OpenFirstStage(id);
        if (id == FacilityId.SeafoodStall && PlayerDataMgr.g_playerData.curChapterID == 1)
            EventManager.Instance.TriggerEvent(EventKey.GachaBubble, true);
    }

    public static void OpenArea(BuildArea_PropertyBase area)
    {
        if (area.ID == AreaId.ColaMachine)
            OpenFirstStage(FacilityId.ColaMachine);
        if (area.ID == AreaId.Bar)
        {
            OpenFirstStage(FacilityId.Bar);
            StaffMgr.Instance.UpgradeStaff(APPConst.btFwy);
        }

        var areas = BuildAreaMgr.Instance;
        if (!areas.GetBuildMaskIsUnLock(area.MaskAreaId))
            areas.UpdateBuildMaskData(area.MaskAreaId, true, true);
        areas.UpdateAreaData(area.ID, true);
        if (area.ID == AreaId.ColaMachine)
            EventManager.Instance.TriggerEvent(EventKey.ColaBubble);
    }

    private static void OpenFirstStage(int id)
    {
        BuildMgr.UpgradeBuilding(id, BuildLevel.First);
        // Working out the figures is what adds the stall's places to the restaurant.
        UIPanelComMgr.Instance.FiguresOf(id);
    }
}
