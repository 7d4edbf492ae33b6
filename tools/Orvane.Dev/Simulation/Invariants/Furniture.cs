using Orvane.Content;

namespace Orvane.Dev;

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
    public static List<Obstacle> Of(FloorPlan plan) =>
        [
            .. plan
                .Chapter.Facilities.Where(design => design.Key is not ("cubicle" or "mat" or "arch"))
                .SelectMany(design => Pieces(plan, design)),
        ];

    private static IEnumerable<Obstacle> Pieces(FloorPlan plan, FacilityDesign design)
    {
        var spots = plan.SpotsOf(design.Id);
        var half = design.Footprint / 2;
        for (int piece = 0; piece < spots.Length; piece++)
        {
            var (spot, index) = (spots[piece], design.HasPieces ? piece : -1);
            string name = spots.Length > 1 ? $"{design.Key} {piece}" : design.Key;
            switch (design.SeatsPerPiece)
            {
                case 2:
                    yield return new(name, design.Id, index, Around(spot, 0, TableTop / 2, half.Y));
                    var chair = (half.X - TableTop / 2) / 2;
                    for (int side = 0; side < 2; side++)
                        yield return new(
                            $"chair {2 * piece + side} of {name}",
                            design.Id,
                            index,
                            Around(spot, (2 * side - 1) * (TableTop / 2 + chair), chair, half.Y),
                            LineOf(design.Id),
                            2 * piece + side
                        );
                    break;
                case 1:
                    yield return new(name, design.Id, index, Around(spot, 0, half.X, half.Y), LineOf(design.Id), piece);
                    break;
                default:
                    yield return new(name, design.Id, index, Around(spot, 0, half.X, half.Y));
                    break;
            }
        }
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
