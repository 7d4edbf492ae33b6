/*
 * Turns a staff id and level into a StaffDataModle, the common record of figures and price that
 * the rest of the manager works with. GetEffet finds the kind of work in the staff table, the
 * getter for that kind picks the row through LevelRow, and the row's columns become skillParam in
 * an order fixed for the kind. Readers take skillParam by position, so both sides must change
 * together.
 */
namespace Orvane;

// Reading the seven level tables.
public sealed partial class StaffMgr
{
    public StaffDataModle? GetStaffData(int id, int level) => GetEffet(id, level);

    /// <summary>A new record of a level. Level 0 has the figures of level 1, so its price is that of hiring.</summary>
    public StaffDataModle? GetEffet(int id, int level)
    {
        if (Staff_DataBase.GetPropertyByID(id, -1) is not { } staff)
            return null;

        var max = staff.maxLevel;
        switch (staff.SkillType)
        {
            // A guard also fails when the kind's table has no row for the id, so even a known kind
            // can end in the default branch, with its log entry and a null result.
            case StaffKind.Receptionist when GetRecepStaff(id, level, max) is { } row:
                // A plain receptionist gets the first mood value, any other variant the first two;
                // moodValue must hold that many, or the slice throws.
                var moods = row.moodValue[..(row.skillType == StaffVariant.Plain ? 1 : 2)];
                return Record(moods, row.currencyType, row.price, row.skillType);
            case StaffKind.Waiter when GetWaiterStaff(id, level, max) is { } row:
                // Fee first and limit second, as Waiter.GetFee reads them. A variant other than
                // plain gets a third figure: a row speed of 0.25 becomes 25.
                float[] tips = [(float)row.fee, (float)row.limit];
                float[] skills = row.skillType == StaffVariant.Plain ? tips : [.. tips, row.speed * 100];
                return Record(skills, row.currencyType, row.price, row.skillType);
            case StaffKind.Usher when GetUsherStaff(id, level, max) is { } row:
                return Record([row.goodRate], row.currencyType, row.price);
            case StaffKind.Cook when GetCookStaff(id, level, max) is { } row:
                // Power has to stay first, because CookPower reads skillParam[0].
                return Record([row.power, row.moveSpeed], row.currencyType, row.price);
            case StaffKind.Cleaner when GetCleanerStaff(id, level, max) is { } row:
                return Record([row.speed, row.moveSpeed], row.currencyType, row.price);
            case StaffKind.Stocker when GetStockStaff(id, level, max) is { } row:
                return Record([row.count, row.speed, row.moveSpeed], row.currencyType, row.price);
            case StaffKind.SuperCook when GetSuperCook(id, level, max) is { } row:
                return Record([row.power, row.moveSpeed], row.currencyType, row.price);
            default:
                Log.Error($"没有技能类型为 {staff.SkillType} 的职员");
                return null;
        }

        // Keeps the level asked for, not the row's. Level 0 stays 0 over the figures of level 1,
        // which lets AddHiredPercentages tell who is not hired.
        StaffDataModle Record(float[] skillParam, int currency, BigInteger price, int variant = StaffVariant.Plain) =>
            new(skillParam, currency, price, level, staff, variant);
    }

    /// <summary>
    /// Gives -1 for an unknown kind, but 0 for a known kind whose table lacks the id. GetEffet does
    /// not use this count; it limits the level by the staff table's maxLevel.
    /// </summary>
    public int GetMaxLevel(int skillType, int id)
    {
        switch (skillType)
        {
            case StaffKind.Receptionist:
                return GetReceptionMaxLevel(id);
            case StaffKind.Waiter:
                return GetWaiterMaxLevel(id);
            case StaffKind.Usher:
                return GetUsherMaxLevel(id);
            case StaffKind.Cook:
                return GetCookMaxLevel(id);
            case StaffKind.Cleaner:
                return GetCleanerMaxLevel(id);
            case StaffKind.Stocker:
                return GetStockMaxLevel(id);
            case StaffKind.SuperCook:
                return GetSuperCookMaxLevel(id);
            default:
                Log.Error($"没有技能类型为 skillType:{skillType} id:{id}的职员");
                return -1;
        }
    }

    public RecepStaff_PropertyBase? GetRecepStaff(int id, int level, int maxLevel) =>
        LevelRow(RecepStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    public WaiterStaff_PropertyBase? GetWaiterStaff(int id, int level, int maxLevel) =>
        LevelRow(WaiterStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    public UsherStaff_PropertyBase? GetUsherStaff(int id, int level, int maxLevel) =>
        LevelRow(UsherStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    public CookStaff_PropertyBase? GetCookStaff(int id, int level, int maxLevel) =>
        LevelRow(CookStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    public CleanerStaff_PropertyBase? GetCleanerStaff(int id, int level, int maxLevel) =>
        LevelRow(CleanerStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    public StockStaff_PropertyBase? GetStockStaff(int id, int level, int maxLevel) =>
        LevelRow(StockStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    public SuperCookStaff_PropertyBase? GetSuperCook(int id, int level, int maxLevel) =>
        LevelRow(SuperCookStaff_DataBase.GetArray(-1, -1), row => row.id == id, level, maxLevel);

    /// <summary>
    /// Works because a level takes one row: three rows for an id mean a maximum of 3.
    /// </summary>
    public int GetReceptionMaxLevel(int id) => RecepStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    public int GetWaiterMaxLevel(int id) => WaiterStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    public int GetUsherMaxLevel(int id) => UsherStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    public int GetCookMaxLevel(int id) => CookStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    public int GetCleanerMaxLevel(int id) => CleanerStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    public int GetStockMaxLevel(int id) => StockStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    public int GetSuperCookMaxLevel(int id) => SuperCookStaff_DataBase.GetArray(-1, -1).Count(row => row.id == id);

    /// <summary>A staff member's rows stand together in level order, so a level is an offset from the first.</summary>
    private static T? LevelRow<T>(T[] rows, Predicate<T> isTheirs, int level, int maxLevel)
        where T : class
    {
        var first = Array.FindIndex(rows, isTheirs);
        // With a maximum of 10, levels 0 and 1 give offset 0, level 3 gives 2 and level 12 gives
        // 9. The maximum must not exceed the member's own rows, or the offset reaches a
        // colleague's row or the end of the array.
        return first < 0 ? null : rows[first + Math.Max(Math.Min(level, maxLevel) - 1, 0)];
    }
}
