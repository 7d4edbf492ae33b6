namespace Orvane.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isWorldStale = true;

    /// <summary>Goes up each time the world matrix is worked out anew, so that what is made from it can be kept.</summary>
    internal int WorldVersion { get; private set; }

    /// <summary>How many of this object's colliders the physics world lists, and so has to be told when it moves.</summary>
    internal int ListedColliders { get; set; }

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
            MarkWorldStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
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

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (WorldMatrix.IsIdentity)
            return worldPoint;
        if (Matrix4x4.Invert(WorldMatrix, out var inverse))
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

    private protected void SetLocalPosition(Vector3 value)
    {
        if (localPosition == value)
            return;
        localPosition = value;
        MarkWorldStale();
    }

    private protected virtual void OnParentChanged() => MarkWorldStale();

    private void MarkWorldStale()
    {
        // A stale object has only stale descendants, so a walker that is never drawn pays for this once.
        if (isWorldStale)
            return;
        isWorldStale = true;
        if (ListedColliders > 0)
            foreach (var component in components)
                if (component is BoxCollider collider)
                    collider.Moved();
        foreach (var child in children)
            child.MarkWorldStale();
    }

    private void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isWorldStale = false;
        WorldVersion++;
    }
}
