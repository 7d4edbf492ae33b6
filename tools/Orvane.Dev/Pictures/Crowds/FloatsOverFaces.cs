namespace Orvane.Dev;

/// <summary>
/// Bubbles, bars, smileys and signs of the world's layer that lie across a face: a player who watches the crowd sees the
/// widget and loses the guest under it. What flies, such as a coin on its way to the purse, passes in a moment.
/// </summary>
public sealed class FloatsOverFaces : IPlayedLook
{
    /// <summary>Covered further than this, a face no longer reads as a face.</summary>
    public const float MostOfAFace = 0.3f;

    public IEnumerable<string> Faults(PlayedPicture picture)
    {
        var canvas = picture.Canvas;
        if (DrawnWorld.Now() is not { } world)
            yield break;
        var floating = picture.Parts.FindAll(part => part is { Floats: true, Shows: true } && !Flies(part));
        foreach (var head in Heads.Drawn(world))
        {
            if (!Heads.IsSeen(canvas, picture.Parts, head))
                continue;
            var face = Heads.OnCanvas(canvas, head.Box);
            var points = head.Samples.ConvertAll(sample => Heads.OnCanvas(canvas, sample.At));
            HashSet<SceneObject> told = [];
            foreach (var part in floating)
                if (
                    part.Box.Overlaps(face)
                    && points.Count(part.Box.Contains) > MostOfAFace * points.Count
                    && told.Add(part.Piece)
                )
                    yield return $"{LayoutAudit.ScreenPath(part.Piece)} {Heads.At(canvas, part.Box)} lies over the face of {head.Who} {Heads.At(canvas, face)}{(Follows(part.Piece, head.Body) ? ", whom it follows" : "")}";
        }
    }

    private static bool Follows(SceneObject piece, Component body) => piece.Get<FlyBBBase>()?.followTf == body.Owner;

    private static bool Flies(DrawnPart part)
    {
        for (var above = part.Graphic.Owner; above is not null && above != part.Piece.Parent; above = above.Parent)
            if (Tweens.IsPlaying(above))
                return true;
        return false;
    }
}
