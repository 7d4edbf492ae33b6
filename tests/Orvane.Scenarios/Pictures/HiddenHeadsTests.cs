using Orvane.Dev;
using Orvane.Scenarios.Play;

namespace Orvane.Scenarios.Pictures;

/// <summary>
/// The busy restaurant's check on heads, on two figures and a post put where the test wants them: it must see what
/// the picture shows, the figures' own drawings at their drawn places and in their drawing order, and the scene's
/// solid pieces in front of them.
/// </summary>
public sealed class HiddenHeadsTests : FiguresBelowTheFloor
{
    // Where a second guest stands from the first: across the screen, and how much nearer the camera, in world units.
    [Theory]
    // A little aside and nearer: the nearer figure hides most of the head behind.
    [InlineData(0.1f, 0.2f, true)]
    // Side by side, shoulder to shoulder, both faces show.
    [InlineData(0.75f, 0, false)]
    // Two steps nearer: the one behind shows head and shoulders over the one in front.
    [InlineData(0, 2.2f, false)]
    public void A_head_is_named_when_a_figure_drawn_in_front_hides_most_of_it(float across, float nearer, bool hidden)
    {
        var (back, front) = (Guest(0, new(0, 0, 0)), Guest(1, new(across, 0, -nearer)));

        var covers = Covers(back, front);

        Assert.Equal(hidden, covers.Exists(cover => cover.Head.Body == back && cover.Coverer?.Body == front));
        Assert.DoesNotContain(covers, cover => cover.Head.Body == front);
    }

    [Fact]
    public void The_figure_drawn_later_is_the_one_in_front()
    {
        var (near, far) = (Guest(0, new(0.1f, 0, -0.2f)), Guest(1, new(0, 0, 0)));

        var covers = Covers(near, far);

        Assert.Contains(covers, cover => cover.Head.Body == far && cover.Coverer?.Body == near);
        Assert.DoesNotContain(covers, cover => cover.Head.Body == near);
    }

    // A tall post nearer the camera than the figure hides its head; behind it, it hides nothing.
    [Theory]
    [InlineData(-1.2f, true)]
    [InlineData(1.2f, false)]
    public void A_head_is_named_when_a_solid_piece_of_the_scene_stands_in_front_of_it(float postNearer, bool hidden)
    {
        var guest = Guest(0, new(0, 0, 0));
        var post = Spot("post", new(0, 0, postNearer));
        post.Add(new MeshRenderer { Mesh = Column(0.6f, 3f) });

        var covers = Covers(guest);
        Assert.Equal(hidden, covers.Exists(cover => cover.Head.Body == guest && cover.Name.Contains("post")));
    }

    private static List<HiddenHeads.Cover> Covers(params CustomerNor[] guests)
    {
        var world = DrawnWorld.Now()!;
        var heads = Heads.Drawn(world, guests.Select(guest => (guest.Owner.Name, (Component)guest)));
        Assert.Equal(guests.Length, heads.Count);
        return HiddenHeads.Covers(world, heads);
    }

    /// <summary>One of the restaurant's guests, taken to stand still where the test wants it, drawn where it stands.</summary>
    private CustomerNor Guest(int which, Vector3 offset)
    {
        var guest = CustomerMgr.Instance.unlockNCs.Where(cn => cn.Owner.ActiveInHierarchy).ElementAt(which);
        guest.Owner.Position = Middle + offset;
        guest.Owner.Rotation = Quaternion.Identity;
        guest.DrawAt(Vector3.Zero);
        return guest;
    }

    private SceneObject Spot(string name, Vector3 offset)
    {
        var spot = SceneObject.Create(name);
        spot.Position = Middle + offset;
        return spot;
    }

    /// <summary>A square column standing on its spot, of plain colour.</summary>
    private static Mesh Column(float width, float height)
    {
        float h = width / 2;
        var corners = new Vector3[8];
        for (int i = 0; i < 8; i++)
            corners[i] = new((i & 1) == 0 ? -h : h, (i & 2) == 0 ? 0 : height, (i & 4) == 0 ? -h : h);
        int[] faces = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];
        var indices = new List<int>();
        for (int f = 0; f < faces.Length; f += 4)
            indices.AddRange([faces[f], faces[f + 1], faces[f + 2], faces[f], faces[f + 2], faces[f + 3]]);
        return new Mesh("column", [.. corners.Select(at => new MeshVertex(at, 0xFF808080))], [.. indices]);
    }
}
