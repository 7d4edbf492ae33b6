/*
 * Checks references between tables by looking up each id in the column it should come from. Two
 * static lists pair a target column with the columns that refer to it, and Faults sends each pair
 * through Missing, which builds the set of known ids and reports those outside it.
 * TaskList.TaskParam cannot be listed that way, because the table it points to depends on the
 * mission type in the same row; SubjectOf picks the target for it.
 */
namespace Orvane.Dev;

/// <summary>An id that one table takes from another is there, in the same chapter. 0 and -1 mean none.</summary>
public sealed class DanglingIdRule : IContentRule
{
    /// <summary>
    /// Every element of these cells is an id. Columns are separated by single spaces, since Cells
    /// splits on them, and a misspelt column throws when the rule runs.
    /// </summary>
    private static readonly (string Target, string Columns)[] References =
    [
        (
            "BuildInital.ID",
            "BuildCommboInital.ID DecorationSp.id Stall.ID Equip.ID Adorn.ID StallFood.ID KitchenLevel.ID"
        ),
        ("BuildInital.ID", "NormalArea.id SecondFloorArea.id TerreceArea.id ToiletArea.id BarArea.id RepastBase.id"),
        (
            "StallFood.ID",
            "StallLevel.ID StallCapacity.id StallInventory.id StallTime.id LoveMap.stallId Staff.priorityPutOn"
        ),
        ("StallFood.ID", "CustomerNormal.BindStall CustomerNormal.BindStall2 CustomerAttributes.SecBuyFoodStallId"),
        ("BuildArea.ID", "BuildInital.AreaIndex Staff.UnlockAreaId"),
        ("BuildMaskArea.ID", "BuildArea.MaskAreaId"),
        ("ColaMachineItem.itemId", "CustomerNormal.UnlockGoodsId CustomerAttributes.LikeGoodsId"),
        ("CustomerAttributes.ID", "CustomerNormal.ID"),
        (
            "Staff.ID",
            "CookStaff.id SuperCookStaff.id StockStaff.id CleanerStaff.id WaiterStaff.id UsherStaff.id RecepStaff.id"
        ),
        ("TaskDetail.TaskType", "TaskList.TaskType"),
        ("Item.ID", "Publicity.BuyType"),
        ("CubeConfig.ID", "Cube.CubeLibId"),
        ("CubeItem.ID", "CubeConfig.BoxIds"),
    ];

    /// <summary>These lists begin with an id and go on with something else.</summary>
    private static readonly (string Target, string Columns)[] LeadingReferences =
    [
        ("CustomerNormal.ID", "LoveMap.triggerConditionId1 LoveMap.triggerConditionId2"),
        (
            "RepastBase.id",
            "RepastOrder.normalIndex RepastOrder.terraceIndex RepastOrder.FloorIndex RepastOrder.ToiletIndex"
        ),
        ("KitchenLevel.ID", "RepastOrder.KitchenIndex"),
        ("Item.ID", "TaskList.Reward"),
    ];

    /// <summary>
    /// The last argument limits how many leading values of a cell are read as ids. Missions are
    /// grouped by target so that each target's ids are gathered once; the null group has no target
    /// and is skipped.
    /// </summary>
    public IEnumerable<string> Faults() =>
        [
            .. References.SelectMany(pair => Missing(pair.Target, Cells(pair.Columns), int.MaxValue)),
            .. LeadingReferences.SelectMany(pair => Missing(pair.Target, Cells(pair.Columns), 1)),
            .. TableCell
                .Of("TaskList.TaskParam")
                .GroupBy(SubjectOf)
                .SelectMany(missions => missions.Key is null ? [] : Missing(missions.Key, missions, 1)),
        ];

    private static IEnumerable<TableCell> Cells(string columns) => columns.Split(' ').SelectMany(TableCell.Of);

    private static IEnumerable<string> Missing(string target, IEnumerable<TableCell> cells, int idsPerCell)
    {
        // The chapter is part of the key: id 5 in a chapter 2 file is not satisfied by an id 5
        // that only chapter 1 has.
        var known = TableCell.Of(target).Select(cell => (cell.Chapter, cell.Values<int>()[0])).ToHashSet();
        return from cell in cells
            from id in cell.Values<int>().Take(idsPerCell)
            where id > 0 && !known.Contains((cell.Chapter, id))
            select cell.Fault($"{id} is not in {target}");
    }

    /// <summary>
    /// The ranges rely on the numeric order of NewMissionType, so a member placed between Item1 and
    /// Item3 would be checked against Item.ID. Types without a case give null, and their parameters
    /// go unchecked.
    /// </summary>
    private static string? SubjectOf(TableCell mission) =>
        (NewMissionType)mission.Beside("TaskType").Values<int>()[0] switch
        {
            >= NewMissionType.Item1 and <= NewMissionType.Item3 => "Item.ID",
            >= NewMissionType.Build1 and <= NewMissionType.Build6 => "BuildInital.ID",
            NewMissionType.FBJ1 or NewMissionType.FBJ2 => "ColaMachineItem.itemId",
            NewMissionType.Area1 or NewMissionType.Area2 => "BuildArea.ID",
            NewMissionType.Staff1 or NewMissionType.Staff2 => "Staff.ID",
            NewMissionType.CusMap1 => "CustomerNormal.ID",
            NewMissionType.CusMap2 => "LoveMap.id",
            _ => null,
        };
}
