using Orvane.Content;

namespace Orvane.Dev;

/// <summary>
/// Nobody stands, or is drawn, inside a piece of furniture, but for a seat's own occupant. Walkers are left to the tests that follow
/// their steps: a figure counts as standing when it is found on the same point at two checks.
/// </summary>
public sealed class NobodyStandsInFurniture : IInvariant
{
    private int chapter;
    private List<Obstacle> furniture = [];

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        int playing = PlayerDataMgr.ChapterInPlay;
        if (playing != chapter)
            (chapter, furniture) = (playing, Furniture.Of(FloorPlan.Of(playing)));
        var standing = furniture.FindAll(obstacle => obstacle.IsStanding);
        foreach (var (who, body) in People.Of(guests, staff))
        {
            var point = Furniture.OnPlan(People.DrawnAt(body));
            foreach (var obstacle in standing)
                if (obstacle.Zone.Contains(point) && !(body is CustomerNor cn && obstacle.Seats(cn)))
                    yield return new($"{who} stands in {obstacle.Name} at {People.Where(point)}", 1);
        }
    }
}
