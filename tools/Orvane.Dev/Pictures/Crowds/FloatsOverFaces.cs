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
        var heads = Heads.OnScreen(canvas, picture.Parts);
        var floating = picture.Parts.FindAll(part => part is { Floats: true, Shows: true } && !Flies(part));
        foreach (var (who, body, face) in heads)
        {
            HashSet<SceneObject> told = [];
            foreach (var part in floating)
                if (Share(face, part.Box) > MostOfAFace && told.Add(part.Piece))
                    yield return $"{LayoutAudit.ScreenPath(part.Piece)} {Heads.At(canvas, part.Box)} lies over the face of {who} {Heads.At(canvas, face)}{(Follows(part.Piece, body) ? ", whom it follows" : "")}";
        }
    }

    private static bool Follows(SceneObject piece, Component body) => piece.Get<FlyBBBase>()?.followTf == body.Owner;

    private static float Share(Box2 face, Box2 over)
    {
        var shared = face.Intersect(over);
        return shared.Width <= 0 || shared.Height <= 0 ? 0 : shared.Width * shared.Height / (face.Width * face.Height);
    }

    private static bool Flies(DrawnPart part)
    {
        for (var above = part.Graphic.Owner; above is not null && above != part.Piece.Parent; above = above.Parent)
            if (Tweens.IsPlaying(above))
                return true;
        return false;
    }
}
