namespace Orvane.Content;

/// <summary>The kitchen, in the corner where the two back walls meet, closed off by the pick-up counter.</summary>
public sealed record KitchenCorner(Vector3 Corner)
{
    public const float CounterWidth = 4.2f;
    public const int PickUpPoints = 4;

    private const int FirstPiece = 22010;

    public Spot Counter => Spot.Ahead(Corner.X - 4.1f, Corner.Z - 4.1f);
    public Zone Floor => new(Corner.X - 6.4f, Corner.Z - 6.4f, Corner.X, Corner.Z);
    public Vector3 Middle => Counter.At(0, 1.9f);

    /// <summary>Three pieces along each wall, with the worktop and the stove nearest the corner.</summary>
    public IEnumerable<(int Id, Spot Spot)> Pieces =>
        [
            (FirstPiece, OnRightFacingWall(2)),
            (FirstPiece + 1, OnRightFacingWall(1)),
            (FirstPiece + 2, OnRightFacingWall(0)),
            (FirstPiece + 3, OnLeftFacingWall(0)),
            (FirstPiece + 4, OnLeftFacingWall(1)),
            (FacilityId.Kitchen, OnLeftFacingWall(2)),
        ];

    /// <summary>
    /// By kitchen line: from the place of work to where the cook rests. Seen from the front, each line keeps to a column
    /// of its own, clear of the others and of the hand-over points, so that no cook stands hidden behind another. The
    /// standing cook of line 3 stays at the oven; line 4 has nobody; the head chef of line 5 paces the middle column.
    /// </summary>
    public Vector3[][] CookLines =>
        [
            [Before(OnLeftFacingWall(0)), Counter.At(0.8f, 1.9f), Counter.At(0.8f, 1.2f)],
            [Before(OnRightFacingWall(0)), Counter.At(-0.8f, 1.9f), Counter.At(-0.8f, 1.2f)],
            [Before(OnRightFacingWall(1)), Counter.At(-1.7f, 1.6f), Counter.At(-1.7f, 1)],
            [Before(OnLeftFacingWall(1)), Counter.At(1.7f, 1.6f), Counter.At(1.7f, 1)],
            [Before(OnLeftFacingWall(1)), Before(OnLeftFacingWall(2))],
            [Counter.At(0, 1), Counter.At(0, 2.5f), Counter.At(0, 2.6f)],
        ];

    public Vector3 StockerAtCounter(int point) => Counter.At(Across(point), -0.75f);

    public Vector3 CookAtCounter(int point) => Counter.At(Across(point), 0.7f);

    /// <summary>
    /// From where a stocker rests, by the ends of the counter, towards the aisle. The first two keep out of the way of
    /// the stockers at the stalls beside the kitchen.
    /// </summary>
    public Vector3[] StockerPost(int slot)
    {
        var side = slot % 2 == 0 ? 1 : -1;
        return [Counter.At(side * (2.4f - slot / 2 * 0.8f), -0.5f - slot / 2 * 0.9f), Counter.At(side * 0.7f, -1.6f)];
    }

    private static float Across(int point) => (point % 2 == 0 ? 1 : -1) * (0.4f + point / 2 * 0.8f);

    private static Vector3 Before(Spot piece) => piece.At(0, -0.9f);

    private Spot OnRightFacingWall(int place) => Spot.Right(Corner.X - 2 - 1.7f * place, Corner.Z - 0.65f);

    private Spot OnLeftFacingWall(int place) => Spot.Left(Corner.X - 0.65f, Corner.Z - 2 - 1.7f * place);
}
