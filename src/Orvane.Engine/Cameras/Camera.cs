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

    // The middle of the display and the pixels to a unit, as of the display's size and the view's, to the bit: the
    // same for every point brought through the camera until one of them changes.
    private (int Width, int Height, int Size) screenFor = (-1, -1, 0);
    private Vector2 middle;
    private float pixelsPerUnit;

    private (Vector2 Middle, float PixelsPerUnit) Screen
    {
        get
        {
            var now = (Display.Width, Display.Height, BitConverter.SingleToInt32Bits(Size));
            if (screenFor != now)
                (screenFor, middle, pixelsPerUnit) = (now, new Vector2(now.Width, now.Height) / 2f, PixelsPerUnit);
            return (middle, pixelsPerUnit);
        }
    }

    // Where the camera stands and how it is turned, as of the version of its object's world matrix: every bubble over
    // the world is brought to the screen through the camera every frame, and the camera of the canvas stands under a
    // parent, whose turn would be multiplied in for each.
    private int placedVersion = -1;
    private Vector3 placedAt;
    private Quaternion turned;

    // The turn undone, and the way the camera looks: the same for every point brought through it while it stands still.
    private Quaternion turnedBack;
    private Vector3 facing;

    private (Vector3 Position, Quaternion Rotation) Placement
    {
        get
        {
            if (Owner.FreshWorldVersion != placedVersion)
            {
                (placedVersion, placedAt, turned) = (Owner.FreshWorldVersion, Owner.Position, Owner.Rotation);
                (turnedBack, facing) = (Quaternion.Conjugate(turned), Vector3.Transform(Vector3.UnitZ, turned));
            }
            return (placedAt, turned);
        }
    }

    /// <summary>
    /// Which way the camera looks, and which placement of it that is: what is worked out from the way it looks can be
    /// kept until the number changes.
    /// </summary>
    internal (Vector3 Facing, int Version) Looking
    {
        get
        {
            _ = Placement;
            return (facing, placedVersion);
        }
    }

    /// <summary>The screen point, with the distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var position = Placement.Position;
        var seen = Vector3.Transform(point - position, turnedBack);
        var (half, pixels) = Screen;
        return new Vector3(half + seen.XY() * pixels, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var (position, rotation) = Placement;
        var (half, pixels) = Screen;
        var seen = new Vector3((point.XY() - half) / pixels, point.Z);
        return position + Vector3.Transform(seen, rotation);
    }

    public Ray ScreenRay(Vector2 point) => new(ScreenToWorld(point.ToVector3()), Looking.Facing);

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
