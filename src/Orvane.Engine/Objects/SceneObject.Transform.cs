using System.Runtime.InteropServices;

namespace Orvane.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isWorldStale = true;

    // Worked out with the world matrix, which most parents keep for many frames: a walker's parent is a still root,
    // and every walker reads and sets its position through it each frame.
    private bool isWorldIdentity;
    private bool isWorldExactIdentity;
    private InverseWorld? inverseWorld;

    // What the world matrix was last worked out from besides the position. While none of it has changed, a move only
    // changes the matrix's last row: a walker moves every frame and turns only at the corners of its way.
    private bool isBasisStale = true;
    private SceneObject? basisParent;
    private int basisParentVersion;

    // Whether a child may have worked out its world matrix since this object was last marked stale. A walker's
    // matrix is worked out every frame for its collider while its figure's pieces are not, and they need no visit.
    private bool hasFreshChild;

    /// <summary>Goes up each time the world matrix is worked out anew, so that what is made from it can be kept.</summary>
    internal int WorldVersion { get; private set; }

    // The colliders of this object that the physics world lists, and so has to be told of when it moves: kept apart
    // from the other components, since a walker moves every frame and has many of those. The first is held here, as
    // a walker has just the one and a list would be two more places in memory to visit on each step.
    private BoxCollider? listedCollider;
    private List<BoxCollider>? moreListedColliders;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            isBasisStale = true;
            MarkWorldStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            isBasisStale = true;
            MarkWorldStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.ToWorld(localPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0f)
                LocalScale = value / above;
        }
    }

    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
                ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        ref readonly var world = ref WorldMatrix;
        // What the transform by exactly the identity gives, a zero of either sign coming out as +0, without its products.
        return isWorldExactIdentity ? localPoint + Vector3.Zero : Vector3.Transform(localPoint, world);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        _ = WorldMatrix;
        if (isWorldIdentity)
            return worldPoint;
        if (TryGetWorldInverse(out var inverse))
            return Vector3.Transform(worldPoint, inverse);

        // Scaled to nothing along some axis, as a screen is when its pop-up animation begins.
        var scale = WorldScale;
        var offset = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        return new Vector3(Divide(offset.X, scale.X), Divide(offset.Y, scale.Y), Divide(offset.Z, scale.Z));

        static float Divide(float value, float by) => MathF.Abs(by) < 1e-12f ? 0f : value / by;
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);
        LocalRotation = Quaternion.Normalize(localRotation * turn);
    }

    /// <summary>Turns the object so that it faces a point.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Asin(-direction.Y),
                0f
            );
    }

    /// <summary>
    /// The inverse of the world matrix, worked out once for each new world matrix: points are brought into a screen's
    /// or a collider's space many times a frame, and most of those stand still.
    /// </summary>
    internal bool TryGetWorldInverse(out Matrix4x4 inverse)
    {
        ref readonly var world = ref WorldMatrix;
        var known = inverseWorld ??= new InverseWorld();
        if (known.Version != WorldVersion)
        {
            known.Exists = Matrix4x4.Invert(world, out known.Matrix);
            known.Version = WorldVersion;
        }
        inverse = known.Matrix;
        return known.Exists;
    }

    private sealed class InverseWorld
    {
        public int Version = -1;
        public bool Exists;
        public Matrix4x4 Matrix;
    }

    internal void ListCollider(BoxCollider collider)
    {
        if (listedCollider is null)
            listedCollider = collider;
        else
            (moreListedColliders ??= []).Add(collider);
    }

    internal void UnlistCollider(BoxCollider collider)
    {
        if (listedCollider == collider)
            listedCollider = null;
        else
            moreListedColliders?.Remove(collider);
    }

    private protected void SetLocalPosition(Vector3 value)
    {
        if (localPosition == value)
            return;
        localPosition = value;
        MarkWorldStale();
    }

    private protected virtual void OnParentChanged()
    {
        isBasisStale = true;
        MarkWorldStale();
    }

    private void MarkWorldStale()
    {
        // A stale object has only stale descendants, so a walker that is never drawn pays for this once.
        if (isWorldStale)
            return;
        isWorldStale = true;
        listedCollider?.Moved();
        if (moreListedColliders is { Count: > 0 } more)
            for (int i = 0; i < more.Count; i++)
                more[i].Moved();
        if (!hasFreshChild)
            return;
        hasFreshChild = false;
        foreach (var child in children)
            child.MarkWorldStale();
    }

    private void ComputeWorldMatrix()
    {
        if (
            !isBasisStale
            && Parent == basisParent
            && (Parent is null || Parent.FreshWorldVersion == basisParentVersion)
        )
            MoveWorldMatrix();
        else
            ComputeWholeWorldMatrix();
        isWorldIdentity = worldMatrix.IsIdentity;
        isWorldExactIdentity = isWorldIdentity && IsExactly(worldMatrix, Matrix4x4.Identity);
        isWorldStale = false;
        if (Parent is not null)
            Parent.hasFreshChild = true;
        WorldVersion++;
    }

    private void ComputeWholeWorldMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        (isBasisStale, basisParent, basisParentVersion) = (false, Parent, Parent?.WorldVersion ?? 0);
    }

    /// <summary>
    /// The last row of the whole product, worked out alone: the local matrix's last row is the position and a 1, and
    /// the other rows of the product do not depend on it. The same sums in the same order give the same bits.
    /// </summary>
    private void MoveWorldMatrix()
    {
        var row = new Vector4(localPosition, 1f);
        if (Parent is not null)
            row = Vector4.Transform(row, Parent.WorldMatrix);
        (worldMatrix.M41, worldMatrix.M42, worldMatrix.M43, worldMatrix.M44) = (row.X, row.Y, row.Z, row.W);
    }

    /// <summary>The version of the world matrix, worked out first if it is out of date.</summary>
    internal int FreshWorldVersion
    {
        get
        {
            _ = WorldMatrix;
            return WorldVersion;
        }
    }

    // Bit for bit: the identity test above takes -0 for 0, and a transform by a matrix with a -0 can differ in a zero's sign.
    private static bool IsExactly(in Matrix4x4 matrix, in Matrix4x4 other) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<Matrix4x4>(in matrix))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in other)));
}
