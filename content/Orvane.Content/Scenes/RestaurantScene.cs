namespace Orvane.Content;

/// <summary>Puts a restaurant's scene together from its floor plan.</summary>
public static class RestaurantScene
{
    private const float CameraHeight = 30;
    private const float NormalView = 11.5f;
    private const float CloseView = 6.5f;
    private const float WidestView = 16;

    // How far the view may go beyond the grounds, in the world's x and z. Walls need room at the top.
    private static readonly Vector2 NearMargin = new(2, 16);
    private static readonly Vector2 FarMargin = new(2, 16);

    public static SceneObject Build(FloorPlan plan)
    {
        var root = new SceneObject("Main");
        AddCamera(root, plan);
        SceneryLayout.Build(root, plan);
        FacilityLayout.Build(root, plan);
        AreaLayout.Build(root, plan);
        AttractionLayout.Build(root, plan);
        new CustomerLayout(root.Node("CustomerMgr"), plan).Build();
        StaffLayout.Build(root, plan);
        VisitorLayout.Build(root, plan);

        var services = root.Node("BattleMgr");
        services.Add(new BattleMgr());
        services.Add(new BgMusicController());

        // Not on the machine's model, which is inactive until its area opens.
        root.Node("ColaMachine").Add(new ColaMachine());
        root.Node("WUINode").Add(new WUINode());
        LayoutTools.AddTo(root);
        return root;
    }

    private static void AddCamera(SceneObject root, FloorPlan plan)
    {
        Vector2[] corners =
        [
            .. from zone in plan.Grounds
            from x in (float[])[zone.X0, zone.X1]
            from z in (float[])[zone.Z0, zone.Z1]
            let world = Plan.ToWorld(new Vector3(x, 0, z))
            select new Vector2(world.X, world.Z),
        ];

        // It opens on a view that holds the first stall, the hall and the front desk.
        var focus = Plan.ToWorld(Vector3.Lerp(plan.Reception.Desk.Point, plan.Stalls[0].Point, 0.6f));
        var camera = root.Node("Main Camera");
        camera.Rotation = Maths.Euler(Plan.CameraPitch, 0, 0);
        camera.Position = focus + Plan.View * (CameraHeight / Plan.View.Y);
        camera.Add(
            new Camera
            {
                IsMain = true,
                Size = NormalView,
                Background = Color.Hex($"{plan.Chapter.Palette.Outside.Value:X6}"),
            }
        );
        camera.Add(
            new TouchCamera
            {
                MinZoom = CloseView,
                MaxZoom = WidestView,
                BoundaryMin = corners.Aggregate(Vector2.Min) - NearMargin,
                BoundaryMax = corners.Aggregate(Vector2.Max) + FarMargin,
            }
        );
        camera.Add(
            new TextureRenderCamera
            {
                initOrthographicSize = NormalView,
                endOrthographicSize = CloseView,
                duration = 0.4f,
            }
        );
        camera.Add(new CameraSetting());
    }
}
