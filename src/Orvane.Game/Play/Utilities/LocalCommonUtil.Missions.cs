/*
 * Turns mission rows into localized text, progress figures and reward cells, and works out the
 * per-minute throughput of an area. GetNewMissionContent takes its arguments from
 * MissionArguments, colours the numeric ones and puts them into the text that GetNewDetailId
 * finds. GetNewMissionSch reads the current mission from MissionMgr, so its answer depends on that
 * state as well as on its argument. The two throughput methods walk the ordered builds of an area,
 * skip those at level 0 and add up whole turns from PerMinute.
 */
using System.Globalization;

namespace Orvane;

// The texts of missions, reward cells, and the throughput that area missions measure.
public static partial class LocalCommonUtil
{
    /// <summary>
    /// Hex digits without the leading #, which AddRichText puts in itself.
    /// </summary>
    private const string NumberColour = "519f87";
    private const float SecondsPerMinute = 60;

    public static string AddRichText(string str, string colorName) => $"<color=#{colorName}>{str}</color>";

    /// <summary>The text that describes a type of mission.</summary>
    public static int[] GetNewDetailId(int taskType)
    {
        // Rows are tried in table order and the first match wins, so a later row for the same task
        // type has no effect.
        foreach (var row in TaskDetail_DataBase.GetArray(-1, -1))
        {
            if (row.TaskType == taskType)
                return row.ListId;
        }

        // An unknown task type is logged, not thrown: the caller still gets a two-part text id and
        // goes on to translate it.
        Log.Error($"没有对应的数据{taskType}");
        return [1, 1];
    }

    /// <summary>The description of a mission, with its numbers highlighted.</summary>
    public static string GetNewMissionContent(TaskList_PropertyBase tp)
    {
        // The cast is unchecked. A task type outside the enum reaches the default case of
        // MissionArguments and gives an empty array, so the loop is skipped.
        object[] arguments = MissionArguments((NewMissionType)tp.TaskType, tp.TaskParam);
        for (int i = 0; i < arguments.Length; i++)
        {
            string text = Convert.ToString(arguments[i], CultureInfo.InvariantCulture) ?? "";
            // Only text that parses as a whole number is coloured. "1,500" passes, because
            // NumberStyles.Number allows group separators, while "2.5" or a figure with a letter
            // after it stays plain.
            bool isNumber = long.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out _);
            arguments[i] = isNumber ? AddRichText(text, NumberColour) : text;
        }
        return LanguageMgr.GetTranstion(GetNewDetailId(tp.TaskType), arguments);
    }

    /// <summary>The current mission's progress as "3/5", and the fraction of it that is done.</summary>
    public static string[] GetNewMissionSch(int[] taskParam)
    {
        MissionMgr missions = MissionMgr.Instance;
        NewMissionType type = missions.curMisType;
        string[] measured = missions.GetNewMissionSchedule(type, taskParam);
        // A figure that can't be read gives two empty strings, so a caller must not count on
        // parsing the second one.
        if (!TryRead(measured[0], out double current) || !TryRead(measured[1], out double target))
            return ["", ""];

        // A completed mission reads as full whatever was measured: 3 of 5 becomes "5/5" with a
        // fraction of 1.
        if (missions.GetCurMissionState() == MissionState.Complete)
            current = target;

        // A time to bring down is shown against its target like any other figure, so it stands full until it is met.
        float fraction = current >= target ? 1 : (float)(current / target);
        // The text is rounded but the fraction is not, so outside Item2 a measured 4.6 of 5 reads
        // "5/5" while the bar stands at 0.92.
        string progress = $"{Show(current)}/{Show(target)}";

        if (isOpenDebug)
            Log.Error($"{measured[0]} {measured[1]} {progress} {type} {string.Join('_', taskParam)}");
        // The fraction is written with a point in every culture and has to be parsed the same way.
        // A target of 0 with nothing measured gives 1, because the comparison succeeds before any
        // division.
        return [progress, fraction.ToString(CultureInfo.InvariantCulture)];

        static bool TryRead(string text, out double value) =>
            double.TryParse(text, CultureInfo.InvariantCulture, out value);

        // Item2 figures lose their fraction in the BigInteger and are then formatted by
        // NumberConvert; the other types are rounded to a plain whole number.
        string Show(double value) =>
            type == NewMissionType.Item2
                ? NumberConvert.ConvertBigIntegerToFloat(new BigInteger(value))
                : value.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Fills as many cells as there are rewards and hides the rest.</summary>
    public static void ShowAward(IReadOnlyList<AwardGrid> awardGrids, IReadOnlyList<AwardData> awardData)
    {
        // The loop runs over the cells, so surplus rewards are not shown: with three cells and
        // five rewards the last two are left out.
        for (int i = 0; i < awardGrids.Count; i++)
        {
            if (i < awardData.Count)
                awardGrids[i].BuildData(awardData[i]);
            else
                awardGrids[i].SetActive(false);
        }
    }

    /// <summary>Builds the smallest reward list, one star, and lets it go: a quick check that rewards can be made.</summary>
    public static void TestAd()
    {
        List<AwardData> rewards = [new AwardData(ItemId.Star, 1)];
        _ = rewards;
    }

    public static void SetAward(Image icon, Label txt, AwardData ad)
    {
        // An id without a row sets the sprite to null, so a reused cell doesn't keep the icon of
        // its previous reward.
        icon.Sprite = ItemIcon(ad.id);
        txt.Text = NumberConvert.ConvertBigIntegerToFloat(ad.num);
    }

    public static Sprite? ItemIcon(int id) =>
        Item_DataBase.GetPropertyByID(id) is { } item
            ? AssetMgr.Instance.LoadTexture(item.IconDir, item.IconName)
            : null;

    public static int GetCnflowNum() => CustomerLogic.GetCnflowNum();

    /// <summary>How many customers the built seats of an area serve in a minute.</summary>
    public static int GetEfficientByAreaId(int areaId)
    {
        int total = 0;
        foreach (BuildDataModel piece in BuildUpgradeMgr.Instance.GetOrderBuilds(areaId))
        {
            // Three things must hold: the piece is built, its row exists and the row is of the
            // timed kind. Each seat is rounded down before it is added, so two seats of 25 seconds
            // give 2 + 2 = 4 and not 4.8.
            if (
                piece.level > 0
                && UIPanelComMgr.GetDataModel(piece.id, piece.index, piece.level, areaId)
                    is { type: PieceKind.Timed } seat
            )
                total += PerMinute(seat.time);
        }
        return total;
    }

    /// <summary>How many trays the built sideboards of an area hand out in a minute.</summary>
    public static int GetTMEfficient(int areaId)
    {
        var pieces = BuildUpgradeMgr.Instance.GetOrderBuilds(areaId);
        int total = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            // A skipped piece still uses up its index. The saved levels are looked up by place in
            // the list, so filtering the list beforehand would shift them.
            if (pieces[i].level <= 0)
                continue;

            // Saved levels count from 1 and table rows from 0, hence level - 1 below. The row's
            // ratio is taken as the seconds one tray needs.
            int level = UIPanelComMgr.Instance.GetData(FacilityId.TrayCounter, i, areaId, 1).curLevel;
            total += PerMinute(BuffetUpData_DataBase.RequireByIndex(level - 1).ratio);
        }
        return total;
    }

    /// <summary>
    /// Counts whole turns only: 25 seconds gives 2, and anything longer than a minute gives 0. A
    /// duration of zero or less also gives 0, which avoids the division.
    /// </summary>
    private static int PerMinute(float seconds) => seconds > 0 ? (int)(SecondsPerMinute / seconds) : 0;

    private static object[] MissionArguments(NewMissionType type, int[] param)
    {
        // The first parameter is read before the type is looked at, so even a type that takes no
        // arguments needs a non-empty array.
        int subject = param[0];
        // A missing second parameter counts as 0, since some types use only the first.
        int target = param.Length > 1 ? param[1] : 0;
        // The order within each array is the order in which the translated text receives its
        // arguments. Build4 passes the target before the facility and Build1 after it, so swapping
        // two entries changes the sentence.
        return type switch
        {
            NewMissionType.Item1 or NewMissionType.Item2 or NewMissionType.Item3 =>
            [
                NumberConvert.ConvertBigIntegerToFloat(target),
                Named(Item_DataBase.GetPropertyByID(subject)?.Name),
            ],
            NewMissionType.Build1 or NewMissionType.Build2 or NewMissionType.Build5 or NewMissionType.Build6 =>
            [
                FacilityName(subject),
                target,
            ],
            NewMissionType.Build3 => [FacilityName(subject)],
            NewMissionType.Build4 => [target, FacilityName(subject)],
            NewMissionType.ZDT1 or NewMissionType.ZDT2 or NewMissionType.ZDT3 or NewMissionType.Bar => [subject],
            NewMissionType.FBJ1 => [GoodsName(subject), FacilityName(FacilityId.ColaMachine), target],
            NewMissionType.FBJ2 => [GoodsName(subject), FacilityName(FacilityId.ColaMachine)],
            NewMissionType.FBJ3 => [MissionMgr.ColaLimitAt(subject), FacilityName(FacilityId.ColaMachine)],
            NewMissionType.Area1 => [AreaName(subject)],
            NewMissionType.Area2 => [AreaName(subject), target],
            NewMissionType.Staff1 => [PostOf(subject), StaffName(subject)],
            NewMissionType.Staff2 => [PostOf(subject), StaffName(subject), target],
            NewMissionType.Staff3 => [PostOf(StaffMgr.Instance.GetMaxLevelDataByskillType(subject).id), target],
            NewMissionType.CusMap1 => [Named(CustomerNormal_DataBase.GetPropertyByID(subject)?.Name), target],
            NewMissionType.CusMap2 => [Named(LoveMap_DataBase.GetPropertyByID(subject)?.typeName)],
            _ => [],
        };

        // A missing row or name shows as "?", so one gap in the tables leaves the rest of the
        // description readable.
        static string Named(int[]? text) => text is null ? "?" : LanguageMgr.GetTranstion(text);
        static string FacilityName(int id) => Named(BuildInital_DataBase.GetPropertyByID(id)?.BuildComName);
        static string GoodsName(int id) => Named(ColaMachineItem_DataBase.GetPropertyByID(id)?.itemName);
        static string AreaName(int id) => Named(BuildArea_DataBase.GetPropertyByID(id)?.name);
        static string PostOf(int id) => Named(Staff_DataBase.GetPropertyByID(id)?.PoatName);
        static string StaffName(int id) => Named(Staff_DataBase.GetPropertyByID(id)?.Name);
    }
}
