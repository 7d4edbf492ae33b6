namespace Orvane.Content;

/// <summary>Builds the plain objects of a scene from points of the floor plan.</summary>
internal static class Nodes
{
    private static readonly Material ShadowMaterial = Asset.At<Material>("materials", "Shadow");
    private static readonly Material WaterMaterial = Asset.At<Material>("materials", ShaderNames.Water);

    public static SceneObject Node(this SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        parent.AddChild(child);
        return child;
    }

    public static SceneObject Node(this SceneObject parent, string name, Vector3 onPlan)
    {
        var child = parent.Node(name);
        child.Position = Plan.ToWorld(onPlan);
        return child;
    }

    public static SceneObject Off(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>A child for each point, in order, named with its number after <paramref name="prefix"/>.</summary>
    public static List<SceneObject> Markers(this SceneObject parent, string prefix, IEnumerable<Vector3> points) =>
        [.. points.Select((point, i) => parent.Node($"{prefix}{i}", point))];

    /// <summary>A line whose children are its way-points.</summary>
    public static SceneObject Line(this SceneObject parent, string name, IEnumerable<Vector3> points)
    {
        var line = parent.Node(name);
        line.Markers("", points);
        return line;
    }

    public static BFSNode[] WalkNodes(this SceneObject parent, string prefix, IEnumerable<Vector3> points) =>
        [.. parent.Markers(prefix, points).Select(node => node.Add(new BFSNode()))];

    public static SceneObject Body(this SceneObject node, BakedModel model)
    {
        node.Add(new MeshRenderer { Mesh = model.Body });
        return node;
    }

    public static SceneObject Shadow(this SceneObject parent, BakedModel model)
    {
        var shadow = parent.Node("shadow");
        shadow.Add(new MeshRenderer { Mesh = model.Shadow, Material = ShadowMaterial });
        return shadow;
    }

    /// <summary>A model with its shadow, as two children of a new object at a point of the plan.</summary>
    public static SceneObject Prop(
        this SceneObject parent,
        string name,
        Spot spot,
        ChapterDesign chapter,
        Action<Model> build
    )
    {
        var model = new Model(chapter, spot.Facing);
        build(model);
        var baked = model.Bake($"{parent.Name}_{name}");
        var prop = parent.Node(name, spot.Point);
        prop.Node("model").Body(baked);
        prop.Shadow(baked);
        for (int i = 0; i < baked.Glitter.Count; i++)
            prop.Node($"glitter{i}").Add(new MeshRenderer { Mesh = baked.Glitter[i], Material = WaterMaterial });
        return prop;
    }

    /// <summary>A box that stands on the floor for taps to hit. Bubbles follow the object, which is at <paramref name="anchorHeight"/>.</summary>
    public static SceneObject TapBox(
        this SceneObject parent,
        string name,
        Spot spot,
        Vector3 size,
        int layer,
        float anchorHeight
    )
    {
        var box = parent.Node(name, spot.Point + Vector3.UnitY * anchorHeight);
        box.Rotation = Maths.Euler(0, (int)spot.Facing - 45, 0);
        box.Layer = layer;
        box.Add(new BoxCollider { Center = new(0, size.Y / 2 - anchorHeight, 0), Size = size });
        return box;
    }

    /// <summary>A hidden burst of sparkles that plays each time it is shown.</summary>
    public static SceneObject Sparkles(this SceneObject parent, string name)
    {
        var burst = parent.Node(name).Off();
        burst.Add(
            new Particles
            {
                Sprite = Icons.Sparkle,
                Count = 16,
                Lifetime = 0.7f,
                Area = new(1, 0.5f),
                Speed = new(1.5f, 3.2f),
                Drag = 2,
                StartSize = 0.55f,
                EndSize = 0.1f,
                Spin = 120,
            }
        );
        return burst;
    }
}
