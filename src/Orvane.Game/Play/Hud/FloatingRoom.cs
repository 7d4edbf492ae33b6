namespace Orvane;

/// <summary>
/// What a piece laid over the whole screen, such as the toast or the mission's strip, keeps clear of as it appears over
/// the restaurant: the bubbles, the comments and the visitors who wait to be greeted, in the screen's units.
/// </summary>
public static class FloatingRoom
{
    // The same everywhere, so that every bubble is within reach.
    private static readonly Box2 Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>Adds where the bubbles, comments and waiting visitors are seen, on the units of the screen.</summary>
    public static void AddWorld(RectObject screen, List<Box2> boxes)
    {
        if (ScreenToWorldMgr.Existing is not { FollowParentTrans: var layer })
            return;
        var first = boxes.Count;
        if (UIBBNode.Existing is { } bubbles)
            foreach (var bubble in bubbles.Live)
                if (bubble.Seen is { } box)
                    boxes.Add(box);
        BubblePanel.AddCommentsSeen(boxes, Everywhere);
        GreetableVisitors.AddSeen(boxes, Everywhere, followed: null);
        for (var i = first; i < boxes.Count; i++)
        {
            var a = screen.ToLocal(layer.ToWorld(boxes[i].Min.ToVector3())).XY();
            var b = screen.ToLocal(layer.ToWorld(boxes[i].Max.ToVector3())).XY();
            boxes[i] = new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>
    /// Adds where the buttons of a screen are, on the units of the screen, but not the clear cover of a sheet that
    /// closes it on a tap outside.
    /// </summary>
    public static void AddControls(RectObject screen, Component shown, List<Box2> boxes)
    {
        foreach (var control in shown.GetAllInChildren<Control>())
            if (control.CanInteract && BoxOn(screen, control.Rect) is var box && box.Width < screen.Size.X)
                boxes.Add(box);
    }

    /// <summary>The box of a part of a screen, on the units of the screen.</summary>
    public static Box2 BoxOn(RectObject screen, RectObject part)
    {
        var a = screen.ToLocal(part.ToWorld(part.LocalBox.Min.ToVector3())).XY();
        var b = screen.ToLocal(part.ToWorld(part.LocalBox.Max.ToVector3())).XY();
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Whether a box lies over any of the others.</summary>
    public static bool Hides(List<Box2> pieces, Box2 box)
    {
        foreach (var piece in pieces)
            if (piece.Overlaps(box))
                return true;
        return false;
    }
}
