namespace Orvane.Content;

/// <summary>Builds the developers' scenes out of plain shapes. Positions here are the world's, not the floor plan's.</summary>
internal static class Blockout
{
    public static readonly Hue[] Hues = [Hue.Red, Hue.Sun, Hue.Green, Hue.Blue, Hue.Violet, Hue.Pink];

    public static SceneObject Marker(this SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position });

    public static SceneObject Shape(
        this SceneObject parent,
        string name,
        PrimitiveShape shape,
        Color colour,
        Vector3 position,
        Vector3 scale
    )
    {
        var node = parent.Marker(name, position);
        node.LocalScale = scale;
        return node.Add(new MeshRenderer { Mesh = Primitives.MeshOf(shape, colour) }).Owner;
    }

    /// <summary>A floor whose top lies at the given point.</summary>
    public static SceneObject Slab(
        this SceneObject parent,
        string name,
        Color colour,
        Vector3 top,
        float width,
        float depth
    ) => parent.Shape(name, PrimitiveShape.Cube, colour, top - Vector3.UnitY * 0.15f, new(width, 0.3f, depth));

    /// <summary>An empty scene with a camera that looks at a point from above.</summary>
    public static SceneObject Stage(Vector3 focus, float size, float pitch = 45)
    {
        const float Distance = 60;
        var scene = new SceneObject();
        var camera = scene.Node("Main Camera");
        camera.EulerAngles = new Vector3(pitch, 0, 0);
        camera.Position = focus - camera.Forward * Distance;
        camera.Add(
            new Camera
            {
                IsMain = true,
                Size = size,
                Background = Color.Hex("9BD77A"),
            }
        );
        return scene;
    }
}
