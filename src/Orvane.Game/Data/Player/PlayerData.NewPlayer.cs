/*
 * Builds a new player's state and completes states read from older saves. The constructor runs the
 * Init methods, which either fetch the current chapter's record through its getter, creating it
 * when absent, or assign a fresh record shared by all chapters. The tables must be loaded first,
 * since items, areas, icons and robots are filled from them. AddMissingRecords leaves the
 * per-chapter lists alone, because their getters fill them on demand.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

// What a new player starts with.
public sealed partial class PlayerData
{
    private const int RobotCount = 100;

    /// <summary>Makes a new player's state from the loaded tables.</summary>
    public PlayerData()
    {
        InitItemData();
        InitBubbleData();
        InitStaffData();
        InitBuildArea();
        InitBuildSerData();
        InitareaData();
        InitCubeSerData();
        InitFashSerData();
        InitGameComSettingSer();
        InitGuideSer();
        InitMusic();
        InitStaffConData();
        InitCollectBoxData();
        InitMissionData();
        InitMapSerData();
        InitRobotDatas();
        InitBuffData();
        InitRankAward();
        InitFeatureFlagData();
        InitPraiseData();
    }

    /// <summary>
    /// Goes through the getter, so a second call keeps the existing record, as with the other Init
    /// methods that only call a getter. Those that assign a new object discard what was there.
    /// </summary>
    public void InitItemData() => GetItemSerDatas();

    public void InitStaffData() => GetStaffSerData();

    public void InitBuildArea() => GetBuildAreaSers();

    public void InitBuildSerData() => GetBuildSerData();

    public void InitareaData() => GetAreaData();

    public void InitStaffConData() => GetStaffData();

    public void InitCollectBoxData() => GetCollectBoxData();

    public void InitMissionData() => GetMissionSerData();

    public void InitPublicizeSerData() => GetPublicizeSerData();

    public void InitMusic() => isCloseBG = IsCloseEff = false;

    // These four records stay absent until their managers first ask for them.
    public void InitPlayComUIData() { }

    public void InitCommentData() { }

    public void InitLoveData() { }

    public void InitCustomerData() { }

    [MemberNotNull(nameof(bubbleSerData))]
    public void InitBubbleData() => bubbleSerData = new();

    [MemberNotNull(nameof(cubeSerData))]
    public void InitCubeSerData() => cubeSerData = new();

    [MemberNotNull(nameof(fashSerData))]
    public void InitFashSerData() => fashSerData = new() { isInit = true };

    [MemberNotNull(nameof(gameComSettingSer))]
    public void InitGameComSettingSer() => gameComSettingSer = new() { sLanguageIndex = -1, isSaveData = true };

    [MemberNotNull(nameof(guideSer))]
    public void InitGuideSer() => guideSer = new() { isInit = true };

    [MemberNotNull(nameof(mapSerData))]
    public void InitMapSerData() => mapSerData = new();

    [MemberNotNull(nameof(buffDataSer))]
    public void InitBuffData() => buffDataSer = new();

    [MemberNotNull(nameof(rankAward))]
    public void InitRankAward() => rankAward = new();

    public void InitFeatureFlagData() => featureFlagData = new();

    public void InitPraiseData() => praiseGuideData = new();

    /// <summary>The player owns the icons of the staff and customers who are there from the start.</summary>
    [MemberNotNull(nameof(playerInfo))]
    public void InitPlayerInfo()
    {
        var icons = PlayerHeadIcon_DataBase.GetArray();
        // The first icon in the table is worn even if it is not among the owned ones; an empty
        // table gives 0.
        playerInfo = new() { iconId = icons.FirstOrDefault()?.id ?? 0 };
        foreach (var icon in icons.Where(icon => StartLevelOf(icon) == 1))
            playerInfo.playerIcons.Add(new PlayerIconData(icon.id));
    }

    [MemberNotNull(nameof(playerInfo), nameof(robotDatas))]
    public void InitRobotDatas()
    {
        // Has to come first, since AddRobot reads playerInfo. It also replaces any profile already
        // there.
        InitPlayerInfo();
        robotDatas = new();
        var bands = RankingListInitData_DataBase.GetArray();
        float totalWeight = bands.Sum(band => band.weight);
        foreach (var band in bands)
        {
            // Rounding up per band can exceed RobotCount: three bands of equal weight come to 33.3
            // each, so 34, and 102 robots in all. A weight of 0 gives none.
            for (var left = Maths.CeilToInt(RobotCount * band.weight / totalWeight); left > 0; left--)
                AddRobot(Rng.Range(band.roseCount[0], band.roseCount[1]));
        }
    }

    /// <summary>Gives a state read from an older save the records that are reached without a getter.</summary>
    internal void AddMissingRecords()
    {
        gameVersion ??= "";
        watchAdNums ??= [];
        bubbleSerData ??= new();
        cubeSerData ??= new();
        mapSerData ??= new();
        buffDataSer ??= new();
        rankAward ??= new();
        // This record and the next two go through their Init methods because they need starting
        // values, such as isInit or a sLanguageIndex of -1, that a bare new would not set.
        if (fashSerData is null)
            InitFashSerData();
        if (gameComSettingSer is null)
            InitGameComSettingSer();
        if (guideSer is null)
            InitGuideSer();
        if (robotDatas is null || playerInfo is null)
        {
            var profile = playerInfo;
            InitRobotDatas();
            // Puts the saved profile back over the one InitRobotDatas made. If only the profile
            // was missing, the new one stays and the robots have been remade with it.
            playerInfo = profile ?? playerInfo;
        }
    }

    private void AddRobot(int roses)
    {
        var icons = playerInfo.playerIcons;
        // With no owned icons, robots wear the player's own.
        var icon = icons.Count > 0 ? icons[Rng.Range(0, icons.Count)].id : playerInfo.iconId;
        robotDatas.robots.Add(new RobotData(robotDatas.robots.Count + 1, roses) { iconId = icon });
    }

    /// <summary>
    /// A staff icon needs one condition entry, the staff id; a customer icon needs two, the
    /// customer id and an index into InitLocal. Other sources give 0, so InitPlayerInfo does not
    /// hand them out.
    /// </summary>
    private int StartLevelOf(PlayerHeadIcon_PropertyBase icon) =>
        icon.type switch
        {
            HeadIconSource.Staff => Staff_DataBase.RequireByID(icon.condition[0], curChapterID).InitLevel,
            HeadIconSource.Customer => CustomerNormal_DataBase.RequireByID(icon.condition[0], curChapterID).InitLocal[
                icon.condition[1]
            ],
            _ => 0,
        };
}
