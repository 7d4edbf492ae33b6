namespace Orvane.Dev;

/// <summary>
/// Heads that something drawn in front hides, on screen, for longer than it takes to walk past: another figure (the
/// heap that a player reads as one body with two heads), or a board, a sign, a post or a tower of the scene. Measured
/// where and as the pieces are drawn: the figures' own pictures, at their drawn places, in the order they are drawn,
/// and the meshes by their depth.
/// </summary>
public sealed class HiddenHeads : IPlayedLook
{
    private const float SecondsBetweenLooks = 0.25f;

    // The time at which each head was first seen hidden by each piece; the place changes as a lump walks, the pair does
    // not.
    private Dictionary<(Component, object), float> since = [];
    private float lastLook = float.NegativeInfinity;

    public void Watch()
    {
        if (Time.Elapsed - lastLook < SecondsBetweenLooks)
            return;
        // Watched again after a pause, nothing seen before the pause is known to have lasted.
        if (Time.Elapsed - lastLook > 2 * SecondsBetweenLooks)
            since.Clear();
        lastLook = Time.Elapsed;
        if (DrawnWorld.Now() is not { } world)
            return;
        Dictionary<(Component, object), float> covered = [];
        foreach (var cover in Covers(world, Heads.Drawn(world)))
            covered[(cover.Head.Body, cover.By)] = since.GetValueOrDefault((cover.Head.Body, cover.By), Time.Elapsed);
        since = covered;
    }

    public IEnumerable<string> Faults(PlayedPicture picture)
    {
        if (DrawnWorld.Now() is not { } world)
            yield break;
        var canvas = picture.Canvas;
        foreach (var cover in Covers(world, Heads.Drawn(world)))
            if (
                Heads.IsSeen(canvas, picture.Parts, cover.Head)
                && since.TryGetValue((cover.Head.Body, cover.By), out float first)
                && Time.Elapsed - first >= OneToASpot.Lasting
            )
                yield return Describe(canvas, cover);
    }

    /// <summary>What covers a head, and how.</summary>
    /// <param name="By">The visual or the mesh that covers it.</param>
    /// <param name="Coverer">The person whose figure covers it, if it is one.</param>
    /// <param name="Sits">Whether it is the head of the one in front that lies over the trunk of the one behind.</param>
    public sealed record Cover(DrawnHead Head, object By, Box2 Box, string Name, DrawnHead? Coverer, bool Sits);

    /// <summary>Every head that something drawn in front hides mostly, now.</summary>
    public static List<Cover> Covers(DrawnWorld world, List<DrawnHead> heads)
    {
        List<Cover> covers = [];
        var people = heads.ToDictionary(head => head.Figure);
        foreach (var head in heads)
        {
            // Flat pieces drawn later cover wherever they show; a person's own things go with the person.
            foreach (var flat in world.Flats)
            {
                if (flat.Order <= head.Figure.Order || !flat.Box.Overlaps(head.Box) || IsOwn(flat, head))
                    continue;
                float share = Share(head.Samples, sample => flat.Shows(sample.At));
                var coverer = people.GetValueOrDefault(flat);
                if (share > OneToASpot.MostOfAHead)
                    covers.Add(new(head, flat.Visual, flat.Box, NameOf(flat, coverer), coverer, false));
                // The head in front lies over most of the body behind: the head behind seems to sit on it.
                else if (
                    coverer is { IsGuest: true }
                    && head.IsGuest
                    && Share(head.Trunk, at => flat.Shows(at, shape => Heads.IsIn(shape, coverer.HeadSprites)))
                        > OneToASpot.MostOfABody
                )
                    covers.Add(new(head, flat.Visual, coverer.Box, NameOf(flat, coverer), coverer, true));
            }
            foreach (var solid in world.Solids)
            {
                var (box, nearest) = solid.Extent;
                if (!box.Overlaps(head.Box) || nearest >= head.Samples.Max(sample => sample.Depth))
                    continue;
                if (solid.Hides(head.Samples, head.Box) > OneToASpot.MostOfAHead * head.Samples.Count)
                    covers.Add(
                        new(head, solid.Renderer, box, $"the scene's {Named(solid.Renderer.Owner)}", null, false)
                    );
            }
        }
        return covers;
    }

    private static float Share<T>(List<T> samples, Func<T, bool> covered) =>
        samples.Count == 0 ? 0 : samples.Count(covered) / (float)samples.Count;

    private static bool IsOwn(DrawnWorld.Flat flat, DrawnHead head)
    {
        for (var above = flat.Visual.Owner; above is not null; above = above.Parent)
            if (above == head.Body.Owner)
                return true;
        return false;
    }

    private static string NameOf(DrawnWorld.Flat flat, DrawnHead? person) =>
        person?.Who ?? $"the scene's {Named(flat.Visual.Owner)}";

    /// <summary>An object of the scene by the end of its path, which says what it is and where it belongs.</summary>
    private static string Named(SceneObject piece)
    {
        var path = piece.Path.Split('/');
        return string.Join("/", path[Math.Max(0, path.Length - 3)..]);
    }

    private static string Describe(RectObject canvas, Cover cover)
    {
        var (head, box) = (
            Heads.At(canvas, Heads.OnCanvas(canvas, cover.Head.Box)),
            Heads.At(canvas, Heads.OnCanvas(canvas, cover.Box))
        );
        return cover.Sits
            ? $"world: the head of {cover.Head.Who} {head} sits on the head of {cover.Name} {box}, as one body with two heads"
            : $"world: the head of {cover.Head.Who} {head} is hidden by {cover.Name} {box}";
    }
}
