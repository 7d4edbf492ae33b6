namespace Orvane;

public static partial class BuildMgr
{
    /// <summary>Asks <see cref="UpgradeComBuild"/> for the piece's next level.</summary>
    public const int NextLevel = -1;

    /// <summary>Sets a facility to a level; the bar takes its furnishing and built seats with it.</summary>
    public static void UpgradeBuilding(int id, int level)
    {
        if (id == FacilityId.Bar)
        {
            UpgradeBtBuilding(level);
            return;
        }
        BuildTransEffect.Instance.CanelCGradientEff(false);
        SetLevel(id, level);
    }

    /// <summary>The chapter's star total is counted as its records are built, so there is nothing left to add up.</summary>
    public static void CalAllStarNum() { }

    /// <summary>The records live in the player state, which the auto-save writes; the registry has no file of its own.</summary>
    public static void SaveBuildData() { }

    public static void UpgradeBtBuilding(int level)
    {
        SetLevel(FacilityId.Bar, level);
        SetLevel(FacilityId.BarFurnishing, level);
        foreach (var pos in GetCommboBuildNumById(FacilityId.BarSeats, BuildLevel.First))
            UpgradeComBuild(FacilityId.BarSeats, pos, level);
    }

    /// <summary>Stores a level, grants its stars and tells the scene.</summary>
    public static void UpdateSelectBuild(int id, int level, bool isNote = true)
    {
        if (!userBuildDir.TryGetValue(id, out var record))
        {
            Log.Error($"BuildInital 表中没有id ={id}的数据");
            return;
        }
        record.level = level;
        if (IsPlayerNewEffByAreaId(record))
            LocalCommonUtil.PlayBuildEff(record.type, id, record.pos - 1, level);
        if (level == BuildLevel.First && record.type == FacilityType.Stall)
            OpenStall(id);
        UpgradeAddStar(id, level, false);
        if (isNote)
            EventManager.Instance.TriggerEvent(EventKey.SelectBuildEvent, record);
        if (LevelEventOf(id) is { } levelEvent)
            EventManager.Instance.TriggerEvent(levelEvent, level);
    }

    /// <summary>Sets one piece to <paramref name="speLevel"/>, or raises it by one.</summary>
    public static void UpgradeComBuild(int id, int pos, int speLevel = NextLevel)
    {
        if (!buildCommbo.TryGetValue(id, out var pieces))
            return;
        var piece = pieces[pos];
        if ((speLevel == NextLevel ? NextLevelOf(id, piece) : speLevel) is not { } level)
            return;

        BuildTransEffect.Instance.CanelCGradientEff(false);
        var isNew = piece.level == BuildLevel.NotBuilt;
        piece.level = level;
        if (isNew && IsChairById(id))
            OpenDiningPiece(id);
        var message = new BuildDataModel(userBuildDir[id].type, id, level, pos, 1, AreaId.None);
        EventManager.Instance.TriggerEvent(EventKey.BuildComDataUdpate, message);
        UpgradeAddStar(id, level, false);
    }

    /// <summary>Grants the stars of one level, unless the facility's area is still locked. <paramref name="iSCommon"/> changes nothing.</summary>
    public static void UpgradeAddStar(int id, int level, bool iSCommon)
    {
        var row = Array.Find(BuildInital_DataBase.GetArray(), row => row.ID == id);
        if (row is null || level < BuildLevel.First || level > row.AdvancedGetStars.Length)
            return;
        if (row.AdvancedGetStars[0] != NoStars && BuildAreaMgr.Instance.GetIsUnLockAreaById(row.AreaIndex))
            ItemPropsManager.Intance.AddItem(ItemId.Star, row.AdvancedGetStars[level - 1], false, false);
    }

    /// <summary>Notes a level the facility has had. The note is not saved, whatever <paramref name="isSave"/> says.</summary>
    public static void AddHaveBuild(int id, int level, bool isNote, bool isSave)
    {
        if (!havaBuildDir.TryGetValue(id, out var levels))
            havaBuildDir[id] = levels = [];
        if (!levels.Contains(level))
            levels.Add(level);
        if (isNote)
            EventManager.Instance.TriggerEvent(EventKey.GetNewBuild);
    }

    /// <summary><paramref name="isSave"/> changes nothing: the map is not saved.</summary>
    public static void UpdateUnlockBuild(int id, int level, bool isNote, bool isSave)
    {
        if (!unLockBuildDir.TryGetValue(id, out var record))
        {
            Log.Error($"BuildInital 表中没有id ={id}的数据");
            return;
        }
        record.level = level;
        if (isNote)
            EventManager.Instance.TriggerEvent(EventKey.UnLockBuildEvent);
    }

    private static void SetLevel(int id, int level)
    {
        AddHaveBuild(id, level, false, true);
        UpdateSelectBuild(id, level, true);
    }

    private static int? NextLevelOf(int id, BuildComModel piece)
    {
        if (id == FacilityId.BarSeats)
            return Math.Max(GetUserBuildLevelById(FacilityId.Bar), BuildLevel.NotBuilt);
        if (piece.level < BuildLevel.Top)
            return piece.level + 1;
        Log.Error("等级达到满级 无法在升级");
        return null;
    }

    private static EventKey? LevelEventOf(int id) =>
        id switch
        {
            FacilityId.ColaMachine => EventKey.kejLevelChange,
            FacilityId.Checkout => EventKey.CheckoutCounterLevelUpdate,
            FacilityId.Kitchen => EventKey.KitChenLevelChange,
            _ => null,
        };

    private static void OpenStall(int id)
    {
        BuildAreaMgr.Instance.UpdateCanUnlockArea((int)CanUnlockAreaType.StallAreaType, id);
        EventManager.Instance.TriggerEvent(EventKey.StallNumAdd);
        CustomerLogic.UpdateReadyData();
        BuildMilestones.StallOpened(id);
    }

    private static void OpenDiningPiece(int id)
    {
        allUnlockSeatNum += GetChairNumPerPos(id);
        EventManager.Instance.TriggerEvent(EventKey.TackNumber);
        if (id == FacilityId.GroundFloorSeats)
            EventManager.Instance.TriggerEvent(EventKey.NCDiningEnd);
    }
}
