namespace Orvane;

/// <summary>
/// What a piece laid over the whole screen, such as the toast or the mission's strip, keeps clear of as it appears over
/// the restaurant: the bubbles, the comments and the visitors who wait to be greeted, in the screen's units. Those it
/// could not keep clear of, or that move in under it later, keep off it in turn while it shows: its words are read
/// in a moment and then it is gone, where a toast that followed the bubbles about could not be read at all.
/// </summary>
public static class FloatingRoom
{
    // The same everywhere, so that every bubble is within reach.
    private static readonly Box2 Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    // Every bubble looks round every frame: the toast and the strip are measured once a frame, and all look at those.
    private static readonly PerRun<PassersThisFrame> passers = new(() => new PassersThisFrame());

    /// <summary>
    /// Adds where the toast and the "mission complete" strip show, on the units of the world's layer, if within
    /// reach.
    /// </summary>
    public static void AddPassersSeen(List<Box2> boxes, Box2 reach)
    {
        var seen = passers.Value.Boxes();
        for (var i = 0; i < seen.Count; i++)
            if (seen[i].Overlaps(reach))
                boxes.Add(seen[i]);
    }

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

    private sealed class PassersThisFrame
    {
        private readonly List<Box2> boxes = [];
        private int frame = -1;

        public List<Box2> Boxes()
        {
            if (frame == Time.Frame)
                return boxes;
            frame = Time.Frame;
            boxes.Clear();
            if (ScreenToWorldMgr.Existing is not { FollowParentTrans: var layer })
                return boxes;
            var screen = UIPanelManager.Instance.UICanvas;
            if (UIMgr.GetUI<TipPanel>()?.Seen is { } toast)
                boxes.Add(OnLayer(screen, layer, toast));
            if (UIMgr.GetUI<TopUIPanel>()?.StripShown is { } strip)
                boxes.Add(OnLayer(screen, layer, strip));
            return boxes;
        }

        private static Box2 OnLayer(RectObject screen, RectObject layer, Box2 box)
        {
            var a = layer.ToLocal(screen.ToWorld(box.Min.ToVector3())).XY();
            var b = layer.ToLocal(screen.ToWorld(box.Max.ToVector3())).XY();
            return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
