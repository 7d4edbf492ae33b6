namespace Orvane.Content;

/// <summary>Rows of tables. A lane runs in front of each row, and a spine along one side joins the lanes.</summary>
/// <param name="Origin">Where the first lane meets the spine.</param>
/// <param name="Side">1 when the tables stand on the spine's high-x side, else -1.</param>
/// <param name="WayIn">From an aisle to a point of the spine.</param>
public sealed record DiningRoom(Vector3 Origin, int Columns, int Rows, int Side, Vector3[] WayIn)
{
    private const float FirstTable = 1.9f;
    private const float ColumnPitch = 2.9f;
    private const float RowPitch = 2.1f;
    private const float FarSideClearance = 1.6f;

    /// <summary>Walkers in and out keep this far apart.</summary>
    private static readonly Vector3 Passing = new(0.25f, 0, 0);

    /// <summary>Where walkers bound for the dining queue leave the aisle, from the start of the way in.</summary>
    public Vector3 FromWayInToWalkIn { get; init; } = new(2, 0, 0.2f);

    public Vector3 WalkIn => WayIn[0] + FromWayInToWalkIn;

    public IEnumerable<int> TableNumbers => Enumerable.Range(0, Columns * Rows);
    public IEnumerable<int> SeatNumbers => Enumerable.Range(0, 2 * Columns * Rows);
    public IEnumerable<Vector3> WayOut => WayIn.Reverse().Select(point => point - Passing);
    public Zone Rug =>
        Zone.Between(
            Origin + new Vector3(Side * 0.45f, 0, 0.2f),
            Origin + new Vector3(FarSide, 0, Rows * RowPitch - 0.15f)
        );

    /// <summary>The lanes, joined between the tables for the cleaners.</summary>
    public Aisles Lanes =>
        new([
            .. Enumerable
                .Range(0, Columns + 1)
                .Select(gap => Aisles.AlongZ(GapX(gap), Origin.Z, LaneZ(Rows - 1), Origin.Y)),
            .. Enumerable
                .Range(0, Rows)
                .Select(row => Aisles.AlongX(LaneZ(row), Origin.X, Origin.X + FarSide, Origin.Y)),
        ]);

    private float FarSide => Side * (FirstTable + (Columns - 1) * ColumnPitch + FarSideClearance);

    public Spot Table(int table) =>
        Spot.Right(
            Origin.X + Side * (FirstTable + table % Columns * ColumnPitch),
            LaneZ(table / Columns) + RowPitch / 2,
            Origin.Y
        );

    public Vector3 Seat(int seat) => Table(seat / 2).At(Anchors.TableSeat(seat % 2));

    /// <summary>The point of the lane in front of a seat.</summary>
    public Vector3 BeforeSeat(int seat) => Seat(seat).WithZ(LaneZ(seat / 2 / Columns));

    /// <summary>Where a couple stands side by side after a happy date.</summary>
    public Vector3 LoveSpot(int seat) => Table(seat / 2).At(seat % 2 == 0 ? -0.48f : 0.48f, -RowPitch / 2);

    public Vector3[] WayTo(int table) =>
        [Origin.WithZ(LaneZ(table / Columns)), BeforeSeat(2 * table + (Side > 0 ? 0 : 1))];

    public Vector3 CleaningSpot(int table) => Table(table).At(0, -0.8f);

    /// <summary>Where a cleaner waits: off the end of a lane.</summary>
    public Vector3[] CleanerPost(int index)
    {
        var laneEnd = new Vector3(Origin.X + FarSide, Origin.Y, LaneZ(index));
        return [laneEnd - new Vector3(0, 0, 0.1f), laneEnd];
    }

    private float GapX(int gap) =>
        Origin.X
        + (
            gap == 0 ? 0
            : gap == Columns ? FarSide
            : Side * (FirstTable + (gap - 0.5f) * ColumnPitch)
        );

    private float LaneZ(int row) => Origin.Z + row * RowPitch;
}
