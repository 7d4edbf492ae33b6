using Orvane.Dev;

namespace Orvane.Scenarios.Play;

/// <summary>Bubbles among a crowd held still, whose guests the tests set down where they need them.</summary>
public sealed class CrowdedBubbleTests
{
    // As the busy restaurant is played and pictured.
    private const float FrameSeconds = 1 / 16f;

    private static UIBBNode Layer => UIBBNode.Instance;

    /// <summary>The faces that the box covers further than their edge, in the layer's units.</summary>
    private static List<Box2> Hidden(Box2 box, IEnumerable<CustomerNor> guests) =>
        [
            .. guests
                .Select(FaceOf)
                .Where(face =>
                    box.Intersect(face) is { Width: > 0, Height: > 0 } shared
                    && shared.Width * shared.Height > FloatingPlacement.EdgeOfAFace * face.Width * face.Height
                ),
        ];

    // The skull under the hair, as the bubbles see it.
    private static Box2 FaceOf(CustomerNor guest)
    {
        var layer = ScreenToWorldMgr.Instance;
        var upright = MathF.Cos(30 * MathF.PI / 180);
        var (low, high) = (
            layer.GetUILocalPostion(guest.DrawnPosition + new Vector3(-0.3f, 0.69f / upright, 0)),
            layer.GetUILocalPostion(guest.DrawnPosition + new Vector3(0.3f, 1.27f / upright, 0))
        );
        return new Box2(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>Where on the ground a point of the layer is seen.</summary>
    private static Vector3 GroundUnder(Vector2 onLayer)
    {
        var layer = ScreenToWorldMgr.Instance;
        var (origin, across, up) = (
            layer.GetUILocalPostion(Vector3.Zero),
            layer.GetUILocalPostion(Vector3.UnitX),
            layer.GetUILocalPostion(Vector3.UnitZ)
        );
        // The ground's two directions as they are seen; solved for the point that is seen there.
        var (a, b, c) = (across - origin, up - origin, onLayer - origin);
        var det = a.X * b.Y - a.Y * b.X;
        return new Vector3((c.X * b.Y - c.Y * b.X) / det, 0, (a.X * c.Y - a.Y * c.X) / det);
    }

    // Seen in the busy restaurant: takings kept on the right edge for a waiter beyond it found no room clear of the
    // crowd's faces and took the place that hid none; guests walked in under them, and since the takings no longer
    // looked at faces until they were next measured, a second and a half later, they hid a face or three in 15
    // pictures of 40.
    [Fact]
    public void A_sign_in_a_crowd_moves_off_a_guest_who_comes_to_stand_under_it_within_a_look_at_the_faces()
    {
        using var game = new SimulationOptions { Built = true, Seed = 2 }.OpenRestaurant(FrameSeconds);
        var guests = CustomerMgr.Instance;
        game.Until(() => guests.unlockNCs.Count(cn => cn.Owner.ActiveInHierarchy) >= 21, 300);
        guests.Enabled = false;
        guests.Owner.Require<CrowdSpacing>().Enabled = false;
        var crowd = guests.unlockNCs.Where(cn => cn.Owner.ActiveInHierarchy).Take(21).ToList();
        game.LookAt(crowd[0].Owner.Position);
        // Everyone else out of the way.
        foreach (var cn in guests.unlockNCs.Except(crowd))
            cn.Owner.Position += new Vector3(500, 0, 500);

        // A crowd whose faces stand too close for a sign to lie clear of them anywhere near its place, and far
        // enough apart that it can lie over the edges alone; its middle stands at the middle of the screen.
        var layer = ScreenToWorldMgr.Instance;
        var middle = layer.GetUILocalPostion(crowd[0].Owner.Position);
        var faceSize = FaceOf(crowd[0]).Size;
        var chin = FaceOf(crowd[0]).Min.Y - middle.Y;
        var (stepAcross, stepUp) = (faceSize.X + 36, faceSize.Y + 40);
        for (var i = 0; i < 20; i++)
        {
            var face = middle + new Vector2((i % 4 - 1.5f) * stepAcross, (i / 4 - 1.5f) * stepUp);
            crowd[i].Owner.Position = GroundUnder(face - new Vector2(0, chin));
        }
        var walker = crowd[20];
        walker.Owner.Position = GroundUnder(middle + new Vector2(0, 6 * stepUp));

        var anchor = SceneObject.Create("Anchor");
        anchor.Position = GroundUnder(middle - new Vector2(0, 50));
        var sign = Layer.ShowBB(BubbleType.StaffWork, anchor, anchor.Id, StockBB.CleaningIcon, 1)!;
        game.Advance(2);
        var settled = sign.Seen!.Value;
        Assert.True(
            crowd.Take(20).Any(cn => FaceOf(cn).Overlaps(settled)),
            $"{settled} finds room clear of the faces; middle {middle} faces {string.Join(" ", crowd.Select(FaceOf))}"
        );
        Assert.Empty(Hidden(settled, crowd));

        // A guest comes to stand where the sign is, face to face with it.
        walker.Owner.Position = GroundUnder(settled.Center - new Vector2(0, chin + faceSize.Y / 2));
        Assert.Single(Hidden(settled, crowd));
        game.Advance(0.4f);

        Assert.Empty(Hidden(sign.Seen!.Value, crowd));
    }

    // Seen in the busy restaurant: a date's heart for a couple just beyond the right edge of the view lay on another
    // bubble out there, out of sight, and looked round, which it cannot do out of sight; so it counted itself as
    // having found nothing better and stopped looking. When its hearts burst into sight they were kept at the edge,
    // over the bars there, until its next measuring.
    [Fact]
    public void A_date_heart_whose_burst_comes_into_sight_at_the_edge_moves_off_the_bars_there_at_once()
    {
        using var game = new SimulationOptions { Built = true, Seed = 2 }.OpenRestaurant(FrameSeconds);
        var guests = CustomerMgr.Instance;
        guests.Enabled = false;
        foreach (var cn in guests.unlockNCs)
            cn.Owner.Position += new Vector3(500, 0, 500);
        var layer = ScreenToWorldMgr.Instance;
        var free = layer.FreeArea!.Value;
        var lift = new Vector2(0, 50);
        var height = free.Center.Y - 60;
        SceneObject AnchorAt(Vector2 natural)
        {
            var anchor = SceneObject.Create("Anchor");
            anchor.Position = GroundUnder(natural - lift);
            return anchor;
        }
        FlyBBBase Heart(SceneObject owner) =>
            Layer.ShowBB(BubbleType.DateSuccess, owner, owner.Id, 30, DiningLine.GroundFloor)!;
        FlyBBBase Sign(SceneObject owner) =>
            Layer.ShowBB(BubbleType.StaffWork, owner, owner.Id, StockBB.CleaningIcon, 1)!;

        // Just beyond the right edge of the view the heart alone is out of sight, and its burst in sight.
        var edge = free.Center.X;
        while (layer.Shows(new Vector2(edge + 1, height), new Box2(Vector2.Zero, Vector2.One)))
            edge++;
        var beyond = new Vector2(edge + 30, height);
        var probe = AnchorAt(beyond);
        var probed = Heart(probe);
        game.Advance(0.3f);
        var kept = probed.Seen!.Value;
        Assert.True(kept.Max.X <= free.Max.X + 1, $"{kept} is not kept in {free}");
        Layer.RecycleFlyBB(BubbleType.DateSuccess, probe.Id);

        // A sign stands there, and another beyond the edge, out of sight, where a couple's heart is shown: it pops
        // up out of sight over that one, and its burst brings it into sight.
        var sign = Sign(AnchorAt(kept.Center - new Vector2(0, 30)));
        Sign(AnchorAt(beyond));
        game.Advance(0.5f);
        Assert.True(sign.Seen!.Value.Overlaps(kept), $"{sign.Seen} is not where {kept} was");
        var heart = Heart(AnchorAt(beyond));
        game.Advance(0.5f);

        Assert.True(heart.Seen!.Value.Max.X > free.Max.X - kept.Width, $"{heart.Seen} is not at the edge");
        Assert.False(heart.Seen!.Value.Overlaps(sign.Seen!.Value), $"{heart.Seen} lies on {sign.Seen}");
    }

    // Seen in the busy restaurant: a meal's bar stepped off another that came onto it, and in the same frame a new bar
    // popped up where the first was still drawn on its way to its new room, so the two lay on each other.
    [Fact]
    public void A_new_bar_does_not_pop_up_where_another_is_still_drawn_on_its_way_to_its_room()
    {
        using var game = new SimulationOptions { Built = true, Seed = 2 }.OpenRestaurant(FrameSeconds);
        var guests = CustomerMgr.Instance;
        guests.Enabled = false;
        foreach (var cn in guests.unlockNCs)
            cn.Owner.Position += new Vector3(500, 0, 500);
        var free = ScreenToWorldMgr.Instance.FreeArea!.Value;
        var lift = new Vector2(0, 50);
        var middle = free.Center - new Vector2(0, 60);
        SceneObject AnchorAt(Vector2 natural)
        {
            var anchor = SceneObject.Create("Anchor");
            anchor.Position = GroundUnder(natural - lift);
            return anchor;
        }
        FlyBBBase Bar(SceneObject owner) => Layer.ShowBB(BubbleType.Meal, owner, owner.Id, 60)!;

        // An older bar stands well away, and a younger one in the middle.
        var older = AnchorAt(middle + new Vector2(0, 200));
        Bar(older);
        var first = Bar(AnchorAt(middle));
        game.Advance(2);
        var before = first.Seen!.Value;

        // The older bar's owner walks up to stand half over the younger one, which makes way.
        older.Position = GroundUnder(middle + new Vector2(before.Width / 2, 0) - lift);
        game.Until(() => first.Seen!.Value != before, 1);

        // A new bar shows for somebody beside it, in that same frame.
        var second = Bar(AnchorAt(middle - new Vector2(before.Width / 2, 0)));

        Assert.False(
            second.Seen!.Value.Overlaps(before),
            $"{second.Seen} pops up on {before}, where the other is drawn"
        );
    }
}
