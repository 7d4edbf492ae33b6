namespace Orvane;

/// <summary>A widget that hangs over an object of the restaurant and follows it across the screen.</summary>
public class FlyBBBase : Component
{
    private static readonly Vector2 Lift = new(0, 50);

    // The same everywhere, so that a box with no limits keeps nothing in.
    private static readonly Box2 Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public int type;
    public SceneObject? followTf;
    public CBBData data = new();

    /// <summary>Where the bubble stands from its natural place, to keep clear of those that were there first.</summary>
    private Vector2 stacking;

    /// <summary>
    /// Where it is drawn from its natural place: it glides to <see cref="stacking"/> rather than jump, so that a bubble
    /// that makes way is seen to move.
    /// </summary>
    private Vector2 drawnStacking;

    /// <summary>Where it stands once it has glided into its room, in the layer's units: what the others keep clear of.</summary>
    private Vector2 settledAt;

    /// <summary>Where it is drawn now, in the layer's units: short of <see cref="settledAt"/> while it glides there.</summary>
    private Vector2 drawnAt;

    // How quickly it glides: most of the way in a tenth of a second.
    private const float GlideRate = 20;
    private const float GlideSnap = 0.5f;

    /// <summary>
    /// Its place among the live bubbles, oldest first. It keeps clear of those before it, which keep their places, so
    /// that two never both give way and swap; a floating text keeps clear of every bubble that stays as well.
    /// </summary>
    internal int Rank { get; set; } = int.MaxValue;

    /// <summary>
    /// Whether its last look found no room clear of everything: until its next measuring it moves again for a bubble
    /// that comes to lie on it but not for the faces, where in a crowd it would hop every frame from one least-covered
    /// place to the next.
    /// </summary>
    private bool cramped;

    /// <summary>
    /// What it drew around its origin when last measured, in its own units; a pooled widget keeps it for its next use.
    /// </summary>
    private Box2? footprint;

    private readonly List<Box2> obstacles = [];

    // Where the faces begin among the obstacles gathered.
    private int facesFrom;

    /// <summary>Frames until the bubble is measured again and finds its room anew; a new one waits so to have popped up.</summary>
    private int placing;

    /// <summary>Whether it has found its room since it was shown.</summary>
    private bool placed;
    private const int SettleFrames = 24;

    public int Type
    {
        get => type;
        set => type = value;
    }

    public CBBData Data
    {
        get => data;
        set => data = value;
    }

    public void BindData(CBBData request)
    {
        data = request;
        type = request.type;
        followTf = request.tf;
        if (Owner.ActiveSelf)
        {
            UpateContent();
            return;
        }
        SetActive(true);
        (stacking, drawnStacking, cramped, stuck) = (Vector2.Zero, Vector2.Zero, false, false);
        UpateContent();
        // Each is born in its room, even one shown after the others have settled this frame: a floating text knows
        // its size before it grows, and another bubble is measured again once it has popped up.
        (placing, placed, born) = (SettleFrames, false, true);
        if (TryPlace(Lift))
            FindRoom();
        (placed, born) = (Floats, false);
    }

    /// <summary>
    /// What must be seen whole, around the bubble's origin and in its units, where its pictures alone do not tell: the
    /// most that a floating text takes as it grows and flies, or takings that wait for a tap. Empty for the rest, which
    /// are measured once they have popped up.
    /// </summary>
    protected virtual Box2 Readable => default;

    /// <summary>
    /// Whether it is a floating number or text: it keeps clear of every bubble and comment, where the others keep clear
    /// only of the bubbles that stay, since a floating text is gone in a moment.
    /// </summary>
    protected virtual bool Floats => false;

    /// <summary>Whether it moves clear of the bubbles already there; a marker stays on what it marks.</summary>
    protected virtual bool Dodges => true;

    /// <summary>Whether it is a floating number or text, which the other bubbles need not keep clear of.</summary>
    public bool FloatsOver => Floats;

    /// <summary>Whether it is measured the next time it is looked at, having shown something new since it last was.</summary>
    public bool MeasuredAtFirstLook => Owner.ActiveSelf && !KeptFromAfar && footprint is null;

    /// <summary>
    /// Where it is seen, in the layer's units, once it has glided into the room it found; null while it shows nothing.
    /// </summary>
    public Box2? Seen
    {
        get
        {
            if (!Owner.ActiveSelf || Shape() is not { } shape)
                return null;
            return new Box2(settledAt + shape.Min, settledAt + shape.Max);
        }
    }

    /// <summary>
    /// Where it is drawn, given where it is <paramref name="seen"/>, while it glides into its room; null once it stands
    /// there.
    /// </summary>
    private Box2? Drawn(Box2 seen) =>
        drawnAt == settledAt ? null : new Box2(seen.Min + drawnAt - settledAt, seen.Max + drawnAt - settledAt);

    /// <summary>Whether it keeps clear of another live bubble, which stands at <paramref name="rank"/> among them.</summary>
    public bool KeepsClearOf(FlyBBBase other, int rank) => KeepsClearOf(other, other.Floats, rank);

    /// <inheritdoc cref="KeepsClearOf(FlyBBBase, int)"/>
    /// <param name="otherFloats">Whether the other is a floating text, as it is asked of it.</param>
    internal bool KeepsClearOf(FlyBBBase other, bool otherFloats, int rank) =>
        other != this && (Floats ? !otherFloats || rank < Rank : born || (!otherFloats && rank < Rank));

    /// <summary>
    /// Whether it is being shown now: where it is born it keeps clear of everything there, the floating texts too,
    /// rather than pop up on one that has to move off it.
    /// </summary>
    private bool born;

    /// <summary>Whether its last look found no better place than the one it lies in: see <see cref="LookAgain"/>.</summary>
    private bool stuck;

    /// <summary>Whether it was in sight where it was last placed, and so kept whole in the free area.</summary>
    private bool inSight;

    // Which look at the crowd's faces it last checked itself against.
    private int facesLookedAt = -1;

    /// <summary>Starts the content afresh from <see cref="data"/>. A pooled widget still holds its last use.</summary>
    public virtual void UpateContent() { }

    /// <summary>The layer calls this every frame, whether or not the widget is visible.</summary>
    public virtual void FlyBBUpdate()
    {
        if (TryPlace(Lift))
            return;

        Log.Error("切换章节时的bug");
        UIBBNode.Instance.RecycleFlyBB(data.type, data.id);
    }

    /// <summary>
    /// The layer calls this once every bubble has moved. Earners beyond one edge of the view would otherwise bring their
    /// numbers to one spot on it.
    /// </summary>
    /// <param name="viewMoved">Whether the view has moved since the last frame: it looks round whatever its last look found.</param>
    public void Settle(bool viewMoved = false)
    {
        if (!Owner.ActiveSelf || !followTf.IsAlive())
            return;
        Glide();
        if (--placing > 0)
        {
            // Bubbles settle round one another, the ones they follow walk, and the view may move: one that has come to
            // lie on another moves off at once rather than at its next measuring, a new one too, as it is so far, since
            // an old one pinned to an edge of the view may have nowhere to go. A pooled widget still holds the size of
            // its last use, which may have shown a smaller picture, so a new one is measured as it stands now.
            if (!placed && !KeptFromAfar)
                footprint = Measured() ?? footprint;
            // A settled one looks every other frame, half of them on each: one that comes to lie on it is moved off
            // within a thirtieth of a second, and a crowd's hundred bubbles cost half as much.
            if (viewMoved)
                stuck = false;
            else if (placed && ((Time.Frame + Rank) & 1) != 0)
                return;
            // Faces stand still between two looks at the crowd: one it lay clear of at the last look is no worry yet.
            // One that found no room clear of faces looks again only once a face it did not hide comes under it
            // further than its edge, as a guest who walks under takings kept for a waiter: not for every face that
            // brushes it, where in a crowd it would hop from one least-covered place to the next.
            var facesLookedUp = UIBBNode.Instance.Faces.Looks;
            var newFaces = facesLookedUp != facesLookedAt;
            facesLookedAt = facesLookedUp;
            // Out of sight, whatever it lies on is out of sight too, and it could not look round: it looks once it comes
            // into sight.
            if (
                inSight
                && !stuck
                && (CoversAny(faces: newFaces && !cramped) || newFaces && cramped && !Floats && HidesMoreFaces())
            )
                LookAgain();
            return;
        }
        // Measured again now and then, since what a bubble shows can grow: a patience bar that gains a face.
        (placing, stuck) = (SettleFrames, false);
        if (!KeptFromAfar)
            footprint = Measured() ?? footprint;
        // A marker that stepped off a visitor goes back once he has gone.
        if (!placed || CoversAny(faces: true) || (!Dodges && stacking != Vector2.Zero))
            FindRoom(measured: true);
        placed = true;
    }

    /// <summary>
    /// The layer calls this once the tweens have moved. A bubble that is popping up at an edge of the free area is
    /// measured as it is drawn now and kept whole: it would otherwise reach under a bar, or off the screen, as it grows
    /// past the size it was last measured at.
    /// </summary>
    public void KeepWhole()
    {
        if (placed && regrowing > 0)
            regrowing--;
        else if (placed)
            return;
        if (!Owner.ActiveSelf || KeptFromAfar || !followTf.IsAlive() || Seen is not { } seen)
            return;
        var layer = ScreenToWorldMgr.Instance;
        if (layer.FreeArea is not { } free || !AtAnEdge(seen, free))
            return;
        footprint = Measured() ?? footprint;
        TryPlace(Lift);
    }

    // Within this many of the layer's units of an edge of the free area, a bubble may have been brought there.
    private const float EdgeBand = 12;

    // Only one kept inside it, and so whole in sight: one beyond it is out of sight with what it follows.
    private static bool AtAnEdge(Box2 seen, Box2 free) =>
        seen.Min.X >= free.Min.X - 1
        && seen.Min.Y >= free.Min.Y - 1
        && seen.Max.X <= free.Max.X + 1
        && seen.Max.Y <= free.Max.Y + 1
        && (
            seen.Min.X < free.Min.X + EdgeBand
            || seen.Max.X > free.Max.X - EdgeBand
            || seen.Min.Y < free.Min.Y + EdgeBand
            || seen.Max.Y > free.Max.Y - EdgeBand
        );

    /// <summary>Hands the bubble to another object, whose id identifies it from now on.</summary>
    public void ChangeFollow(SceneObject target)
    {
        data.id = target.Id;
        data.tf = followTf = target;
    }

    public void ShowTip() => TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip.Text);

    /// <summary>The customer under the bubble, if it follows one.</summary>
    protected CustomerNor? Customer => followTf.IsAlive() ? followTf.Get<CustomerNor>() : null;

    protected void Recycle() => EventManager.Instance.TriggerEvent(EventKey.RecycleCBBData, data);

    /// <summary>
    /// Has it measured afresh before it is next placed: what it shows has changed, and kept to its old size it would
    /// stand out of the view, or over what it should keep clear of, until its next measuring.
    /// </summary>
    /// <remarks>What it shows now may pop up as a new one does, and is kept whole as it grows.</remarks>
    protected void Remeasure() => (footprint, regrowing) = (null, SettleFrames);

    // Frames for which a bubble that has shown something new is kept whole as it grows, as a new one is.
    private int regrowing;

    private bool TryPlace(Vector2 lift)
    {
        if (!followTf.IsAlive())
            return false;

        var layer = ScreenToWorldMgr.Instance;
        var natural = NaturalPoint(lift);
        // A bubble is kept whole on the screen and clear of its bars while its object is in sight; what happens out
        // of sight stays there, where it would otherwise pile up on the edge.
        var (kept, settled) = (natural + drawnStacking, natural + stacking);
        // Every bubble is placed every frame: its shape and the free area are worked out once for the three uses.
        var shape = Shape();
        inSight = shape is { } measured && (KeptFromAfar || layer.Shows(natural, measured));
        if (inSight && shape is { } box)
        {
            if (layer.FreeArea is { } free)
            {
                var anchor = FloatingPlacement.LooksFrom(natural, box, free, layer.Sides);
                (kept, settled) = (
                    FloatingPlacement.KeepInside(anchor + drawnStacking, box, free, layer.Sides),
                    FloatingPlacement.KeepInside(anchor + stacking, box, free, layer.Sides)
                );
            }
        }
        else if (shape is not null && stacking != Vector2.Zero)
        {
            // Its room was found while it was in sight; once out of sight it would bring the figure of someone unseen
            // in among those on screen. It looks again when it comes back, and pops up in the room it finds there.
            (stacking, drawnStacking, placed) = (Vector2.Zero, Vector2.Zero, false);
            (kept, settled) = (natural, natural);
        }
        // Its place is in the layer's units, and the bubbles' own layer within it is scaled to keep their size.
        Owner.LocalPosition = (kept / UIBBNode.Instance.Scale).ToVector3();
        (settledAt, drawnAt) = (settled, kept);
        return true;
    }

    /// <summary>
    /// Where its room is looked for from: its natural place, brought inside the part of the screen the bars leave free.
    /// One whose object stands beyond an edge looks round where it is kept on that edge, off the buttons down it,
    /// rather than among places that the edge, or a button, would all bring to one.
    /// </summary>
    private static Vector2 Anchor(Vector2 natural, Box2 box) =>
        ScreenToWorldMgr.Instance is { FreeArea: { } free } layer
            ? FloatingPlacement.LooksFrom(natural, box, free, layer.Sides)
            : natural;

    /// <summary>Takings that wait for a tap are brought to the edge of the view even from beyond it.</summary>
    private bool KeptFromAfar => Readable.Size != Vector2.Zero && !Floats;

    // Over a guest, over the figure where it is drawn, which may be a little to one side of where the guest stands.
    private Vector2 NaturalPoint(Vector2 lift) =>
        ScreenToWorldMgr.Instance.GetUILocalPostion(
            (followTf!.Get<CustomerNor>() is { } guest ? guest.DrawnPosition : followTf.Position) + data.offPos
        ) + lift;

    /// <summary>Stands in the room it found at once, and looks round again at its next settling, among the others as they stand now.</summary>
    public void SnapIntoRoom()
    {
        stuck = false;
        if (drawnStacking == stacking || !Owner.ActiveSelf || !followTf.IsAlive())
            return;
        drawnStacking = stacking;
        TryPlace(Lift);
    }

    /// <summary>
    /// Looks for room again now that it lies on something. Where it finds it should stay where it is, as against a
    /// side button the view has brought it to, it waits for its next measuring before it looks again, rather than look
    /// every frame for what it cannot find.
    /// </summary>
    private void LookAgain()
    {
        var before = stacking;
        // One that could not look, being out of sight as it is measured now, is not stuck: a date's heart whose burst
        // brings it into sight at the edge of the view, over the bars there, looks again at once.
        stuck = FindRoom() && stacking == before;
    }

    /// <summary>Glides a little further towards the room it found.</summary>
    private void Glide()
    {
        var left = stacking - drawnStacking;
        if (left == Vector2.Zero)
            return;
        drawnStacking =
            left.LengthSquared() <= GlideSnap * GlideSnap
                ? stacking
                : drawnStacking + left * MathF.Min(1, Time.Delta * GlideRate);
        TryPlace(Lift);
    }

    /// <summary>Takes the nearest place where it covers none of the bubbles, and comments, already there.</summary>
    /// <param name="measured">Whether it has just been measured, and nothing it shows has changed since.</param>
    /// <returns>Whether it looked, being in sight.</returns>
    private bool FindRoom(bool measured = false)
    {
        var natural = NaturalPoint(Lift);
        if (!KeptFromAfar && !measured)
            footprint = Measured() ?? footprint;
        if (Shape() is not { } shape || (!KeptFromAfar && !ScreenToWorldMgr.Instance.Shows(natural, shape)))
            return false;
        var free = ScreenToWorldMgr.Instance.FreeArea ?? Everywhere;
        var anchor = Anchor(natural, shape);
        // What keeps off faces stays close to its place, and only what lies there can be in its way.
        var staysClose = Dodges && !Floats;
        // Takings whose earner stands beyond the left or right edge are kept on it, with nobody of theirs below.
        var beside = natural.X < free.Min.X || natural.X > free.Max.X;
        var reach = FloatingPlacement.Reach(anchor, shape, free, staysClose);
        GatherObstacles(reach, staysClose ? FloatingPlacement.FacesReach(anchor, shape, free, beside) : reach);
        stacking = FloatingPlacement.Offset(
            anchor,
            shape,
            free,
            obstacles,
            out var clear,
            facesFrom,
            !Floats,
            beside,
            sparesFacesFurther: true
        );
        cramped = !clear;
        // A new bubble pops up in its room; one that makes way glides there, but not across the toast.
        if (!placed || AcrossAPasser(anchor, shape))
            drawnStacking = stacking;
        TryPlace(Lift);
        facesHidden = cramped ? FacesHidden() : 0;
        return true;
    }

    /// <summary>
    /// How many faces its last look left hidden further than their edge, where it found no room clear of faces.
    /// </summary>
    private int facesHidden;

    /// <summary>Whether it hides more faces further than their edge than its last look left hidden.</summary>
    private bool HidesMoreFaces() => FacesHidden() > facesHidden;

    private int FacesHidden() =>
        Seen is { } mine ? UIBBNode.Instance.Faces.HiddenBy(mine, FloatingPlacement.EdgeOfAFace) : 0;

    private readonly List<Box2> passersOnTheWay = [];

    /// <summary>
    /// Whether the way from where it is drawn to its new room passes under the toast or the mission's strip: gliding
    /// there, it would be read under their edge for a few frames.
    /// </summary>
    private bool AcrossAPasser(Vector2 anchor, Box2 shape)
    {
        var (from, to) = (anchor + drawnStacking, anchor + stacking);
        var way = new Box2(Vector2.Min(from, to) + shape.Min, Vector2.Max(from, to) + shape.Max);
        passersOnTheWay.Clear();
        FloatingRoom.AddPassersSeen(passersOnTheWay, way);
        return passersOnTheWay.Count > 0;
    }

    /// <summary>Whether it lies on any of what it keeps clear of; the first it finds is enough.</summary>
    private bool CoversAny(bool faces)
    {
        if (Seen is not { } mine)
            return false;
        obstacles.Clear();
        // The waiting visitors are looked up once a frame, at the first look round: the same look as ever, wherever
        // this one finds its first obstacle.
        GreetableVisitors.AddSeen(obstacles, mine, followTf);
        FloatingRoom.AddPassersSeen(obstacles, mine);
        if (obstacles.Count > 0)
            return true;
        if (!Dodges)
            return false;
        if (UIBBNode.Instance.AnyBubbleOn(this, mine))
            return true;
        if (faces && UIBBNode.Instance.Faces.AnyOn(mine, followed: null))
            return true;
        if (Floats)
        {
            BubblePanel.AddCommentsSeen(obstacles, mine);
            if (obstacles.Count > 0)
                return true;
        }
        if (UIBBNode.Instance.DeskSeen() is { } desk && desk.Overlaps(mine))
            return true;
        AddSides(obstacles, mine);
        return obstacles.Count > 0;
    }

    /// <summary>
    /// Gathers what it keeps clear of within reach: the bubbles before it, the faces, the front desk's board, the toast
    /// and the "mission complete" strip while they show, the visitors who wait to be greeted, and also the comments for
    /// a floating text.
    /// A marker keeps clear of the waiting visitors, the toast and the strip alone, and goes back once they are gone.
    /// </summary>
    private void GatherObstacles(Box2 reach, Box2 facesReach)
    {
        obstacles.Clear();
        facesFrom = int.MaxValue;
        // A number or a marker over a waiting visitor would hide the sign that says he is there to be tapped.
        GreetableVisitors.AddSeen(obstacles, reach, followTf);
        FloatingRoom.AddPassersSeen(obstacles, reach);
        if (!Dodges)
            return;
        // Counted through rather than enumerated, since every bubble looks round every frame.
        var layer = UIBBNode.Instance;
        var live = layer.Live;
        for (var i = 0; i < live.Count; i++)
            if (KeepsClearOf(live[i], i) && layer.SeenOf(i) is { } theirs)
            {
                if (theirs.Overlaps(reach))
                    obstacles.Add(theirs);
                // One being shown keeps clear of where another still is on its way to its room, as well as of the
                // room: popped up where the other is drawn, the two would be seen on each other until it got there.
                if (born && live[i].Drawn(theirs) is { } drawn && drawn.Overlaps(reach))
                    obstacles.Add(drawn);
            }
        if (Floats)
            BubblePanel.AddCommentsSeen(obstacles, reach);
        // The board's free places are what "Full" is about; over it the bubble would hide the figures it stands for.
        if (layer.DeskSeen() is { } desk && desk.Overlaps(reach))
            obstacles.Add(desk);
        AddSides(obstacles, reach);
        // A face under a bubble is a guest the player no longer sees, his own included: a bar that belongs to him
        // stands over his head. Last, as what it may cover the edge of where nothing is clear.
        facesFrom = obstacles.Count;
        layer.Faces.AddSeen(obstacles, facesReach, followed: null);
    }

    /// <summary>Adds the buttons down the sides of the main screen that lie within reach.</summary>
    public static void AddSides(List<Box2> obstacles, Box2 reach)
    {
        var sides = ScreenToWorldMgr.Instance.Sides;
        for (var i = 0; i < sides.Count; i++)
            if (sides[i].Overlaps(reach))
                obstacles.Add(sides[i]);
    }

    /// <summary>
    /// What it draws around its origin, measured now, in its own units: those of the layer at the usual view, whatever
    /// the zoom.
    /// </summary>
    private Box2? Measured() =>
        FloatingPlacement.Measure(Owner, ScreenToWorldMgr.Instance.FollowParentTrans) is { } drawn
        && UIBBNode.Instance.Scale is var scale
            ? Whole(new Box2(drawn.Min / scale, drawn.Max / scale))
            : null;

    /// <summary>
    /// What it draws over the whole of its motion, from what it draws now, in its own units: a picture that bobs is
    /// caught by its measuring at one moment of its bob.
    /// </summary>
    protected virtual Box2 Whole(Box2 drawn) => drawn;

    /// <summary>
    /// What it draws around its origin, in the layer's units: its pictures as last measured, and the box it keeps
    /// readable.
    /// </summary>
    private Box2? Shape() =>
        OwnShape() is { } own && UIBBNode.Instance.Scale is var scale
            ? new Box2(own.Min * scale, own.Max * scale)
            : null;

    /// <summary>The same in its own units.</summary>
    private Box2? OwnShape()
    {
        if (KeptFromAfar)
            return Readable;
        footprint ??= Measured();
        // A floating text grows and flies as it lives: it takes room for where it will be as well as where it is.
        if (Readable.Size == Vector2.Zero)
            return footprint;
        return footprint is { } seen
            ? new Box2(Vector2.Min(seen.Min, Readable.Min), Vector2.Max(seen.Max, Readable.Max))
            : Readable;
    }
}
