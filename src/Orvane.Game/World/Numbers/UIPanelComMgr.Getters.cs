namespace Orvane;

public sealed partial class UIPanelComMgr
{
    private const float SecondsPerMinute = 60;

    private static readonly int[] repastAreaIds = [AreaId.GroundFloor, AreaId.Terrace, AreaId.SecondFloor];

    /// <summary>The cached figures of a facility at its saved levels.</summary>
    public UIDataModel FiguresOf(int id) => GetUIDataModel(id, GetData(id));

    /// <summary>A stall's food level, or the front desk's reception level.</summary>
    public int GetLevel(int id) => GetData(id).curLevel;

    public long GetFoodSellPrice(int id) => FiguresOf(id).num1;

    public int GetStallTakePos(int id) => FiguresOf(id).num2;

    public int GetStallQueue(int id) => FiguresOf(id).num3;

    public int GetSeatNum(int id) => FiguresOf(id).num3;

    /// <summary>Serving and queue positions together.</summary>
    public int GetCurStallPos(int id) => GetStallTakePos(id) + GetStallQueue(id);

    public int GetTotalPosNum(int id) => GetCurStallPos(id);

    /// <summary>How many portions the stall holds.</summary>
    public int GetStallInventory(int id) => FiguresOf(id).num4;

    /// <summary>How many portions the stall has now.</summary>
    public int GetCurStallInventory(int id) => BuildDataMgr.Instance.GetStockeNum(id, 0);

    public int GetBarSeats(int id = FacilityId.Bar) => FiguresOf(id).num5;

    public float GetTakeNumTime(int id = FacilityId.FrontDesk) => FiguresOf(id).time;

    /// <summary>Customers per minute before any bonus.</summary>
    public float GetIdealCount() => FiguresOf(FacilityId.FrontDesk).count;

    /// <summary>Customers per minute with the bonuses of reviews, gift pack and publicity.</summary>
    public float GetCount(int id = FacilityId.FrontDesk) => FiguresOf(id).count * (1 + GetCountRate());

    /// <summary>The seconds of a sale at a build level, less the love handbook's bonus.</summary>
    public float GetStallTime(int id, int level) => GetTakeMealTime(id, level) - LoveMapAttribute.Instance.time;

    /// <summary>The seconds of a sale at a build level, without bonus.</summary>
    public float GetTakeMealTime(int id, int level) => GetStallTimeProperty(id, level).Required().time;

    public int GetMoodValue(Mark mark) => GetUIDataModel(mark)?.num2 ?? 0;

    /// <summary>The seconds of a meal at a table.</summary>
    public float GetTakeMealTime(int id, int index, int areaId) =>
        GetUIDataModel(new Mark(id, index, areaId))?.count ?? 0;

    /// <summary>The seconds that a customer stays at a piece, or at the bar.</summary>
    public float GetWCTime(int id, int index, int areaId) =>
        id == FacilityId.Bar
            ? GetBarTakeTime(id, GetData(id).timeLevel).Required().time
            : GetUIDataModel(new Mark(id, index, areaId))?.time ?? 0;

    public int GetCreateRubbish(int id, int index, int areaId, int level = 1) =>
        GetUIDataModel(new Mark(id, index, areaId), level)?.num5 ?? 0;

    public float GetBuffetTime(int id, int index) => GetUIDataModel(new Mark(id, index, AreaId.Buffet))?.time ?? 0;

    public long GetBuffetInventory(int id, int index, int areaId) =>
        GetUIDataModel(new Mark(id, index, areaId))?.num1 ?? 0;

    public BigInteger GetFee(int id) => GetUIDataModel(new Mark(id, Mark.Whole, AreaId.GroundFloor))?.num3 ?? 0;

    /// <summary>How much faster a decoration makes the cleaners, as a fraction.</summary>
    public float GetCleanerAccelerate(int id = FacilityId.CleaningStation)
    {
        var level = BuildMgr.GetUserBuildLevelById(id);
        return level <= BuildLevel.NotBuilt
            ? 0
            : (GetUIDataModel(new Mark(id, Mark.Whole, AreaId.GroundFloor), level)?.count ?? 0) / 100;
    }

    public int GetTotalPos() => BuildMgr.GetAllUnlockStall().Sum(stall => GetCurStallPos(stall.id));

    /// <summary>The serving positions of all normal stalls.</summary>
    public int GetTotalQCW()
    {
        var total = BuildMgr.GetAllUnlockStall().Sum(stall => GetStallTakePos(stall.id));
        Log.Info($"总共的取餐：{total}");
        return total;
    }

    public long GetAllStallFoodSellPrice() =>
        StallFood_DataBase.GetArray().Where(row => BuildMgr.IsBuilt(row.ID)).Sum(row => GetFoodSellPrice(row.ID));

    /// <summary>The uses per minute of an area's seats or cubicles.</summary>
    public float GetAllTime(int areaId)
    {
        var perMinute = BuiltTimedPieces(areaId).Sum(figures => SecondsPerMinute / figures.time);
        Log.Info($"总效率：{perMinute}");
        return perMinute;
    }

    /// <summary>The meals per minute of all dining areas; each table feeds two.</summary>
    public float GetRepastRatio() =>
        2 * repastAreaIds.SelectMany(BuiltTimedPieces).Sum(figures => SecondsPerMinute / figures.count);

    /// <summary>The trays per minute of the built tray lines.</summary>
    public float GetBuffetRatio()
    {
        var perMinute = 0f;
        foreach (var (line, entry) in BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.Buffet).Index())
        {
            if (entry.IsBuilt)
                perMinute +=
                    SecondsPerMinute
                    / GetBuffetUpData(line, GetData(entry.id, line, AreaId.Buffet).curLevel, entry.id).Required().ratio;
        }
        return perMinute;
    }

    /// <summary>The guests per minute of the bar.</summary>
    public float GetBarRatio() =>
        BuildMgr.IsBuilt(FacilityId.Bar)
            ? SecondsPerMinute / GetWCTime(FacilityId.Bar, Mark.Whole, -1) * GetBarSeats()
            : 0;

    public string GetStallNames(int[] ids) =>
        Writing.List(
            ids.SelectMany(id => StallFood_DataBase.GetArray().Where(row => row.ID == id))
                .Select(row => LanguageMgr.GetTranstion(row.title))
        );

    private IEnumerable<UIDataModel> BuiltTimedPieces(int areaId)
    {
        foreach (var (at, entry) in BuildUpgradeMgr.Instance.GetOrderBuilds(areaId).Index())
        {
            if (
                entry.IsBuilt
                && GetDataModel(entry.id, GetPosById(at, areaId), entry.level, areaId)
                    is { type: PieceKind.Timed } figures
            )
                yield return figures;
        }
    }
}
