namespace Orvane;

/// <summary>
/// Draws guests who stand or walk close behind somebody, as seen on screen, a little to one side, so that every head in
/// a line or a file reads as its own. Only the figure moves, by at most half a step and eased in and out, never
/// into furniture; where the guest stands by the rules, and what is saved, stay as they are. Seated guests, guests at a
/// counter, a seat or a cubicle, the tutorial's couple, staff and visitors are drawn where they are.
/// </summary>
public sealed class CrowdSpacing : Component
{
    /// <summary>
    /// The furthest a figure is drawn from its place: about half a step, so that a line still reads as a line, and
    /// enough for two couples who walk on one spot to show four heads side by side.
    /// </summary>
    public const float MostAside = 0.6f;

    /// <summary>
    /// How far apart across the screen two heads are drawn, to show both faces, where one stands just behind the
    /// other; a head higher on screen needs less.
    /// </summary>
    public const float HeadsApart = 0.45f;

    // A head behind lies over the one in front, or on its body, while it stands up to this much higher on screen.
    private const float OverlapsUpTo = 1.0f;
    private const float OneFloor = 0.5f;

    // Beside furniture a standing guest is at a counter, a seat or a cubicle, where the rules put it.
    private const float ByFurniture = 0.3f;

    // Close to the end of a walk to such a place, the figure comes back to the guest's own position.
    private const float NearTheEnd = 1;

    // Looking round the crowd costs a pass over every pair, so it is done a few times a second; the easing is per frame.
    private const float LookEvery = 0.1f;

    // A lump of a dozen settles in about twelve passes. In fewer, its sides came out otherwise at every look, and the
    // figures, eased towards aims that kept changing, stayed on top of one another.
    private const int Passes = 12;
    private const float Keep = 0.5f;
    private const float EaseRate = 4;
    private const float FastestEase = 1.2f;
    private const float Unseen = 0.004f;

    private const float ViewPitch = 30 * MathF.PI / 180;
    private static readonly Vector3 ScreenUp = new(0, MathF.Cos(ViewPitch), MathF.Sin(ViewPitch));
    private static readonly Vector3 View = new(0, -MathF.Sin(ViewPitch), MathF.Cos(ViewPitch));

    /// <summary>The floor that furniture takes, on the floor plan (its x and z), with a little room round it.</summary>
    public List<Box2> keepOut = [];

    /// <summary>How far the floor plan is turned from the world, in degrees about the vertical.</summary>
    public float planTurn;

    private Matrix4x4 toPlan = Matrix4x4.Identity;
    private CustomerMgr? guests;
    private float sinceLook = LookEvery;

    // One row for each person looked at, guests first; kept from look to look so that a look allocates nothing.
    private Vector3[] at = new Vector3[64];
    private bool[] movable = new bool[64];
    private float[] aim = new float[64];
    private readonly List<(int A, int B, float Apart)> pairs = [];
    private readonly Comparison<(int A, int B, float Apart)> frontFirst;

    public CrowdSpacing() => frontFirst = (p, q) => Front(p).CompareTo(Front(q));

    protected override void OnStart()
    {
        guests = Owner.Get<CustomerMgr>();
        toPlan = Matrix4x4.CreateRotationY(planTurn * MathF.PI / 180);
    }

    protected override void OnLateUpdate()
    {
        if (guests is null)
            return;
        var crowd = guests.unlockNCs;
        sinceLook += Time.Delta;
        if (sinceLook >= LookEvery)
        {
            sinceLook = 0;
            Look(crowd);
        }
        float most = FastestEase * Time.Delta,
            share = MathF.Min(1, EaseRate * Time.Delta);
        for (var i = 0; i < crowd.Count; i++)
        {
            var cn = crowd[i];
            if (cn.IsSeated)
            {
                cn.DrawAt(Vector3.Zero);
                continue;
            }
            float now = cn.DrawnOffset.X,
                aim = cn.AsideAim;
            float step = Math.Clamp((aim - now) * share, -most, most);
            // Moving a figure moves every bone under it, so the last fraction of a pixel of an ease is left out.
            if (MathF.Abs(step) < Unseen && aim != 0)
                continue;
            cn.DrawAt(MathF.Abs(now + step) < Unseen && aim == 0 ? Vector3.Zero : new Vector3(now + step, 0, 0));
        }
    }

    /// <summary>
    /// Works out where each guest's figure is to be drawn, from where everybody stands now. Pairs are parted in turn and
    /// then again, since parting two can bring one of them in front of a third, as in a file, which fans out.
    /// </summary>
    private void Look(List<CustomerNor> crowd)
    {
        int count = Gather(crowd);
        // Each look starts where the last one ended, so that a pair keeps the sides it took rather than swapping them
        // at every look, when the figures would never settle; one who has room again drifts back to its place.
        Array.Clear(aim, 0, count);
        for (var i = 0; i < crowd.Count; i++)
            aim[i] = movable[i] ? crowd[i].AsideAim * Keep : 0;
        pairs.Clear();
        for (var i = 0; i < count; i++)
        for (var j = i + 1; j < count; j++)
            if ((movable[i] || movable[j]) && UpBehind(at[i], at[j]) is { } up)
                pairs.Add((i, j, ApartAt(up)));
        // Pairs are parted from the front of the crowd backwards, so that each one behind takes the side away from the
        // one just in front, as that one has been drawn already: a file then alternates down its length, and
        // neighbours end a whole offset apart, where parted in any order the middle of a file was pushed both ways.
        pairs.Sort(frontFirst);
        for (var pass = 0; pass < Passes; pass++)
        for (var k = 0; k < pairs.Count; k++)
            Part(pairs[k].A, pairs[k].B, pairs[k].Apart);
        for (var i = 0; i < crowd.Count; i++)
            crowd[i].AsideAim = movable[i] ? Clear(at[i], aim[i]) : 0;
    }

    // How near the camera the one in front of a pair stands.
    private float Front((int A, int B, float Apart) pair) =>
        MathF.Min(Vector3.Dot(at[pair.A], View), Vector3.Dot(at[pair.B], View));

    /// <summary>
    /// How much higher on screen the one who stands behind is, where the two stand so that, drawn within reach of one
    /// another, one head may lie over the other; null where they may not.
    /// </summary>
    private static float? UpBehind(Vector3 a, Vector3 b)
    {
        if (MathF.Abs(b.X - a.X) >= HeadsApart + 2 * MostAside || MathF.Abs(a.Y - b.Y) >= OneFloor)
            return null;
        float up = Vector3.Dot(b - a, ScreenUp);
        // Only the one who stands behind lies over the other; the one in front, lower on screen, does not.
        if (Vector3.Dot(b - a, View) < 0)
            up = -up;
        return up >= 0 && up < OverlapsUpTo ? up : null;
    }

    /// <summary>
    /// How far apart across the screen two heads are to be drawn, the one behind this much higher: side by side they
    /// need most room, while a head well above the other needs only to keep off the face below it.
    /// </summary>
    private static float ApartAt(float up)
    {
        var (low, high) = (0f, HeadsApart);
        for (var step = 0; step < 6; step++)
        {
            float middle = (low + high) / 2;
            if (Covers(middle, up))
                low = middle;
            else
                high = middle;
        }
        return high;
    }

    // A figure about its feet, as a player tells one from another: the skull, and the trunk with the arms beside it.
    private static readonly Box2 Head = new(new(-0.3f, 0.69f), new(0.3f, 1.27f));
    private static readonly Box2 Trunk = new(new(-0.2f, 0), new(0.2f, 0.74f));
    private const float MostCovered = 0.35f;

    /// <summary>Whether the one in front covers too much of the head, or with its head of the body, of the one behind.</summary>
    private static bool Covers(float across, float up)
    {
        var offset = new Vector2(across, up);
        var head = new Box2(Head.Min + offset, Head.Max + offset);
        var trunk = new Box2(Trunk.Min + offset, Trunk.Max + offset);
        float hidden =
            Area(head.Intersect(Head)) + Area(head.Intersect(Trunk)) - Area(head.Intersect(Head.Intersect(Trunk)));
        return hidden > MostCovered * Area(Head) || Area(trunk.Intersect(Head)) > MostCovered * Area(Trunk);
    }

    private static float Area(Box2 box) => MathF.Max(box.Width, 0) * MathF.Max(box.Height, 0);

    /// <summary>Draws the two apart across the screen as far as they are still too close, each by half if both may move.</summary>
    private void Part(int i, int j, float apart)
    {
        float across = at[j].X + aim[j] - at[i].X - aim[i];
        if (MathF.Abs(across) >= apart)
            return;
        // Apart by the side each is on already; a pair on one line parts by the order they are looked at in.
        float side = across >= 0 ? 1 : -1,
            gap = apart - MathF.Abs(across);
        float share = movable[i] && movable[j] ? 0.5f : 1;
        // What one of them cannot take, since it is drawn as far aside as it may be, the other takes.
        float left = gap - Move(i, -side * gap * share) - (movable[j] ? Move(j, side * gap * share) : 0);
        if (left > 0 && movable[i] && movable[j])
            left -= Move(i, -side * left);
        if (left > 0 && movable[j])
            Move(j, side * left);
    }

    /// <summary>Moves a figure's aim by up to this much, within its reach; returns how far it went.</summary>
    private float Move(int who, float by)
    {
        if (!movable[who])
            return 0;
        float before = aim[who];
        aim[who] = Math.Clamp(before + by, -MostAside, MostAside);
        return MathF.Abs(aim[who] - before);
    }

    /// <summary>Notes where everybody stands and who may be drawn aside; returns how many were noted.</summary>
    private int Gather(List<CustomerNor> crowd)
    {
        var staff = StaffController.Instance;
        var visitors = CustomerSpeMgr.instance?.customerSpes;
        int count = crowd.Count + (staff?.staffsDic.Count ?? 0) + (staff?.ids.Count ?? 0) + (visitors?.Count ?? 0);
        if (count > at.Length)
        {
            int size = Math.Max(count, at.Length * 2);
            (at, movable, aim) = (new Vector3[size], new bool[size], new float[size]);
        }
        int n = 0;
        for (var i = 0; i < crowd.Count; i++, n++)
        {
            var cn = crowd[i];
            at[n] = cn.Owner.Position;
            movable[n] = cn.Owner.ActiveInHierarchy && IsFree(cn);
        }
        if (staff is not null)
        {
            foreach (var member in staff.staffsDic.Values)
                Fixed(ref n, member.Owner);
            for (var i = 0; i < staff.ids.Count; i++)
                Fixed(ref n, staff.ids[i].Owner);
        }
        if (visitors is not null)
            for (var i = 0; i < visitors.Count; i++)
                Fixed(ref n, visitors[i].Owner);
        return n;
    }

    private void Fixed(ref int n, SceneObject body)
    {
        if (!body.ActiveInHierarchy)
            return;
        (at[n], movable[n]) = (body.Position, false);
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

    /// <summary>The largest part of the offset that keeps the figure's feet out of the furniture.</summary>
    private float Clear(Vector3 feet, float aside)
    {
        for (var tries = 0; tries < 3 && aside != 0; tries++, aside *= 0.5f)
            if (!InFurniture(feet + new Vector3(aside, 0, 0), 0))
                return aside;
        return 0;
    }

    private bool IsByFurniture(Vector3 feet) => InFurniture(feet, ByFurniture);

    private bool InFurniture(Vector3 world, float margin)
    {
        var onPlan = Vector3.Transform(world, toPlan);
        for (var i = 0; i < keepOut.Count; i++)
        {
            var zone = keepOut[i];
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
}
