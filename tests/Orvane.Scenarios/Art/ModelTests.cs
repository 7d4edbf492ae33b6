using Orvane.Art;

namespace Orvane.Scenarios;

public class ModelTests
{
    private const float PersonHeight = 1.3f;
    private const float Overhang = 0.12f;

    private static readonly int[] Levels = [1, 2, 3, 4];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_level_looks_new_and_keeps_out_of_the_walkways(int number)
    {
        var chapter = Catalogue.Chapter(number);
        var faults = new List<string>();
        foreach (var facility in chapter.Facilities)
        {
            var looks = Levels
                .Select(level =>
                    FacilityModels.Build(chapter, facility.Id, level, Facing.Right).Lit(keepHiddenFaces: true).Corners
                )
                .ToList();
            foreach (int level in Levels)
            {
                var reach = looks[level - 1]
                    .Where(corner => corner.Position.Y < PersonHeight)
                    .Select(corner => Reach(corner.Position))
                    .Aggregate(Vector2.Max);
                if (reach.X > facility.Footprint.X / 2 + Overhang || reach.Y > facility.Footprint.Y / 2 + Overhang)
                    faults.Add($"{facility.Key} {level} takes {reach * 2}");
                if (level > 1 && looks[level - 1].SequenceEqual(looks[level - 2]))
                    faults.Add($"{facility.Key} {level} looks like the level before");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fully_built_restaurant_leaves_triangles_for_the_scenery(int number)
    {
        var chapter = Catalogue.Chapter(number);
        int triangles = chapter.Facilities.Sum(facility =>
            FacilityModels.Build(chapter, facility.Id, Catalogue.Levels, Facing.Left).Lit().Count
            * Math.Max(1, facility.Pieces)
        );

        Assert.InRange(triangles, 1, 75_000);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Only_the_three_faces_towards_the_player_are_kept_even_when_mirrored(int mirror)
    {
        var model = new Model(Catalogue.Garden);
        model.Stretched(mirror, 1, 1).Block(Paint.Red, 0, 0, 0, 1, 1, 1);

        var kept = model.Lit();

        Assert.Equal(6, kept.Count);
        Assert.DoesNotContain(kept.Corners, corner => corner.Position.Y < 0.5f && corner.Position.Z > 0.5f);
    }

    private static Vector2 Reach(Vector3 world) =>
        Vector2.Abs(
            new(Vector3.Dot(world, Plan.ToWorld(Vector3.UnitX)), Vector3.Dot(world, Plan.ToWorld(Vector3.UnitZ)))
        );
}
