/*
 * Tests how rays, clicks and triggers find box colliders. Most tests line boxes up along Z in
 * front of the origin, act on them, and compare what was hit or which messages were noted. The
 * last test instead shuffles a small hierarchy at random and holds each raycast against a plain
 * search through all the boxes, so that stale bounds show up as a difference.
 */
namespace Orvane.Engine.Tests;

public sealed class PickingTests : HostFixture
{
    /// <summary>
    /// Five long on purpose: reach and hit distance are measured in world units, not in lengths of
    /// the direction.
    /// </summary>
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ * 5);

    /// <summary>
    /// Boxes are 1 wide, so near is hit at 3.5 and far at 7.5. A reach of 5 therefore misses far,
    /// though it would take it if counted in lengths of the direction. The inactive box, the one
    /// holding the origin and the one behind are passed over.
    /// </summary>
    [Theory]
    [InlineData(100, ~0, "near")]
    [InlineData(100, 1 << 9, "far")]
    [InlineData(5, 1 << 9, null)]
    public void A_ray_finds_the_nearest_box_within_its_reach_and_layers(float reach, int layers, string? expected)
    {
        Box("far", z: 8).Layer = 9;
        Box("near", z: 4);
        Box("hidden", z: 2).SetActive(false);
        Box("around the origin", z: 0);
        Box("behind", z: -1);

        Assert.Equal(expected, Physics.Raycast(Ahead, out var hit, reach, layers) ? hit.Object.Name : null);
    }

    [Fact]
    public void A_box_follows_its_object_s_scale_and_turn()
    {
        // The turn lays the plank's length of 6 along the ray, so its front face is at 10 - 3 = 7.
        // Across the ray it is then only 0.5 to each side, and a ray at X = 1 misses; without the
        // turn it would hit.
        var plank = Box("plank", z: 10);
        (plank.LocalScale, plank.EulerAngles) = (new(6, 1, 1), new(0, 90, 0));

        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal(7, hit.Distance, 1e-3f);
        Assert.False(Physics.Raycast(Ahead with { Origin = Vector3.UnitX }, out _));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_then_a_release_and_reaches_the_box_after_the_updates()
    {
        SceneObject.Create("camera").Add(new Camera { IsMain = true });
        Watch(Box("stall", z: 20), "pressed")
            .On("update", () => Note($"{Input.PointerPressed}/{Input.PointerReleased}"));

        Run.Input.Press(Display.Size / 2);
        Run.Input.Release(Display.Size / 2);
        // The pointer has left the box before the first frame runs, so the press must be tested
        // where it happened, not where the pointer is now.
        Run.Input.Move(Vector2.Zero);
        Run.Advance(3, frameSeconds: 1);

        // One group for each of the three frames: the press is noted by the update first and by
        // the box after it, and the release waits for the second frame.
        Assert.Equal("True/False stall.pressed False/True False/False", Noted());
    }

    [Fact]
    public void A_press_on_the_canvas_does_not_reach_the_world()
    {
        SceneObject.Create("camera").Add(new Camera { IsMain = true });
        Watch(Box("stall", z: 20), "pressed");
        var canvas = RectObject.Create("canvas");
        canvas.Add<CanvasScaler>();
        canvas.Add<Canvas>();
        RectObject.Create("sheet", canvas).Add<Image>();
        Run.Step();

        // The stall lies under this pixel too, and would note the press if the canvas did not take
        // it.
        Run.Input.Press(Display.Size / 2);
        Run.Step();

        Assert.Equal("", Noted());
    }

    [Fact]
    public void A_trigger_tells_both_sides_once_for_each_entry()
    {
        Watch(SceneObject.Create("door").Add(new BoxCollider { IsTrigger = true }).Owner, "entered");
        var guest = Watch(Box("guest", z: 5), "entered").Owner;

        // The order matters, as each place is judged against the one before. Both boxes reach 0.5
        // from their centres, so they overlap at 0.5 but not at 2 or -2. Staying inside and
        // leaving note nothing; coming back notes both again.
        foreach (
            var (z, noted) in ((float, string)[])
                [(2, ""), (0.5f, "door.entered guest.entered"), (0, ""), (-2, ""), (0, "door.entered guest.entered")]
        )
        {
            guest.Position = new Vector3(0, 0, z);
            Run.Advance(0.1f);
            Assert.Equal(noted, Noted());
        }
    }

    [Fact]
    public void Rays_see_every_box_where_it_is_now_however_it_got_there()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(7);
        SceneObject[] holders = [.. Enumerable.Range(0, 3).Select(i => SceneObject.Create($"holder {i}"))];
        BoxCollider[] single =
        [
            .. Enumerable.Range(0, 12).Select(i => SceneObject.Create($"box {i}", holders[i % 3]).Add<BoxCollider>()),
        ];
        // A few objects have a second box, which must follow them as well, also once the first is taken away.
        BoxCollider[] boxes =
        [
            .. single,
            .. single.Take(4).Select(box => box.Owner.Add(new BoxCollider { Center = new(0.5f, 1, 0) })),
        ];
        // Holders are moved as well, so that boxes must also follow changes made further up the
        // hierarchy.
        SceneObject[] all = [.. holders, .. boxes.Select(box => box.Owner)];
        // From -4 up to 4, so scales and box sizes can turn negative too.
        float Any() => (float)(random.NextDouble() * 8 - 4);

        for (int round = 0; round < 600; round++)
        {
            var moved = all[random.Next(all.Length)];
            var box = boxes[random.Next(boxes.Length)];
            switch (random.Next(8))
            {
                case 0:
                    moved.LocalPosition = new(Any(), Any(), Any());
                    break;
                case 1:
                    moved.EulerAngles = new(0, Any() * 45, 0);
                    break;
                case 2:
                    moved.LocalScale = new(Any(), 1, Any());
                    break;
                case 3:
                    box.Center = new(Any(), Any(), Any());
                    break;
                case 4:
                    box.Size = new(Any(), Any(), Any());
                    break;
                case 5:
                    moved.SetActive(!moved.ActiveSelf);
                    break;
                case 6:
                    // Half the time one of the first four is picked, whose objects carry a second
                    // box, so that the second is often left to follow its object alone.
                    var switched = random.Next(2) == 0 ? single[random.Next(4)] : box;
                    switched.Enabled = !switched.Enabled;
                    break;
                default:
                    // Draws 0 to 2 pick a holder; 3 leaves the object without a parent.
                    box.Owner.SetParent(random.Next(4) is var to && to < 3 ? holders[to] : null);
                    break;
            }
            // All boxes are checked, not just the changed one, since moving a holder moves its
            // children.
            foreach (var each in boxes)
                Assert.Equal(each.LocalBounds.Transformed(each.Owner.WorldMatrix), each.WorldBounds);

            // A short reach, too, so that a box kept where its object was would be left out.
            var ray = new Ray(new(Any(), Any(), Any()), new(Any(), Any(), Any()));
            float reach = random.Next(2) == 0 ? float.MaxValue : 2 + Any();
            Assert.Equal(
                PlainRaycast(boxes, ray, reach),
                Physics.Raycast(ray, out var hit, reach) ? hit.Collider : null
            );
        }
    }

    /// <summary>The nearest box along the ray, each worked out from scratch.</summary>
    private static BoxCollider? PlainRaycast(BoxCollider[] boxes, Ray ray, float reach)
    {
        // Normalized so that the distances compare with reach in world units.
        var direction = ray.Direction.Normalized();
        BoxCollider? nearest = null;
        float nearestDistance = reach;
        // Boxes that are not running are skipped. Starting from reach, each hit lowers the limit
        // for the next; a box exactly at the limit still counts, so of two equally near the later
        // one wins.
        foreach (var box in boxes)
            if (
                box.IsRunning
                && box.Intersect(ray.Origin, direction, out float distance)
                && distance <= nearestDistance
            )
                (nearest, nearestDistance) = (box, distance);
        return nearest;
    }

    /// <summary>
    /// The box is 1 wide by default, so its near face lies at z - 0.5.
    /// </summary>
    private static SceneObject Box(string name, float z)
    {
        var box = SceneObject.Create(name).Add<BoxCollider>().Owner;
        box.Position = new Vector3(0, 0, z);
        return box;
    }
}
