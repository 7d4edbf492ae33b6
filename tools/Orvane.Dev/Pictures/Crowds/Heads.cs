namespace Orvane.Dev;

/// <summary>
/// A person's head as it is drawn: the points of the screen where the pieces of the head (skull, hair, face, hat) show,
/// and the points where the trunk shows, with the figure that draws them.
/// </summary>
/// <param name="Samples">Screen pixels where the head shows, each with the depth it is drawn at.</param>
/// <param name="Box">Around the head, in screen pixels.</param>
public sealed record DrawnHead(
    string Who,
    Component Body,
    DrawnWorld.Flat Figure,
    IReadOnlySet<Sprite> HeadSprites,
    List<(Vector2 At, float Depth)> Samples,
    List<Vector2> Trunk,
    Box2 Box
)
{
    public bool IsGuest => Body is CustomerNor;
}

/// <summary>Where the people of the restaurant are seen, as heads that a player tells apart.</summary>
public static class Heads
{
    /// <summary>Points a head's box is looked at across and down; a head is some 30 to 100 pixels wide.</summary>
    private const int Across = 12;

    // Pictures are checked side by side on several threads, and each works out a kind of figure once for all.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<
        (SkeletonData, string),
        (HashSet<Sprite> Head, HashSet<Sprite> Trunk)
    > Parts = new();

    /// <summary>Everyone in the restaurant whose head is drawn, where it is drawn.</summary>
    public static List<DrawnHead> Drawn(DrawnWorld world)
    {
        List<DrawnHead> heads = [];
        if (CustomerMgr.Current is not { } guests || StaffController.Instance is not { } staff)
            return heads;
        return Drawn(world, People.Of(guests, staff).Where(person => !IsHeldBack(person.Body)));
    }

    /// <summary>These people's heads, where they are drawn.</summary>
    public static List<DrawnHead> Drawn(DrawnWorld world, IEnumerable<(string Who, Component Body)> people)
    {
        var figures = new Dictionary<SceneObject, DrawnWorld.Flat>();
        foreach (var flat in world.Flats)
            if (flat.Visual is Skeleton)
                figures[flat.Visual.Owner] = flat;
        List<DrawnHead> heads = [];
        foreach (var (who, body) in people)
        foreach (var skeleton in body.Owner.GetAllInChildren<Skeleton>())
            if (figures.TryGetValue(skeleton.Owner, out var figure) && Head(who, body, skeleton, figure) is { } head)
                heads.Add(head);
        return heads;
    }

    /// <summary>The figure that draws something, if it is a person's.</summary>
    public static DrawnHead? Of(List<DrawnHead> heads, DrawnWorld.Flat flat) => heads.Find(head => head.Figure == flat);

    private static DrawnHead? Head(string who, Component body, Skeleton skeleton, DrawnWorld.Flat figure)
    {
        var (headSprites, trunkSprites) = PartsOf(skeleton);
        if (headSprites.Count == 0)
            return null;
        var box = Around(figure, headSprites);
        if (box is not { } head)
            return null;
        List<(Vector2, float)> samples = [];
        foreach (var at in Grid(head))
            if (figure.ShapeAt(at, shape => IsIn(shape, headSprites)) is { } shape && shape.Shows(at, out float depth))
                samples.Add((at, depth));
        List<Vector2> trunk = [];
        if (Around(figure, trunkSprites) is { } trunkBox)
            foreach (var at in Grid(trunkBox))
                if (figure.Shows(at, shape => IsIn(shape, trunkSprites)))
                    trunk.Add(at);
        return samples.Count == 0 ? null : new DrawnHead(who, body, figure, headSprites, samples, trunk, head);
    }

    public static bool IsIn(DrawnWorld.Shape shape, IReadOnlySet<Sprite> sprites) =>
        shape.Sprite is { } sprite && sprites.Contains(sprite);

    private static Box2? Around(DrawnWorld.Flat figure, HashSet<Sprite> sprites)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var shape in figure.Shapes)
            if (IsIn(shape, sprites))
                (min, max) = (Vector2.Min(min, shape.Box.Min), Vector2.Max(max, shape.Box.Max));
        return min.X <= max.X ? new Box2(min, max) : null;
    }

    private static IEnumerable<Vector2> Grid(Box2 box)
    {
        for (int i = 0; i < Across; i++)
        for (int j = 0; j < Across; j++)
            yield return box.Min + box.Size * new Vector2((i + 0.5f) / Across, (j + 0.5f) / Across);
    }

    /// <summary>
    /// The pictures that a figure's head is made of (those that hang on its head and on what hangs from the head) and
    /// those of its trunk.
    /// </summary>
    private static (HashSet<Sprite>, HashSet<Sprite>) PartsOf(Skeleton skeleton)
    {
        var data = skeleton.Data!;
        if (Parts.TryGetValue((data, skeleton.Skin), out var known))
            return known;
        var bones = data.Bones;
        bool OnHead(int bone)
        {
            for (; bone >= 0 && bone < bones.Count; bone = bones[bone].Parent)
                if (bones[bone].Name == "Head")
                    return true;
            return false;
        }
        var (head, trunk) = (new HashSet<Sprite>(), new HashSet<Sprite>());
        foreach (var piece in (data.FindSkin(skeleton.Skin) ?? data.Skins[0]).Pieces)
            if (piece.Sprite is { } sprite)
                if (OnHead(piece.Bone))
                    head.Add(sprite);
                else if (bones[piece.Bone].Name == "Body")
                    trunk.Add(sprite);
        trunk.ExceptWith(head);
        return Parts.GetOrAdd((data, skeleton.Skin), (head, trunk));
    }

    /// <summary>
    /// A partner who is to come in later waits where arrivals appear, out of sight on the street, and others may wait
    /// or set off there too.
    /// </summary>
    private static bool IsHeldBack(Component body) =>
        body is CustomerNor cn && cn.MoveSpeed == 0 && cn.IsIn(NCSuatus.Enter, EnterStep.WalkingIn);

    /// <summary>A screen box in canvas units.</summary>
    public static Box2 OnCanvas(RectObject canvas, Box2 screen)
    {
        var camera = CarmerMgr.Instance?.UICamera;
        Vector2 a = Canvas.ScreenToLocal(canvas, screen.Min, camera),
            b = Canvas.ScreenToLocal(canvas, screen.Max, camera);
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public static Vector2 OnCanvas(RectObject canvas, Vector2 screen) =>
        Canvas.ScreenToLocal(canvas, screen, CarmerMgr.Instance?.UICamera);

    /// <summary>Whether a head is seen: on the screen, and not under a screen that is open over the restaurant.</summary>
    public static bool IsSeen(RectObject canvas, List<DrawnPart> parts, DrawnHead head)
    {
        var box = OnCanvas(canvas, head.Box);
        if (!new Box2(-canvas.Size / 2, canvas.Size / 2).Overlaps(box))
            return false;
        foreach (var part in parts)
            if (part is { Floats: false, Shows: true } && part.Box.Contains(box.Center))
                return false;
        return true;
    }

    /// <summary>Names a box as the gallery's other faults do: canvas pixels from the top left.</summary>
    public static string At(RectObject canvas, Box2 box)
    {
        var half = canvas.Size / 2;
        return FormattableString.Invariant(
            $"[{box.Min.X + half.X:0},{half.Y - box.Max.Y:0} {box.Max.X + half.X:0},{half.Y - box.Min.Y:0}]"
        );
    }
}
