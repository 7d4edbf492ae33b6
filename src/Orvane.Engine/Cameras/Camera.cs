namespace Orvane.Engine;

/// <summary>An orthographic view along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera?> main = new();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size = 5f;
    public float Near = 10f;
    public float Far = 120f;
    public Color Background = Color.Black;

    /// <summary>This is the camera that shows the world, as opposed to a canvas's own.</summary>
    public bool IsMain;

    public static Camera? Main =>
        Host.Current.Options.EditMode ? SceneObject.FindComponents<Camera>().Find(camera => camera.IsMain) : main.Value;

    public float Aspect => (float)Display.Width / Display.Height;
    public float PixelsPerUnit => Display.Height / (2f * Size);

    // Where the camera stands and how it is turned, as of the version of its object's world matrix: every bubble over
    // the world is brought to the screen through the camera every frame, and the camera of the canvas stands under a
    // parent, whose turn would be multiplied in for each.
    private int placedVersion = -1;
    private Vector3 placedAt;
    private Quaternion turned;

    private (Vector3 Position, Quaternion Rotation) Placement
    {
        get
        {
            if (Owner.FreshWorldVersion != placedVersion)
                (placedVersion, placedAt, turned) = (Owner.FreshWorldVersion, Owner.Position, Owner.Rotation);
            return (placedAt, turned);
        }
    }

    /// <summary>The screen point, with the distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (position, rotation) = Placement;
        var seen = Vector3.Transform(point - position, Quaternion.Conjugate(rotation));
        return new Vector3(Display.Size / 2f + seen.XY() * PixelsPerUnit, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var (position, rotation) = Placement;
        var seen = new Vector3((point.XY() - Display.Size / 2f) / PixelsPerUnit, point.Z);
        return position + Vector3.Transform(seen, rotation);
    }

    public Ray ScreenRay(Vector2 point) =>
        new(ScreenToWorld(point.ToVector3()), Vector3.Transform(Vector3.UnitZ, Placement.Rotation));

    protected override void OnEnable()
    {
        if (IsMain)
            main.Value = this;
    }

    protected override void OnDisable()
    {
        if (main.Value == this)
            main.Value = null;
    }
}
