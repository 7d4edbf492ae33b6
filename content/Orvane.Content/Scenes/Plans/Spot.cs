namespace Orvane.Content;

/// <summary>Where something stands on the floor plan and which way it looks.</summary>
public readonly record struct Spot(Vector3 Point, Facing Facing)
{
    public Vector3 World => Plan.ToWorld(Point);

    /// <summary>Looking down the screen to the right, with its back to high z.</summary>
    public static Spot Right(float x, float z, float y = 0) => new(new(x, y, z), Facing.Right);

    /// <summary>Looking down the screen to the left, with its back to high x.</summary>
    public static Spot Left(float x, float z, float y = 0) => new(new(x, y, z), Facing.Left);

    /// <summary>Looking straight at the player.</summary>
    public static Spot Ahead(float x, float z, float y = 0) => new(new(x, y, z), Facing.Camera);

    /// <summary>The plan point at an offset in the thing's own space, whose front is -z.</summary>
    public Vector3 At(Vector3 local) => Point + Plan.Turn(local, Facing);

    public Vector3 At(float x, float z) => At(new Vector3(x, 0, z));

    public Spot Moved(Vector3 local) => this with { Point = At(local) };

    public Spot Moved(float x, float z) => this with { Point = At(x, z) };

    /// <summary>The view of a scenery model that stands here.</summary>
    public Model In(Model scenery) => scenery.At(Point.X, Point.Y, Point.Z, Facing);
}
