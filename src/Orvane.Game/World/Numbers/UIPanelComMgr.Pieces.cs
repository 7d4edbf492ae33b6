/*
 * Works out the figures of a placed piece from the table of its area. GetDataModel runs each
 * area's lookup inside the guard of its arm, so a lookup that yields null falls through to the
 * last arm and the answer is null. Nothing is cached here; GetUIDataModel keeps the results that
 * are not null, by Mark. The meaning of a field depends on the area: num4 is needPower in the
 * dining areas and the bar but Good in the toilet, and the buffet's time comes from ratio.
 */
namespace Orvane;

public sealed partial class UIPanelComMgr
{
    /// <summary>Works out the figures of a piece at a level from its area's table.</summary>
    public static UIDataModel? GetDataModel(int id, int index, int level, int areaId) =>
        areaId switch
        {
            AreaId.SecondFloor when GetSecondFloor(id, index, level) is { } row => new()
            {
                type = row.diffObj,
                maxLevel = row.maxLevel,
                currencyType = row.currencyType,
                num1 = row.price,
                num2 = (int)row.moodValue,
                num4 = row.needPower,
                num5 = row.createRubbish,
                time = row.time,
                count = row.takeMealTime,
            },
            AreaId.GroundFloor when GetNormalArea(id, index, level) is { } row => new()
            {
                type = row.diffObj,
                maxLevel = row.maxLevel,
                currencyType = row.currencyType,
                num1 = row.price,
                num2 = row.moodValue,
                num4 = row.needPower,
                num5 = row.createRubbish,
                time = row.time,
                count = row.takeMealTime,
            },
            AreaId.Terrace when GetTerrece(id, index, level) is { } row => new()
            {
                type = row.diffObj,
                maxLevel = row.maxLevel,
                currencyType = row.currencyType,
                num1 = row.price,
                num2 = (int)row.moodValue,
                num4 = row.needPower,
                num5 = row.createRubbish,
                time = row.time,
                count = row.takeMealTime,
            },
            AreaId.Bar when GetBar(id, index, level) is { } row => new()
            {
                type = row.diffObj,
                currencyType = row.currencyType,
                num1 = row.price,
                num2 = (int)row.moodValue,
                num4 = row.needPower,
                num5 = row.createRubbish,
                time = row.time,
            },
            AreaId.Toilet when GetToilet(id, index, level) is { } row => new()
            {
                type = row.diffObj,
                maxLevel = row.maxLevel,
                currencyType = row.currencyType,
                num1 = row.price,
                num2 = (int)row.moodValue,
                num4 = row.Good,
                num5 = row.createRubbish,
                time = row.time,
            },
            AreaId.Buffet when GetBuffetUpData(index, level, id) is { } row => new()
            {
                num2 = row.moodValue,
                time = row.ratio,
            },
            AreaId.Kitchen when GetKitchen(id, level) is { } row => new() { num2 = row.power },
            _ => null,
        };

    /// <summary>
    /// Matches the level in the search itself, without the special decoration rule of FindPieceRow.
    /// </summary>
    public static BarArea_PropertyBase? GetBar(int id, int index, int level) =>
        Array.Find<BarArea_PropertyBase>(
            BarArea_DataBase.GetArray(),
            row => row.id == id && row.index == index && Rows.LevelFits(row.level, level)
        ) ?? Rows.Missing<BarArea_PropertyBase>($"用餐区表 没有：{id} 数据");

    /// <summary>
    /// GetAllStallOccupyPower also reaches this table through GetDataModel, to subtract the
    /// centrepiece's power at the first level.
    /// </summary>
    public static SecondFloorArea_PropertyBase? GetSecondFloor(int id, int index, int level) =>
        FindPieceRow(
            SecondFloorArea_DataBase.GetArray(),
            row => new(row.id, row.index, row.level, row.maxLevel),
            id,
            index,
            level
        ) ?? Rows.Missing<SecondFloorArea_PropertyBase>($"用餐区表 没有：{id} {index} 数据");

    /// <summary>
    /// This table keeps the position in pos where the others have index, so the key is built from
    /// pos.
    /// </summary>
    public static NormalArea_PropertyBase? GetNormalArea(int id, int index, int level) =>
        FindPieceRow(
            NormalArea_DataBase.GetArray(),
            row => new(row.id, row.pos, row.level, row.maxLevel),
            id,
            index,
            level
        ) ?? Rows.Missing<NormalArea_PropertyBase>($"用餐区表 没有：{id}  {index} 数据");

    /// <summary>
    /// GetDataModel puts this row's Good into num4, so num4 must not be summed as power for this
    /// area.
    /// </summary>
    public static ToiletArea_PropertyBase? GetToilet(int id, int index, int level) =>
        FindPieceRow(
            ToiletArea_DataBase.GetArray(),
            row => new(row.id, row.index, row.level, row.maxLevel),
            id,
            index,
            level
        ) ?? Rows.Missing<ToiletArea_PropertyBase>($"用餐区表 没有：{id} {index} {level} 数据");

    public static TerreceArea_PropertyBase? GetTerrece(int id, int index, int level) =>
        FindPieceRow(
            TerreceArea_DataBase.GetArray(),
            row => new(row.id, row.index, row.level, row.maxLevel),
            id,
            index,
            level
        ) ?? Rows.Missing<TerreceArea_PropertyBase>($"用餐区表 没有：{id}  {index} {level}数据");

    /// <summary>A special decoration has only one working level, so it answers with that row whatever level is asked.</summary>
    private static T? FindPieceRow<T>(T[] rows, Func<T, PieceKey> keyOf, int id, int index, int level)
        where T : class
    {
        // Counts positions because the answer for a special decoration lies at an offset from the
        // first match.
        for (var at = 0; at < rows.Length; at++)
        {
            var key = keyOf(rows[at]);
            if (key.Id != id || key.Index != index)
                continue;
            // The matched row stands for level 1, so with a match at 10 and a special level of 3
            // the answer is row 12. The row reached is not compared with the key, so the table
            // must keep a piece's rows together in rising level order. Without a special
            // decoration entry, or past the table's end, the answer is null.
            if (key.MaxLevel == UIDataModel.OneStep)
                return FindSpecialDecoration(id) is { } special
                    ? rows.ElementAtOrDefault(at + special.level - 1)
                    : null;
            // Comes after the one-step case, where the asked level must not decide; otherwise the
            // first row that fits wins.
            if (Rows.LevelFits(key.Level, level))
                return rows[at];
        }
        return null;
    }

    /// <summary>
    /// Gives FindPieceRow one shape for tables whose row types differ.
    /// </summary>
    private readonly record struct PieceKey(int Id, int Index, int Level, int MaxLevel);
}
