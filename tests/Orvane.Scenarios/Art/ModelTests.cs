/*
 * Checks the generated models by their geometry: footprint, difference between levels, triangle
 * count, hidden faces, lamp light and reflections on water. Each test builds a model, gets its
 * triangles through Lit or Bake and compares corners or counts. Reach turns world positions into
 * distances along the plan's axes for the footprint check.
 */
using Orvane.Art;

namespace Orvane.Scenarios;

public class ModelTests
{
    /// <summary>
    /// Corners at this height or above are ignored by the footprint check, so roofs and signs may
    /// stick out over a walkway.
    /// </summary>
    private const float PersonHeight = 1.3f;
    /// <summary>
    /// Allowed on each side, not in all: a footprint 2 wide may reach 1.12 from its middle.
    /// </summary>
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
            // Hidden faces are kept here, because a back wall that the player can't see still
            // takes up room. The four levels are built once and read by index level - 1.
            var looks = Levels
                .Select(level =>
                    FacilityModels.Build(chapter, facility.Id, level, Facing.Right).Lit(keepHiddenFaces: true).Corners
                )
                .ToList();
            foreach (int level in Levels)
            {
                // Aggregate has no starting value, so a model with no corner below PersonHeight
                // throws instead of passing.
                var reach = looks[level - 1]
                    .Where(corner => corner.Position.Y < PersonHeight)
                    .Select(corner => Reach(corner.Position))
                    .Aggregate(Vector2.Max);
                if (reach.X > facility.Footprint.X / 2 + Overhang || reach.Y > facility.Footprint.Y / 2 + Overhang)
                    faults.Add($"{facility.Key} {level} takes {reach * 2}");
                // Compares the corners one by one in order, so a change of colour alone is enough
                // to look new.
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
        // A facility without pieces still counts once, through Math.Max; one with pieces counts
        // its triangles for each of them.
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
        // A stretch of -1 turns the winding of the triangles round, so choosing faces by winding
        // alone would keep the wrong ones.
        model.Stretched(mirror, 1, 1).Block(Paint.Red, 0, 0, 0, 1, 1, 1);

        var kept = model.Lit();

        // Three faces of two triangles each make 6. The count would also fit the wrong three
        // faces, which is why the corners are checked next.
        Assert.Equal(6, kept.Count);
        Assert.DoesNotContain(kept.Corners, corner => corner.Position.Y < 0.5f && corner.Position.Z > 0.5f);
    }

    [Fact]
    public void A_lamp_lights_the_floor_below_it_in_a_pool_on_the_pier_and_not_in_the_garden()
    {
        List<(Vector3 Position, Rgb Colour)> Floor(ChapterDesign chapter, bool withLamp)
        {
            var model = new Model(chapter);
            model.Street(-5, -5, 5, 5);
            if (withLamp)
                model.LampPost();
            // The limit just below zero picks the street surface and leaves out the parts of the
            // lamp post above it.
            return [.. model.Lit().Corners.Where(corner => corner.Position.Y < -0.01f)];
        }

        Assert.Equal(Floor(Catalogue.Garden, withLamp: false), Floor(Catalogue.Garden, withLamp: true));
        var (dark, lit) = (Floor(Catalogue.Pier, withLamp: false), Floor(Catalogue.Pier, withLamp: true));
        // Zip pairs corners by index, so the positions must match before the gains mean anything.
        Assert.Equal(dark.Select(corner => corner.Position), lit.Select(corner => corner.Position));
        var gains = dark.Zip(lit, (before, after) => (Apart: Apart(before.Position), Gain: Sum(after) - Sum(before)))
            .ToList();
        // Within 1 of the origin the three channels together must gain over 0.3 on average; beyond
        // 3.5 the gain must be exactly 0. The fade between is left open.
        Assert.True(gains.Where(corner => corner.Apart < 1).Average(corner => corner.Gain) > 0.3f);
        Assert.All(gains.Where(corner => corner.Apart > 3.5f), corner => Assert.Equal(0, corner.Gain));

        static float Apart(Vector3 position) => new Vector2(position.X, position.Z).Length();
        static float Sum((Vector3 Position, Rgb Colour) corner) =>
            corner.Colour.Channels.X + corner.Colour.Channels.Y + corner.Colour.Channels.Z;
    }

    [Fact]
    public void Light_on_the_water_is_baked_apart_from_the_body_one_mesh_for_each_patch()
    {
        var boat = new Model(Catalogue.Pier);
        boat.Block(Paint.Red, 0, 0, 0, 1, 1, 1);
        var lit = new Model(Catalogue.Pier);
        lit.Block(Paint.Red, 0, 0, 0, 1, 1, 1).At(2, 0, 0).Reflection(0.5, 1.8);
        lit.At(-2, 0, 0).Reflection(0.3, 1);

        var (plain, baked) = (boat.Bake("plain"), lit.Bake("lit"));

        // Both boats have the same block, so equal index counts prove that the two reflections
        // added nothing to the body.
        Assert.Equal(plain.Body.Indices.Length, baked.Body.Indices.Length);
        Assert.Equal(2, baked.Glitter.Count);
        Assert.All(baked.Glitter, mesh => Assert.True(mesh.Bounds.Size.Y < 0.01f));
    }

    /// <summary>
    /// The absolute values fold both sides of the middle together, so the result compares with half
    /// a footprint.
    /// </summary>
    private static Vector2 Reach(Vector3 world) =>
        Vector2.Abs(
            new(Vector3.Dot(world, Plan.ToWorld(Vector3.UnitX)), Vector3.Dot(world, Plan.ToWorld(Vector3.UnitZ)))
        );
}
