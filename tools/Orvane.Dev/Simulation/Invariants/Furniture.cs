using Orvane.Content;

namespace Orvane.Dev;

/// <summary>
/// The floor of a facility, or of one of its pieces, on the plan. A seat names the dining line and seat of whoever may
/// sit in it.
/// </summary>
public sealed record Obstacle(string Name, int Id, int Piece, Zone Zone, int Line = -1, int Seat = -1)
{
    public bool IsSeat => Seat >= 0;

    /// <summary>A facility that is not built, or whose area is closed, is in nobody's way.</summary>
    public bool IsStanding =>
        BuildMgr.IsUnlockAreadByBulidID(Id) && (Piece < 0 || BuildMgr.GetCanUseCom(Id).Contains(Piece));

    /// <summary>Whether a customer sits in this seat by right.</summary>
    public bool Seats(CustomerNor cn) =>
        IsSeat
        && cn.curState == NCSuatus.Dining
        && cn.queueIndex == Seat
        && (cn.lineIndex == Line || (Line == DiningLine.GroundFloor && cn.lineIndex == DiningLine.GroundFloorArea));
}

/// <summary>Where the furniture of a restaurant stands, for the checks that nobody stands or walks in it.</summary>
public static class Furniture
{
    /// <summary>A figure's feet keep at least this far from the furniture.</summary>
    public const float Clearance = 0.05f;

    private const float TableTop = 1.1f;

    /// <summary>
    /// What nobody may stand in. Tables are their tops and one chair on each side; cubicles, the mat and the arch are
    /// there to be entered.
    /// </summary>
    public static List<Obstacle> Of(FloorPlan plan)
    {
        List<Obstacle> all = [];
        foreach (var design in plan.Chapter.Facilities)
        {
            if (design.Key is "cubicle" or "mat" or "arch")
                continue;
            var spots = plan.SpotsOf(design.Id);
            for (int piece = 0; piece < spots.Length; piece++)
            {
                var spot = spots[piece];
                int pieceIndex = design.HasPieces ? piece : -1;
                var half = design.Footprint / 2;
                if (design.SeatsPerPiece == 2)
                {
                    all.Add(new($"{design.Key} {piece}", design.Id, pieceIndex, Around(spot, 0, TableTop / 2, half.Y)));
                    var chair = (half.X - TableTop / 2) / 2;
                    for (int side = 0; side < 2; side++)
                        all.Add(
                            new(
                                $"chair {2 * piece + side} of {design.Key} {piece}",
                                design.Id,
                                pieceIndex,
                                Around(spot, (side == 0 ? -1 : 1) * (TableTop / 2 + chair), chair, half.Y),
                                LineOf(design.Id),
                                2 * piece + side
                            )
                        );
                }
                else if (design.SeatsPerPiece == 1)
                    all.Add(
                        new(
                            $"{design.Key} {piece}",
                            design.Id,
                            pieceIndex,
                            Around(spot, 0, half.X, half.Y),
                            LineOf(design.Id),
                            piece
                        )
                    );
                else
                    all.Add(
                        new(
                            spots.Length > 1 ? $"{design.Key} {piece}" : design.Key,
                            design.Id,
                            pieceIndex,
                            Around(spot, 0, half.X, half.Y)
                        )
                    );
            }
        }
        return all;
    }

    /// <summary>The plan point under a figure, from its world position.</summary>
    public static Vector3 OnPlan(Vector3 world) => Plan.Turn(world, Facing.Camera);

    private static Zone Around(Spot spot, float x, float halfWidth, float halfDepth) =>
        Zone.Between(spot.At(x - halfWidth, -halfDepth), spot.At(x + halfWidth, halfDepth)).Inset(-Clearance);

    private static int LineOf(int seats) =>
        seats switch
        {
            FacilityId.SecondFloorSeats => DiningLine.SecondFloor,
            FacilityId.TerraceSeats => DiningLine.Terrace,
            FacilityId.BarSeats => DiningLine.Bar,
            _ => DiningLine.GroundFloor,
        };
}
