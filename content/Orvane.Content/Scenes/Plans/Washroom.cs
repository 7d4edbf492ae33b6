namespace Orvane.Content;

/// <summary>The toilets: four cubicles in a row from the origin, the basin on the wall beyond them, and an aisle along the open side.</summary>
public sealed record Washroom(Spot Origin)
{
    public const int Cubicles = 4;

    public Zone Floor => Zone.Between(Origin.At(-0.7f, -4.5f), Origin.At(6.2f, 0.8f));
    public Spot Basin => OnEndWall(0.45f, -1.6f);
    public Spot Dryer => OnEndWall(0.4f, -3.3f);
    public Spot Vase => Origin.Moved(5.1f, 0.1f);
    public Spot Mat => Origin.Moved(4.6f, -3.5f);
    public Vector3[] Entrance => [Origin.At(-0.3f, -3.6f), Origin.At(-1.2f, -3.5f)];
    public Vector3[] WayOut => [Origin.At(0.2f, -4), Origin.At(-1.2f, -4)];

    public Spot Cubicle(int index) => Origin.Moved(1.22f * index, 0);

    public Vector3 Doorstep(int index) => Cubicle(index).At(0.1f, -1.55f);

    public IEnumerable<Vector3> Queue(int index) =>
        Enumerable.Range(0, 3).Select(place => Cubicle(index).At(0.1f, -2.1f - 0.55f * place));

    private Spot OnEndWall(float fromWall, float z) => Spot.Left(Floor.X1 - fromWall, Origin.Point.Z + z);
}
