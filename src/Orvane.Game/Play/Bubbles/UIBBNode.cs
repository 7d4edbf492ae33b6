namespace Orvane;

/// <summary>The layer of world bubbles: it finds or loads a widget for each request, moves it, and pools it.</summary>
public sealed class UIBBNode : Singleton<UIBBNode>
{
    public bool isOpenLog;

    private readonly List<FlyBBBase> userBBs = [];
    private readonly List<FlyBBBase> closeBBs = [];

    // Bubbles end themselves and each other during the pass; a removal moves this back so that none is skipped.
    private int nextInPass;

    /// <summary>The live bubbles, oldest first.</summary>
    public IReadOnlyList<FlyBBBase> Live => userBBs;

    /// <summary>The guests' faces, which comments keep off.</summary>
    public CrowdFaces Faces { get; } = new();

    protected override void OnEnable()
    {
        EventManager.Instance.RegisterEvent(EventKey.SendCBBData, SendCBBDataEvent);
        EventManager.Instance.RegisterEvent(EventKey.RecycleCBBData, RecycleFlyBBEvent);
        EventManager.Instance.RegisterEvent(EventKey.ISShowBBData, ISShowBBDataEvent);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.SendCBBData, SendCBBDataEvent);
        EventManager.Instance.RemoveListening(EventKey.RecycleCBBData, RecycleFlyBBEvent);
        EventManager.Instance.RemoveListening(EventKey.ISShowBBData, ISShowBBDataEvent);
    }

    /// <summary>
    /// How much the bubbles are scaled against the world's layer they stand in: as much as it grows with the zoom, so
    /// that they keep the size they have at the usual view. Their figures and words are read at one size, where
    /// bubbles grown with the zoom bury the crowd they are about and bubbles shrunk with it are too small to read.
    /// Where they stand is worked out in the layer's units all the same.
    /// </summary>
    public float Scale { get; private set; } = 1;

    private void KeepTheirSize()
    {
        if (ScreenToWorldMgr.Existing is not { TargetScale: > 0 } layer)
            return;
        Scale = layer.canvasScale / layer.TargetScale;
        if (Owner.LocalScale.X != Scale)
            Owner.LocalScale = new Vector3(Scale);
    }

    protected override void OnUpdate()
    {
        KeepTheirSize();
        nextInPass = 0;
        while (nextInPass < userBBs.Count)
            userBBs[nextInPass++].FlyBBUpdate();
        // Against where the others stand now, and in a pass of its own, since settling ends nothing.
        settled.StartPass(userBBs);
        // Once the view has moved, every bubble looks round this frame: brought together against an edge, two that
        // stood apart come to lie on each other, and half of them would otherwise wait a frame to move.
        var moved = ViewMoved();
        for (var i = 0; i < userBBs.Count; i++)
        {
            userBBs[i].Rank = i;
            userBBs[i].Settle(moved > 0);
            // Only settling moves a bubble or measures it anew in this pass, and only the one that settles.
            settled.Forget(i, userBBs[i]);
        }
        settled.EndPass();
        // While the view moves, every bubble stands in its room at once rather than glide there. Against an edge of
        // the view the bubbles pinned there have lost the room above or below them, so that one making way for
        // another goes along the edge, through it; and once the view has jumped, gliding they would jostle.
        if (moved > 0)
            for (var i = 0; i < userBBs.Count; i++)
                userBBs[i].SnapIntoRoom();
    }

    // Where a point of the world was seen last frame.
    private Vector2? seenBefore;

    /// <summary>How far the view has moved since last frame, squared.</summary>
    private float ViewMoved()
    {
        var seen = ScreenToWorldMgr.Instance.GetUILocalPostion(Vector3.Zero);
        var moved = seenBefore is { } before ? Vector2.DistanceSquared(before, seen) : 0;
        seenBefore = seen;
        return moved;
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < userBBs.Count; i++)
            userBBs[i].KeepWhole();
    }

    /// <summary>Where the live bubble at this place in <see cref="Live"/> is seen now; null while it shows nothing.</summary>
    public Box2? SeenOf(int index) => settled.SeenOf(index, userBBs[index]);

    /// <summary>Where the front desk's board is seen now; null while it shows nothing.</summary>
    public Box2? DeskSeen() => settled.DeskSeen();

    /// <summary>Whether any live bubble that the asking one keeps clear of lies on the box.</summary>
    public bool AnyBubbleOn(FlyBBBase asking, Box2 box) => settled.AnyOn(userBBs, asking, box);

    private readonly SettlingPass settled = new();

    public FlyBBBase? ShowBB(
        int type,
        SceneObject? tf,
        int id,
        float num = 0,
        float param1 = 0,
        Vector2 offset = default
    ) =>
        CreateBTEle(
            new CBBData
            {
                type = type,
                tf = tf,
                id = id,
                num = num,
                param1 = param1,
                txt = "",
                offPos = offset.ToVector3(),
            }
        );

    public FlyBBBase? CreateBTEle(CBBData request)
    {
        if (GetCBBItem(request.type, request.id) is not { } bubble)
            return null;

        // A new one comes last, and makes way for those already there.
        bubble.Rank = userBBs.IndexOf(bubble) is >= 0 and var rank ? rank : userBBs.Count;
        bubble.BindData(request);
        if (!userBBs.Contains(bubble))
        {
            settled.EndPass();
            userBBs.Add(bubble);
        }
        bubble.Owner.MoveToBack();
        return bubble;
    }

    /// <summary>The live widget of the pair, or else a spare one of the type.</summary>
    public FlyBBBase? GetCBBItem(int type, int id)
    {
        FlyBBBase? bubble = GetUserBBItem(type, id) ?? TakeFromPool(type) ?? Load(type);
        if (bubble is null)
            Log.Error($"flyBBase == null {type} ");
        return bubble;
    }

    public FlyBBBase? GetUserBBItem(int type, int id, bool isOpenLog = false)
    {
        int index = IndexOf(type, id);
        if (index >= 0)
            return userBBs[index];

        if (isOpenLog)
            Log.Error($"没有找到对应的泡泡 {type}  {id}");
        return null;
    }

    /// <summary>Ends one bubble. Can-build markers are sent as a set, so they all go whatever the id.</summary>
    public void RecycleFlyBB(int type, int id)
    {
        if (type is BubbleType.CanBuildFacility or BubbleType.CanBuildArea)
            RecycleEvery(type, id);
        else if (IndexOf(type, id) is >= 0 and int index)
            RecycleAt(index);
    }

    public void RecycleAllBB()
    {
        while (userBBs.Count > 0)
            RecycleAt(userBBs.Count - 1);
    }

    public void SendCBBDataEvent(object? payload)
    {
        if (payload is CBBData request)
            CreateBTEle(request);
    }

    public void RecycleFlyBBEvent(object? payload)
    {
        if (payload is CBBData request)
            RecycleFlyBB(request.type, request.id);
    }

    /// <summary>Shows or hides the first live bubble with the request's type and number.</summary>
    public void ISShowBBDataEvent(object? payload)
    {
        if (payload is not CBBData request)
            return;

        foreach (FlyBBBase bubble in userBBs)
        {
            if (bubble.data.type == request.type && bubble.data.num == request.num)
            {
                bubble.SetActive(request.param1 == 1);
                return;
            }
        }
    }

    private int IndexOf(int type, int id)
    {
        for (int i = 0; i < userBBs.Count; i++)
        {
            if (userBBs[i].data.id == id && userBBs[i].data.type == type)
                return i;
        }
        return -1;
    }

    private FlyBBBase? TakeFromPool(int type)
    {
        for (int i = 0; i < closeBBs.Count; i++)
        {
            FlyBBBase bubble = closeBBs[i];
            if (bubble.type != type)
                continue;

            closeBBs.RemoveAt(i);
            return bubble;
        }
        return null;
    }

    private FlyBBBase? Load(int type)
    {
        if (BubbleType.TemplateOf(type) is not { } name || AssetMgr.Instance.LoadGameobj(name) is not { } widget)
            return null;

        widget.SetActive(false);
        widget.SetParent(Owner, keepWorld: false);
        widget.LocalScale = Vector3.One;
        return widget.Get<FlyBBBase>();
    }

    private void RecycleEvery(int type, int id)
    {
        int index = 0;
        while (index < userBBs.Count)
        {
            FlyBBBase bubble = userBBs[index];
            if (bubble.type != type)
            {
                index++;
                continue;
            }

            if (isOpenLog)
                Log.Error(
                    $"{index} userBBs : type = {bubble.type}  num = {bubble.data.num}  cBBData: type = {type} num = {id}  "
                );
            RecycleAt(index);
        }
    }

    private void RecycleAt(int index)
    {
        FlyBBBase bubble = userBBs[index];
        settled.EndPass();
        userBBs.RemoveAt(index);
        if (index < nextInPass)
            nextInPass--;

        if (!closeBBs.Contains(bubble))
            closeBBs.Add(bubble);
        bubble.SetActive(false);
    }

    /// <summary>
    /// What every bubble looks at as the bubbles settle: each bubble looks round at all the others, and at the front
    /// desk's board, every frame, so each is measured at its first look and kept until it settles itself. Outside the
    /// pass, or once a bubble comes or goes in it, everything is measured as it stands.
    /// </summary>
    private sealed class SettlingPass
    {
        private Box2?[] seen = [];
        private bool[] known = [],
            unmeasured = [],
            floats = [];
        private int count,
            stillUnmeasured;
        private bool passing,
            deskKnown;
        private Box2? desk;

        public void StartPass(List<FlyBBBase> bubbles)
        {
            count = bubbles.Count;
            if (seen.Length < count)
                (seen, known, unmeasured, floats) = (
                    new Box2?[count * 2],
                    new bool[count * 2],
                    new bool[count * 2],
                    new bool[count * 2]
                );
            stillUnmeasured = 0;
            for (var i = 0; i < count; i++)
            {
                // A floating text is one for the whole of its life; asked once here, every look needs it.
                (known[i], unmeasured[i], floats[i]) = (false, bubbles[i].MeasuredAtFirstLook, bubbles[i].FloatsOver);
                if (unmeasured[i])
                    stillUnmeasured++;
            }
            (passing, deskKnown) = (true, false);
        }

        public void EndPass() => passing = false;

        /// <summary>Measures the bubble anew at its next look, now that it has settled and may have moved.</summary>
        public void Forget(int index, FlyBBBase bubble)
        {
            if (!passing)
                return;
            known[index] = false;
            // Settling measures a bubble itself, and then its first look measures nothing.
            if (unmeasured[index] && !bubble.MeasuredAtFirstLook)
                (unmeasured[index], stillUnmeasured) = (false, stillUnmeasured - 1);
        }

        public Box2? SeenOf(int index, FlyBBBase bubble)
        {
            if (!passing)
                return bubble.Seen;
            if (!known[index])
                (seen[index], known[index]) = (bubble.Seen, true);
            if (unmeasured[index])
                (unmeasured[index], stillUnmeasured) = (false, stillUnmeasured - 1);
            return seen[index];
        }

        /// <summary>
        /// Whether any bubble that the one asking keeps clear of lies on the box. A
        /// bubble that has not been measured since it changed is measured at its first look: until every one has had
        /// it, each look goes round them all, as it always did, so that each is measured at the same moment.
        /// </summary>
        public bool AnyOn(List<FlyBBBase> bubbles, FlyBBBase asking, Box2 box)
        {
            if (!passing)
                return AnyOnAsTheyStand(bubbles, asking, box);
            var covers = false;
            for (var i = 0; i < count; i++)
            {
                // One already seen this pass is looked at where it stands first: most lie far off, and seeing whether
                // it is kept clear of costs more. One not yet seen is measured only if it is kept clear of.
                if (
                    known[i]
                        ? !Covers(seen[i], box) || !asking.KeepsClearOf(bubbles[i], floats[i], i)
                        : !asking.KeepsClearOf(bubbles[i], floats[i], i) || !Covers(SeenOf(i, bubbles[i]), box)
                )
                    continue;
                covers = true;
                if (stillUnmeasured == 0)
                    break;
            }
            return covers;
        }

        private static bool Covers(Box2? theirs, Box2 box) => theirs is { } seen && seen.Overlaps(box);

        private static bool AnyOnAsTheyStand(List<FlyBBBase> bubbles, FlyBBBase asking, Box2 box)
        {
            var covers = false;
            for (var i = 0; i < bubbles.Count; i++)
                if (asking.KeepsClearOf(bubbles[i], i) && bubbles[i].Seen is { } theirs && theirs.Overlaps(box))
                    covers = true;
            return covers;
        }

        public Box2? DeskSeen()
        {
            if (!passing)
                return FrontDeskNode.Board;
            if (!deskKnown)
                (desk, deskKnown) = (FrontDeskNode.Board, true);
            return desk;
        }
    }
}
