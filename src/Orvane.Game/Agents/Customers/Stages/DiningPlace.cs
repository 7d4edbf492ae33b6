namespace Orvane;

/// <summary>The seat at which a customer dines, kept for the whole meal while the customer's own fields move on.</summary>
public sealed class DiningPlace
{
    private const int FirstDiningMarker = 4;

    public DiningPlace(int line, int seat)
    {
        Line = line;
        Seat = seat;
        Facility = BuildMgr.diningAreaIds[DiningLine.AreaOf(line)];
        Area = BuildMgr.GetUserBuildDataById(Facility)?.areaIndex ?? AreaId.None;
        Piece = seat / BuildMgr.GetChairNumPerPos(Facility);
        Level = BuildMgr.GetCommboBuildLevelById(Facility, Piece);
        AverageLevel = BuildMgr.GetCUComAverageLevel(Facility);
        Table =
            LocalCommonUtil.GetComBuildTfByIdAndPos(Facility, Piece)
            ?? throw new InvalidOperationException($"The scene has no piece {Piece} of facility {Facility}.");
    }

    public int Line { get; }
    public int Seat { get; }
    public int Facility { get; }
    public int Area { get; }
    public int Piece { get; }
    public int Level { get; }
    public int AverageLevel { get; }

    /// <summary>The table or stool, which the meal's bubbles follow.</summary>
    public SceneObject Table { get; }

    /// <summary>Whether this meal left the place too dirty to use.</summary>
    public bool IsDirty { get; private set; }
    public bool IsBar => Line == DiningLine.Bar;
    public int OppositeSeat => BuildMgr.GetCpOtherIndex(Seat);

    private int MarkerType => BuildMgr.GetChairType(Facility) + FirstDiningMarker;

    public void ShowDishes() =>
        LocalCommonUtil.SendWUI(
            MarkerType,
            Table,
            Table.Id,
            [Facility, Piece],
            LocalCommonUtil.GetWUIPos(DiningLine.AreaOf(Line), Piece, Level)
        );

    public void HideDishes() => LocalCommonUtil.SendHideWUI(MarkerType, Table.Id);

    public void LeaveRubbish()
    {
        var amount = UIPanelComMgr.Instance.GetCreateRubbish(Facility, Piece, Area);
        ChairRubbishMgr.Instance.AddRubbionValue(Facility, Piece, out var stage, amount);
        IsDirty = stage == 1;
    }
}
