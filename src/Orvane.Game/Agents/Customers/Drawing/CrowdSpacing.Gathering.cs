namespace Orvane;

// Who is looked at, where each stands, who may be drawn aside, and how far from the furniture each one's feet may go.
public sealed partial class CrowdSpacing
{
    /// <summary>Notes where everybody stands and who may be drawn aside; returns how many were noted.</summary>
    private int Gather(List<CustomerNor> crowd)
    {
        var staff = StaffController.Instance;
        var visitors = CustomerSpeMgr.instance?.customerSpes;
        int count = crowd.Count + (staff?.staffsDic.Count ?? 0) + (staff?.ids.Count ?? 0) + (visitors?.Count ?? 0);
        if (count > at.Length)
            Grow(Math.Max(count, at.Length * 2));
        int n = 0;
        anyHomeward = anyWalking = false;
        for (var i = 0; i < crowd.Count; i++, n++)
        {
            var cn = crowd[i];
            at[n] = cn.Owner.Position;
            movable[n] = cn.Owner.ActiveInHierarchy && IsFree(cn);
            bool homeward = movable[n] && cn.IsIn(NCSuatus.Leave, LeaveStep.Outside);
            furthest[n] = homeward ? MostAsideHomeward : MostAside;
            anyHomeward |= homeward;
            heading[n] = movable[n] ? Flat(cn.Heading) : Vector3.Zero;
            anyWalking |= heading[n] != Vector3.Zero;
        }
        others.Clear();
        if (staff is not null)
        {
            foreach (var member in staff.staffsDic.Values)
                OnTheWay(ref n, member.Owner, member.sas, member.Aside, member.Walk);
            for (var i = 0; i < staff.ids.Count; i++)
                Fixed(ref n, staff.ids[i].Owner);
        }
        if (visitors is not null)
            for (var i = 0; i < visitors.Count; i++)
                OnTheWay(ref n, visitors[i].Owner, visitors[i].sas, visitors[i].Aside, visitors[i].Walk);
        return n;
    }

    /// <summary>
    /// Notes a member of staff or a visitor, who may be drawn aside while on its way, as a guest may, and is drawn where
    /// it stands once it is at work, at rest or at its stop.
    /// </summary>
    private void OnTheWay(
        ref int n,
        SceneObject body,
        Skeleton[] views,
        AsideFigure figure,
        (bool IsWalking, Vector3 End) walk
    )
    {
        if (!body.ActiveInHierarchy)
            return;
        var feet = body.Position;
        bool free = walk.IsWalking && (Vector3.Distance(feet, walk.End) > NearTheEnd || !IsByFurniture(walk.End));
        (at[n], movable[n], furthest[n], heading[n], along[n]) = (feet, free, MostAside, Vector3.Zero, 0);
        others.Add((n, body, views, figure));
        n++;
    }

    private void Fixed(ref int n, SceneObject body)
    {
        if (!body.ActiveInHierarchy)
            return;
        (at[n], movable[n], furthest[n], heading[n], along[n]) = (body.Position, false, MostAside, Vector3.Zero, 0);
        n++;
    }

    /// <summary>Whether the rules leave the guest's figure free to be drawn aside.</summary>
    private bool IsFree(CustomerNor cn)
    {
        if (cn.isGuide || cn.IsSeated)
            return false;
        if (!cn.IsWalking)
            return !IsByFurniture(cn.Owner.Position);
        return Vector3.Distance(cn.Owner.Position, cn.RouteEnd) > NearTheEnd || !IsByFurniture(cn.RouteEnd);
    }

    /// <summary>How far to one side, up to the furthest this figure is drawn, its feet stay out of the furniture.</summary>
    private float Reach(Vector3 feet, float side, float most)
    {
        for (var reach = ReachStep; reach < most + ReachStep / 2; reach += ReachStep)
            if (InFurniture(feet + new Vector3(side * MathF.Min(reach, most), 0, 0), 0))
                return reach - ReachStep;
        return most;
    }

    /// <summary>How far along this way, up to the furthest a walker is drawn ahead or behind, its feet stay out of the furniture.</summary>
    private float ReachOn(Vector3 feet, Vector3 way)
    {
        for (var reach = ReachStep; reach < MostAlong + ReachStep / 2; reach += ReachStep)
            if (InFurniture(feet + way * MathF.Min(reach, MostAlong), 0))
                return reach - ReachStep;
        return MostAlong;
    }

    /// <summary>
    /// The largest part of how far the look draws this walker along its walk that keeps its feet, drawn aside already by
    /// so much, out of the furniture.
    /// </summary>
    private Vector3 ClearAlong(Vector3 feet, int who)
    {
        var offset = along[who] * heading[who];
        for (var tries = 0; tries < 3 && offset != Vector3.Zero; tries++, offset *= 0.5f)
            if (!InFurniture(feet + offset, 0))
                return offset;
        return Vector3.Zero;
    }

    /// <summary>The largest part of the offset that keeps the figure's feet out of the furniture.</summary>
    private float Clear(Vector3 feet, float aside)
    {
        for (var tries = 0; tries < 3 && aside != 0; tries++, aside *= 0.5f)
            if (!InFurniture(feet + new Vector3(aside, 0, 0), 0))
                return aside;
        return 0;
    }

    internal bool IsByFurniture(Vector3 feet) => InFurniture(feet, ByFurniture);

    private bool InFurniture(Vector3 world, float margin)
    {
        var onPlan = Vector3.Transform(world, toPlan);
        if (!floorPlan.IsOf(keepOut))
            floorPlan = FloorPlan.Of(keepOut);
        var nearby = floorPlan.Near(onPlan.X, onPlan.Z);
        for (var k = 0; k < nearby.Length; k++)
        {
            var zone = keepOut[nearby[k]];
            if (
                onPlan.X > zone.Min.X - margin
                && onPlan.X < zone.Max.X + margin
                && onPlan.Z > zone.Min.Y - margin
                && onPlan.Z < zone.Max.Y + margin
            )
                return true;
        }
        return false;
    }

    private FloorPlan floorPlan = FloorPlan.Of([]);

    /// <summary>
    /// The furniture's floors sorted into squares of the plan, each listing those that reach into it with room to spare:
    /// every guest's feet are looked at against the furniture at each look, and only the few near them can hold them.
    /// </summary>
    private sealed class FloorPlan
    {
        private const float Side = 1;

        // Wider than any margin the feet are looked at with, with some to spare for rounding at the squares' edges.
        private const float Reach = ByFurniture + 0.25f;

        private readonly Vector2 origin;
        private readonly int across,
            down;
        private readonly int[][] squares;

        private readonly IReadOnlyList<Box2> boxes;
        private readonly int counted;

        private FloorPlan(IReadOnlyList<Box2> boxes)
        {
            this.boxes = boxes;
            counted = boxes.Count;
            if (counted == 0)
            {
                squares = [];
                return;
            }
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < counted; i++)
                (min, max) = (Vector2.Min(min, boxes[i].Min), Vector2.Max(max, boxes[i].Max));
            origin = min - new Vector2(Reach);
            across = (int)MathF.Ceiling((max.X - min.X + 2 * Reach) / Side) + 1;
            down = (int)MathF.Ceiling((max.Y - min.Y + 2 * Reach) / Side) + 1;
            var lists = new List<int>[across * down];
            for (var i = 0; i < counted; i++)
            {
                var (from, to) = (Square(boxes[i].Min - new Vector2(Reach)), Square(boxes[i].Max + new Vector2(Reach)));
                for (var x = from.X; x <= to.X; x++)
                for (var z = from.Z; z <= to.Z; z++)
                    (lists[z * across + x] ??= []).Add(i);
            }
            squares = [.. lists.Select(list => list?.ToArray() ?? [])];
        }

        public static FloorPlan Of(IReadOnlyList<Box2> boxes) => new(boxes);

        /// <summary>Whether it was drawn up from this list as it stands: a new list, or one grown or shrunk, is drawn anew.</summary>
        public bool IsOf(IReadOnlyList<Box2> furniture) =>
            ReferenceEquals(furniture, boxes) && furniture.Count == counted;

        /// <summary>The floors that may hold a point of the plan.</summary>
        public int[] Near(float x, float z)
        {
            // A point that is not a number, or lies at no distance, is held by no floor: every comparison with it fails.
            if (squares.Length == 0 || !float.IsFinite(x) || !float.IsFinite(z))
                return [];
            var (sx, sz) = (MathF.Floor((x - origin.X) / Side), MathF.Floor((z - origin.Y) / Side));
            return sx < 0 || sz < 0 || sx >= across || sz >= down ? [] : squares[(int)sz * across + (int)sx];
        }

        private (int X, int Z) Square(Vector2 point) =>
            (
                Math.Clamp((int)MathF.Floor((point.X - origin.X) / Side), 0, across - 1),
                Math.Clamp((int)MathF.Floor((point.Y - origin.Y) / Side), 0, down - 1)
            );
    }
}
