namespace Orvane;

/// <summary>One comment, in words or as a face, that follows a customer and fades away.</summary>
public sealed class Bubble : Component
{
    private static readonly Vector2 backingMargin = new(18, 28);

    public required Image enjoy;
    public required Label content;
    public required FadeGroup group;

    /// <summary>The backing of the text, and the holder of the picture.</summary>
    public required RectObject txtParent;
    public required SceneObject imgParent;
    public float textMaxWidth = 70;

    /// <summary>World units above the customer's feet.</summary>
    public float offsetY = 1.5f;
    public required List<Sprite> sprites;

    private Tween? fade;
    private IReadOnlyList<Bubble> others = [];
    private readonly List<Box2> obstacles = [];
    private readonly List<Box2> faces = [];
    private readonly CommentRoom search = new();

    // How far in from the corners of its body the tail's root keeps, in the units it is drawn in.
    private const float Corner = 10;

    /// <summary>How far it stands from its place over the speaker, so as not to cover what was there first.</summary>
    private Vector2 room;

    /// <summary>
    /// When it was shown, among the comments: it keeps clear of those shown before it, which keep their places, so that
    /// two never both give way and swap.
    /// </summary>
    private long shownAs;

    /// <summary>
    /// Whether its last look found no room clear of everything. In a crowd it would otherwise hop every frame from one
    /// least-covered place to the next as the faces under it move; it looks again now and then instead.
    /// </summary>
    private bool cramped;

    private float lookedAt;
    private const float LookAgainSeconds = 0.5f;

    /// <summary>
    /// Whether its last look, made because it lay on something, found no better place than the one it had: where it
    /// stands as well as it can, as over a bubble in a packed crowd, it waits to look again rather than look every
    /// frame for what it cannot find.
    /// </summary>
    private bool stuck;

    /// <summary>Whether the view has moved this frame, shared by the comments of one layer.</summary>
    private ViewWatch? view;

    public bool isUse => Owner.ActiveSelf;
    public SceneObject? Trans { get; private set; }

    public void Init(SceneObject trans, long order, ViewWatch? view = null)
    {
        Trans = trans;
        this.view = view;
        group.Alpha = 0;
        (room, shownAs, cramped, stuck) = (Vector2.Zero, order, false, false);
        Follow();
    }

    public void StartShowTexture(int index, float delayTime)
    {
        enjoy.Sprite = sprites[index];
        Appear(asText: false, delayTime);
    }

    public void ShowHappyText(string text, float delayTime)
    {
        Appear(asText: true, delayTime);
        content.Text = text;
        var rect = content.Rect;
        rect.SizeDelta = rect.SizeDelta.WithX(MathF.Min(content.PreferredWidth, textMaxWidth));
        rect.SizeDelta = rect.SizeDelta.WithY(content.PreferredHeight);
        txtParent.SizeDelta = rect.SizeDelta + backingMargin;
    }

    /// <summary>
    /// Takes the nearest place, once it knows what it shows, where it covers no face, the speaker's included, and no
    /// earlier comment or bubble of the world's layer, within reach of its speaker: it stands over his head, its tail
    /// pointing at him. Where there is none it stands aside as well as it can.
    /// </summary>
    public void FindRoom(IReadOnlyList<Bubble> others)
    {
        var before = room;
        room = Vector2.Zero;
        this.others = others;
        lookedAt = Time.Elapsed;
        var layer = ScreenToWorldMgr.Instance;
        if (Trans is null || layer.FreeArea is not { } free || !InSight || !layer.Shows(NaturalPoint(Trans), Shown()))
            return;
        var (natural, shown) = (NaturalPoint(Trans), Shown());
        var (slide, tail) = TailRoom(shown);
        GatherObstacles(CommentRoom.Reach(natural, shown, free, slide), withFaces: true);
        if (search.Find(natural, shown, free, slide, tail, obstacles, faces) is { } found)
            (room, cramped) = (found, false);
        else
        {
            var (aside, clear) = Aside(natural, shown, free);
            (room, cramped) = (aside, !clear);
        }
        Follow();
        if (room != before)
            MakeWay();
    }

    /// <summary>
    /// Where no place its tail reaches from is clear: a place close by that is clear of the bubbles and the faces, the
    /// speaker beneath its edge, and whether there is one; else the one that covers least of them, the faces counting
    /// for less, since a bubble under a comment is not read at all.
    /// </summary>
    private (Vector2 Offset, bool Clear) Aside(Vector2 natural, Box2 shown, Box2 free)
    {
        GatherObstacles(FloatingPlacement.Reach(natural, shown, free, staysClose: true), withFaces: false);
        var facesFrom = obstacles.Count;
        UIBBNode.Existing?.Faces.AddSeen(obstacles, FloatingPlacement.FacesReach(natural, shown, free), followed: null);
        return (FloatingPlacement.Offset(natural, shown, free, obstacles, out var clear, facesFrom), clear);
    }

    /// <summary>
    /// Has the later comments it has come to lie on move off at once. They keep clear of it, but one that stands as well
    /// as it can in a crowd looks again only now and then, and the two would be read one over the other meanwhile.
    /// </summary>
    private void MakeWay()
    {
        var mine = Seen();
        for (var i = 0; i < others.Count; i++)
            if (
                others[i] is var other
                && other != this
                && other.isUse
                && other.shownAs > shownAs
                && other.Trans is not null
                && other.Seen().Overlaps(mine)
            )
            {
                var was = other.room;
                other.FindRoom(others);
                other.stuck = other.room == was;
            }
    }

    private void GatherObstacles(Box2 reach, bool withFaces)
    {
        obstacles.Clear();
        faces.Clear();
        for (var i = 0; i < others.Count; i++)
            if (
                others[i] is var other
                && other != this
                && other.isUse
                && other.InSight
                && other.shownAs < shownAs
                && other.Seen() is var theirs
                && theirs.Overlaps(reach)
            )
                obstacles.Add(theirs);
        if (UIBBNode.Existing is { } layer)
        {
            for (var i = 0; i < layer.Live.Count; i++)
                if (layer.Live[i].Seen is { } seen && seen.Overlaps(reach))
                    obstacles.Add(seen);
        }
        FlyBBBase.AddSides(obstacles, reach);
        FrontDeskNode.AddSeen(obstacles, reach);
        FloatingRoom.AddPassersSeen(obstacles, reach);
        // Over a visitor who waits to be greeted it would hide him and the sign that says so.
        GreetableVisitors.AddSeen(obstacles, reach, Trans);
        if (withFaces)
            UIBBNode.Existing?.Faces.AddSeen(faces, reach, followed: null);
    }

    private bool CoversAny(bool faces)
    {
        var mine = Seen();
        GatherObstacles(mine, faces);
        foreach (var theirs in obstacles)
            if (theirs.Overlaps(mine))
                return true;
        foreach (var face in this.faces)
            if (face.Overlaps(mine))
                return true;
        return false;
    }

    /// <summary>Goes back to the pool. The fade ends here, or it would take away the bubble's next comment.</summary>
    public void Free()
    {
        fade?.Kill();
        SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        // Bubbles settle round a comment while it is read, its speaker walks, and the view may move.
        Follow();
        if (Trans is null || !InSight)
            return;
        // Once the view has moved, what its last look found is no longer what stands round it: the bars, the side
        // buttons and the edges of the screen stay put while the world moves under them, so that one cramped against
        // them may now have room, and one pinned to an edge may have come onto a face. It looks round at once, as the
        // bubbles do; while the view stands still it keeps to its own pace.
        if (view?.Moved == true)
        {
            if (cramped || CoversAny(faces: true))
            {
                var was = room;
                FindRoom(others);
                stuck = room == was;
            }
            else
                stuck = false;
            return;
        }
        var due = Time.Elapsed - lookedAt >= LookAgainSeconds;
        if ((cramped && due) || ((due || !stuck) && CoversAny(faces: !cramped)))
        {
            var before = room;
            FindRoom(others);
            stuck = room == before;
        }
    }

    private void Appear(bool asText, float seconds)
    {
        txtParent.SetActive(asText);
        imgParent.SetActive(!asText);
        fade = AnimTool.Instance.BubbleFade(group, seconds, Free);
    }

    /// <summary>Stands over the speaker, kept whole in view while the speaker is in sight.</summary>
    private void Follow()
    {
        // A customer who has left is pooled, and would drag the comment back to the entrance.
        if (Trans is not { IsDestroyed: false, ActiveInHierarchy: true })
        {
            Trans = null;
            return;
        }

        var layer = ScreenToWorldMgr.Instance;
        KeepItsSize(layer);
        var (natural, shown) = (NaturalPoint(Trans), Shown());
        var point = natural + room;
        // A comment whose speaker is out of sight stays out of sight with him.
        var kept = layer.Shows(natural, shown) ? layer.KeepInView(point, shown) : point;
        Owner.LocalPosition = kept.ToVector3();
        PointTheTail(natural, kept);
        ShowIfInSight(layer, Trans, natural);
    }

    /// <summary>The part that shows, and its tail: the piece under it that is neither words nor picture.</summary>
    private (RectObject Part, RectObject? Tail) Parts()
    {
        var part = txtParent.ActiveSelf ? txtParent : (RectObject)imgParent;
        for (var i = 0; i < part.Children.Count; i++)
            if (
                part.Children[i] is RectObject { ActiveSelf: true } piece
                && piece != content.Rect
                && piece != enjoy.Owner
                && piece.Get<Image>() is not null
            )
                return (part, piece);
        return (part, null);
    }

    /// <summary>
    /// How far, in the layer's units, the tail's root may slide either way from the middle of the body's foot, and how
    /// far its tip hangs under that foot.
    /// </summary>
    private (float Slide, float Tail) TailRoom(Box2 shown)
    {
        var (part, tail) = Parts();
        var scale = Owner.LocalScale.X;
        var width = tail?.Size.X ?? 0;
        var foot = (part.LocalPosition.Y - part.Size.Y * part.Pivot.Y) * scale;
        return (MathF.Max(0, part.Size.X / 2 - width / 2 - Corner) * scale, MathF.Max(0, foot - shown.Min.Y));
    }

    /// <summary>
    /// Slides the tail along the body's foot to stand over the speaker as near as it goes, and leans it the rest of the
    /// way, so that a comment that stepped aside for room still points at whoever said it.
    /// </summary>
    private void PointTheTail(Vector2 natural, Vector2 at)
    {
        var (part, tail) = Parts();
        if (tail is null)
            return;
        var scale = Owner.LocalScale.X;
        if (tail.Pivot.Y != 1)
        {
            // Turned about its root at the body's foot rather than about its middle.
            var root = tail.AnchoredPosition.Y + tail.Size.Y * (1 - tail.Pivot.Y);
            tail.Pivot = new Vector2(0.5f, 1);
            tail.AnchoredPosition = new Vector2(0, root);
            tailRoot = root;
        }
        var middle = at.X + (part.LocalPosition.X + part.Size.X * (0.5f - part.Pivot.X)) * scale;
        var slide = MathF.Max(0, part.Size.X / 2 - tail.Size.X / 2 - Corner) * scale;
        var rootX = Math.Clamp(natural.X, middle - slide, middle + slide);
        var rootY = at.Y + (part.LocalPosition.Y - part.Size.Y * part.Pivot.Y + tailRoot) * scale;
        var across = (rootX - middle) / scale;
        if (tail.AnchoredPosition.X != across)
            tail.AnchoredPosition = new Vector2(across, tailRoot);
        // Leaning towards him, by no more than the room search allows.
        var lean = MathF.Atan2(natural.X - rootX, MathF.Max(rootY - natural.Y, 1)) * 180 / MathF.PI;
        lean = Math.Clamp(lean, -CommentRoom.MostLean, CommentRoom.MostLean);
        if (tail.LocalEulerAngles.Z != lean)
            tail.LocalEulerAngles = new Vector3(0, 0, lean);
    }

    // Where the tail's root stands above the body's foot, in the units it is drawn in.
    private float tailRoot;

    /// <summary>
    /// Whether its speaker's head is in sight, on the part of the screen that the bars leave free. One who stands
    /// behind a bar or beyond an edge is out of the player's sight, and his comment, brought to the edge, would
    /// stand over somebody else's head as if it were theirs; it waits unseen until he comes back into sight.
    /// </summary>
    public bool InSight { get; private set; } = true;

    private void ShowIfInSight(ScreenToWorldMgr layer, SceneObject speaker, Vector2 natural)
    {
        // Below its natural place by as much as that stands over his head; the view's up is worked out once a frame
        // for all the comments.
        var head = view is { } watch
            ? natural - watch.Up * (offsetY - HeadHeight)
            : layer.GetUILocalPostion(
                (speaker.Get<CustomerNor>() is { } guest ? guest.DrawnPosition : speaker.Position)
                    + Vector3.UnitY * HeadHeight
            );
        var inSight = layer.FreeArea is not { } free || free.Contains(head);
        if (inSight == InSight && wordsSight is not null)
            return;
        InSight = inSight;
        wordsSight ??= txtParent.GetOrAdd<FadeGroup>();
        pictureSight ??= imgParent.GetOrAdd<FadeGroup>();
        (wordsSight.Alpha, pictureSight.Alpha) = inSight ? (1, 1) : (0, 0);
        // Back in sight, it looks round at once among what stands there now.
        if (inSight)
            (lookedAt, stuck) = (float.MinValue, false);
    }

    // The middle of a figure's head above his feet, in world units.
    private const float HeadHeight = 1.1f;

    private FadeGroup? wordsSight;
    private FadeGroup? pictureSight;

    /// <summary>
    /// Stays the size it is at the usual view however far the view is zoomed, unlike the world's layer it stands in:
    /// words are read at one size, where a comment grown with the zoom buries the crowd it is about and one shrunk
    /// with it is too small to read.
    /// </summary>
    private void KeepItsSize(ScreenToWorldMgr layer)
    {
        usualScale ??= Owner.LocalScale.X;
        if (layer.TargetScale <= 0)
            return;
        var scale = usualScale.Value * layer.canvasScale / layer.TargetScale;
        if (Owner.LocalScale.X != scale)
            Owner.LocalScale = new Vector3(scale);
    }

    // Its scale at the usual view, as it was made.
    private float? usualScale;

    // Over the speaker's figure where it is drawn, which may be a little to one side of where a guest stands.
    private Vector2 NaturalPoint(SceneObject speaker) =>
        ScreenToWorldMgr.Instance.GetUILocalPostion(
            (speaker.Get<CustomerNor>() is { } guest ? guest.DrawnPosition : speaker.Position) + Vector3.UnitY * offsetY
        );

    /// <summary>The box round a box turned about its origin: a leaning tail reaches lower at one corner.</summary>
    private static Box2 Turned(Box2 box, float degrees)
    {
        if (degrees == 0)
            return box;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)]
        )
        {
            var turned = new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos);
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }
        return new Box2(min, max);
    }

    /// <summary>Where it is seen now, in the units of the world's layer.</summary>
    public Box2 Seen()
    {
        var shown = Shown();
        var at = Owner.LocalPosition.XY();
        return new Box2(at + shown.Min, at + shown.Max);
    }

    /// <summary>
    /// The part that shows, with the tail under it, around the bubble's origin and in the units of the layer: it is kept
    /// whole on screen. It is worked out from the part's size, which a new text has just set, before the layout catches
    /// up; the tail hangs from the part's foot, where the size does not move it.
    /// </summary>
    private Box2 Shown()
    {
        var part = txtParent.ActiveSelf ? txtParent : imgParent as RectObject;
        if (part is null)
            return default;
        var (at, size, scale) = (part.LocalPosition.XY(), part.Size, Owner.LocalScale.X);
        var (min, max) = (at - size * part.Pivot, at + size * (Vector2.One - part.Pivot));
        // Counted through rather than enumerated: this runs for every comment in every bubble's look round.
        for (var i = 0; i < part.Children.Count; i++)
            if (
                part.Children[i] is RectObject { ActiveSelf: true } piece
                && piece.Get<Image>() is { Enabled: true }
                && piece != content.Rect
            )
            {
                var box = Turned(piece.LocalBox, piece.LocalEulerAngles.Z);
                var origin = at + piece.LocalPosition.XY();
                (min, max) = (Vector2.Min(min, origin + box.Min), Vector2.Max(max, origin + box.Max));
            }
        return new Box2(min * scale, max * scale);
    }
}
