namespace Orvane.Engine;

/// <summary>A box that rays can hit. It follows its object's position, turn and scale.</summary>
public sealed class BoxCollider : Component
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    [Stored]
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Moved();
        }
    }

    [Stored]
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Moved();
        }
    }

    /// <summary>Tells its object, and the other's, when another collider comes to overlap it.</summary>
    public bool IsTrigger;

    // Every ray and trigger asks for every collider's box, and most of them stand still.
    private Bounds worldBounds;
    private int boundsVersion;
    private Vector3 boundsCenter,
        boundsSize;

    public Bounds WorldBounds
    {
        get
        {
            ref readonly var world = ref Owner.WorldMatrix;
            if (boundsVersion != Owner.WorldVersion || Center != boundsCenter || Size != boundsSize)
            {
                worldBounds = LocalBounds.Transformed(world);
                (boundsVersion, boundsCenter, boundsSize) = (Owner.WorldVersion, Center, Size);
            }
            return worldBounds;
        }
    }

    internal Bounds LocalBounds => new(Center, Vector3.Abs(Size) / 2f);

    /// <summary>Where the physics world keeps this collider's box, or -1 while it is not listed there.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The box that the physics world keeps is out of date.</summary>
    internal bool IsMoved { get; set; }

    /// <summary>The physics world that lists this collider, kept since a walker tells it of a move every frame.</summary>
    internal PhysicsWorld? World { get; set; }

    /// <summary>Called whenever the box in the world may have changed: the object or one above it moved, or the box.</summary>
    internal void Moved()
    {
        if (Slot >= 0 && !IsMoved)
            World!.MarkMoved(this);
    }

    protected override void OnEnable() => Host.Current.Physics.Add(this);

    protected override void OnDisable() => Host.Current.Physics.Remove(this);

    /// <summary>How far along a ray of unit direction the box begins. A ray that starts inside does not hit it.</summary>
    internal bool Intersect(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        if (!Owner.TryGetWorldInverse(out var toLocal))
            return false;
        origin = Vector3.Transform(origin, toLocal);
        direction = Vector3.TransformNormal(direction, toLocal);
        Vector3 a = (LocalBounds.Min - origin) / direction,
            b = (LocalBounds.Max - origin) / direction;
        Vector3 enter = Vector3.MinNumber(a, b),
            leave = Vector3.MaxNumber(a, b);
        distance = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        return distance >= 0f && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }
}
