namespace Orvane.Content;

/// <summary>The meals and the leftovers that stand on the tables, for each dining area of each restaurant.</summary>
internal static class TableMarkers
{
    private const int BarChairType = 2;
    private const float Scale = 0.95f;

    // Upright pictures would sink into the table's near half, so they are brought this much towards the camera.
    private static readonly Vector3 TowardsCamera = 0.5f * new Vector3(0, 0.5f, -0.866f);

    private static readonly Vector3 StoolToCounter = new(0, Anchors.CounterHeight - Anchors.TableHeight, 0.7f);

    [Template]
    private static IEnumerable<SceneObject> All() =>
        from chapter in Enumerable.Range(SceneChangeMgr.minChapterNum, SceneChangeMgr.maxChapterNum)
        from type in Enumerable.Range(0, 2 * WUIData.ChairTypes)
        select Marker(type, chapter);

    private static SceneObject Marker(int type, int chapter)
    {
        bool isMeal = type >= WUIData.FirstDiningType;
        bool atBar = type % WUIData.ChairTypes == BarChairType;
        string[] pictures = (isMeal, atBar) switch
        {
            (true, true) => [$"drink_{chapter}", $"drink_{chapter}"],
            (true, false) => [$"meal_{chapter}_1", $"meal_{chapter}_2", $"meal_{chapter}_3", $"meal_{chapter}_4"],
            (false, true) => ["leftovers_drink", "leftovers_drink"],
            (false, false) => ["leftovers_small", "leftovers_small", "leftovers_large", "leftovers_large"],
        };

        var root = new SceneObject(WUINode.TemplateOf(type, chapter)!);
        // A marker is anchored on the table top; at the bar that is above the stool, a step short of the counter.
        Vector3 surface = atBar
            ? Plan.ToWorld(Plan.Turn(StoolToCounter, FloorPlan.Of(chapter).Bar.Facing))
            : Vector3.Zero;
        root.Add(new RubbleFullItem { nodeList = [.. pictures.Select(picture => Picture(root, picture, surface))] });
        return root;
    }

    private static SceneObject Picture(SceneObject root, string name, Vector3 surface)
    {
        const float PlatesBelowMiddle = 0.14f;
        var picture = root.AddChild(new SceneObject(name));
        picture.LocalPosition = surface + Vector3.UnitY * PlatesBelowMiddle + TowardsCamera;
        picture.LocalScale = new Vector3(Scale);
        picture.Add(new SpriteRenderer { Sprite = Asset.At<Sprite>("tabletop", name) });
        return picture;
    }
}
