namespace Orvane;

/// <summary>
/// Turns the saved upgrade levels and the tables into the figures that the game runs on, and caches them for each facility and piece.
/// </summary>
public sealed partial class UIPanelComMgr : SingleClass<UIPanelComMgr>
{
    private readonly Dictionary<int, UIDataModel> uiDataDic = [];
    private readonly Dictionary<Mark, UIDataModel> m_dataDic = [];

    public UIComDataSer uiComDataSer { get; private set; } = new();
    public CommentDataSer commentData { get; private set; } = new();

    /// <summary>Binds the current chapter. Runs at first use and at every chapter switch.</summary>
    public override void Init()
    {
        uiDataDic.Clear();
        m_dataDic.Clear();
        uiComDataSer = PlayerDataMgr.g_playerData.GetUIComDataSer(-1);
        commentData = PlayerDataMgr.g_playerData.GetCommentDataSer(-1);
        foreach (var (id, levels) in uiComDataSer.datas)
        {
            if (id != FacilityId.ColaMachine)
                GetUIDataModel(id, levels);
        }
        foreach (var (mark, levels) in uiComDataSer.mDatas)
            GetUIDataModel(mark, levels.curLevel);
        InitColaGoods();
        m_allUsedPower = GetAllStallOccupyPower();
    }

    /// <summary>The saved levels of a facility, created on first use.</summary>
    public UIData GetData(int id)
    {
        if (uiComDataSer.datas.TryGetValue(id, out var levels))
            return levels;
        return uiComDataSer.datas[id] = new UIData
        {
            curLevel = 1,
            timeLevel = 1,
            seatLevel = id == FacilityId.FrontDesk ? 0 : 1,
            InventoryLevel = 1,
        };
    }

    /// <summary>The saved level of a piece, created at <paramref name="level"/> on first use.</summary>
    public UIData GetData(int id, int index, int areaId, int level = 1)
    {
        var mark = new Mark(id, index, areaId);
        if (uiComDataSer.mDatas.TryGetValue(mark, out var levels))
            return levels;
        return uiComDataSer.mDatas[mark] = new UIData { curLevel = level };
    }

    public void SetLevelData(int id, UIData data) => uiComDataSer.datas[id] = data;

    public void SetLevelData(Mark mark, UIData data) => uiComDataSer.mDatas[mark] = data;

    /// <summary>The cached figures of a facility. Working out a stall's also adds its places to the restaurant.</summary>
    public UIDataModel GetUIDataModel(int id, UIData item)
    {
        if (uiDataDic.TryGetValue(id, out var figures))
            return figures;
        return uiDataDic[id] = id switch
        {
            FacilityId.FrontDesk => FrontDeskFigures(item),
            FacilityId.ColaMachine => new UIDataModel { num2 = 1, num3 = 1 },
            _ => OpenStallFigures(id, item),
        };
    }

    /// <summary>The cached figures of a piece; the level counts only when they are not cached yet.</summary>
    public UIDataModel? GetUIDataModel(Mark mark, int level = 1)
    {
        if (m_dataDic.TryGetValue(mark, out var figures))
            return figures;
        figures = GetDataModel(mark.id, mark.index, level, mark.areaId);
        if (figures is not null)
            m_dataDic[mark] = figures;
        return figures;
    }

    public void SetUIDataModel(int id, UIDataModel data) => uiDataDic[id] = data;

    public void SetUIDataModel(Mark mark, UIDataModel data) => m_dataDic[mark] = data;

    /// <summary>Counts the serving positions, queue positions and bar seats among a stall's first capacity rows.</summary>
    public static int[] GetSeatNumByType(int id, int queueNum)
    {
        var counts = new int[3];
        foreach (var row in StallCapacity_DataBase.GetArray().Where(row => row.id == id).Take(queueNum))
            counts[row.type is PlaceKind.Serving or PlaceKind.Queue ? row.type - 1 : 2]++;
        return counts;
    }

    private static UIDataModel FrontDeskFigures(UIData levels)
    {
        Log.Info("招待台");
        return new UIDataModel
        {
            count = GetReception(levels.curLevel)?.count ?? 0,
            num3 = levels.seatLevel,
            time = GetRecepTime(levels.timeLevel)?.time ?? 0,
        };
    }

    private static UIDataModel OpenStallFigures(int id, UIData levels)
    {
        var places = GetSeatNumByType(id, levels.seatLevel);
        var isBar = id == FacilityId.Bar;
        var figures = new UIDataModel
        {
            num1 = GetFoodSell(id, levels.curLevel),
            num2 = isBar ? 1 : places[0],
            num3 = isBar ? 1 : places[1],
            num4 = GetStallInventory(id, levels.InventoryLevel)?.inventory ?? 0,
            num5 = isBar ? places[2] : 0,
        };
        BuildMgr.allUnlockSeatNum += figures.num2 + figures.num3;
        return figures;
    }
}
