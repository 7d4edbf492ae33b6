/*
 * Keeps the saved state of a player in fields, with small methods that create optional parts on
 * first use and track when a chapter was last seen. NrbfReader rebuilds such a state without
 * running a constructor, so the initialisers below do not apply to a loaded player: a number
 * absent from an old save stays zero. Nullable collections can therefore be null after loading,
 * while a non-nullable one such as watchAdNums is given an empty collection. The two offline-time
 * methods go through Resolve, so CurrentChapter follows curChapterID as it is at the time of the
 * call.
 */
namespace Orvane;

/// <summary>
/// The root of everything that is saved about a player. Field names and their order are the save format, so all fields
/// are declared in this one file.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>Stands for the chapter being played wherever a chapter is asked for.</summary>
    public const int CurrentChapter = -1;

    public const int DailyBenefits = 3;

    public DateTime playerOfflineTime = Platform.Clock.LocalNow;
    public string gameVersion = "";
    public int curChapterID = 1;
    public List<ItemSerData>? itemSerDatas;
    public BubbleSerData bubbleSerData;
    public List<StaffSerData>? staffSerDatas;
    private List<BuildAreaSer>? buildAreaSers;
    public List<BuildSerData>? buildSerDatas;
    public List<AreaData>? areaDatas;
    public CubeSerData cubeSerData;
    public FashSerData fashSerData;
    public GameComSettingSer gameComSettingSer;
    public GuideSer guideSer;
    public bool isCloseBG;
    public bool IsCloseEff;
    public List<StaffData>? staffDatas;
    public List<CollectBoxData>? collectBoxDatas;
    public List<MissionSerData>? missionSerDatas;
    public List<UIComDataSer>? uIComDataSers;
    public MapSerData mapSerData;
    public List<CommentDataSer>? commentDatas;
    public List<LoveData>? loveDatas;
    public List<CustomerSerData>? customerSerDatas;
    public List<PublicizeSerData>? publicizeSerDatas;
    public RobotDataSer robotDatas;
    public PlayerInfo playerInfo;
    public BuffDataSer buffDataSer;
    public RankAwardDataSer rankAward;
    public FeatureFlagData? featureFlagData;
    public PraiseGuideData? praiseGuideData;
    public int lastRankNum;
    public bool isFirstEnterGame = true;
    public bool isFirstName = true;
    public int language = LanguageId.OfDevice;
    public int RBIPower;
    public int initPower;
    public float starLevelNum;
    public int starNum;
    public int initNum;
    public Dictionary<int, int> watchAdNums = [];
    public int lastPushFreeAdDay;
    public int pushFreeAdNum;
    public int pushFreeAdTotalNum;
    public int watchAdTotalNum;
    public int refuseWatchAdTotalNum;
    public long lastShowMallPanleTime;
    public int useBenefitTimes = DailyBenefits;
    public bool offIncomeTag;
    public Dictionary<int, List<int>>? commonDic;
    public int onlineTime;
    public long nextGetAwardTime;
    public Dictionary<int, DateTime>? offlineDic;

    public FeatureFlagData GetFeatureFlagData() => featureFlagData ??= new();

    public PraiseGuideData GetPraiseGuideData() => praiseGuideData ??= new();

    /// <summary>The list kept under <paramref name="id"/>, for the caller to change in place.</summary>
    public List<int> GetListByComDic(int id)
    {
        commonDic ??= [];
        if (!commonDic.TryGetValue(id, out var list))
            commonDic[id] = list = [];
        return list;
    }

    /// <summary>Records now as the moment the chapter was last seen.</summary>
    public void SaveOfflineTime(int chapter = CurrentChapter)
    {
        offlineDic ??= [];
        playerOfflineTime = offlineDic[Resolve(chapter)] = TimeHelp.GetNowTime();
    }

    public DateTime GetCurChapterOfflineTime(int chapter = CurrentChapter)
    {
        // With no map yet, the single saved time is all there is, and it is taken as that of
        // chapter 1.
        offlineDic ??= new() { [1] = playerOfflineTime };
        // A chapter without an entry gets the present moment, so the first question about it shows
        // no absence. The entry stays, and later questions return that same time until
        // SaveOfflineTime replaces it.
        offlineDic.TryAdd(Resolve(chapter), TimeHelp.GetNowTime());
        return offlineDic[Resolve(chapter)];
    }

    /// <summary>
    /// A negative num takes items away, and the result stops at zero: 5 held and -8 added gives 0,
    /// not -3. An id not yet held counts as 0.
    /// </summary>
    public void AddItem(ItemSerData itemSerData, int id, int num) =>
        itemSerData.itemProps[id] = BigInteger.Max(0, itemSerData.itemProps.GetValueOrDefault(id) + num);

    private int Resolve(int chapter) => chapter == CurrentChapter ? curChapterID : chapter;
}
