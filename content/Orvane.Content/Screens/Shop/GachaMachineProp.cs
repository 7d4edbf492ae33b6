namespace Orvane.Content;

/// <summary>The gacha machine of the first restaurant, with the manager that shows it when its time comes.</summary>
public static class GachaMachineProp
{
    private const int TapLayer = 9;
    private const float Height = 2;

    /// <summary>It stands on its origin and takes up about one unit each way.</summary>
    public static SceneObject Build(Art.Facing facing = Art.Facing.Right)
    {
        var model = new Model(Catalogue.Chapter(1));
        model.At(0, 0, 0, facing).GachaMachine();
        var baked = model.Bake("gacha");

        var root = new SceneObject("Gacha");
        var machine = root.AddChild(new SceneObject("Machine") { Layer = TapLayer });
        machine.Add(new BoxCollider { Center = new Vector3(0, Height / 2, 0), Size = new Vector3(1.2f, Height, 1.2f) });
        machine.Add<GachaClick>();

        // The manager finds the last two by their position.
        machine.AddChild(new SceneObject("Body")).Add(new MeshRenderer { Mesh = baked.Body });
        machine
            .AddChild(new SceneObject("Shadow"))
            .Add(new MeshRenderer { Mesh = baked.Shadow, Material = Asset.At<Material>("materials", "Shadow") });
        machine.AddChild(new SceneObject("BubbleAnchor") { LocalPosition = new Vector3(0, Height * 0.8f, 0) });
        machine
            .AddChild(new SceneObject("Arrival") { LocalPosition = new Vector3(0, Height / 2, 0) })
            .Add(Sparks.Confetti());
        root.Add(new SingleBuildMgr { gacha = machine });
        return root;
    }
}
