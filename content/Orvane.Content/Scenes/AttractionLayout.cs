namespace Orvane.Content;

/// <summary>The small things with a life of their own: the desk's display, the billboard, the opinion box and the gacha machine.</summary>
internal static class AttractionLayout
{
    private const float UnitsPerPixel = 0.0095f;

    public static void Build(SceneObject root, FloorPlan plan)
    {
        var node = root.Node("Attractions");
        AddDeskDisplay(node, plan);
        AddBillboard(node, plan);
        AddStallTrimmings(node, plan);
        node.Prop("opinionBox", plan.OpinionBox, plan.Chapter, box => box.SuggestionBox())
            .TapBox("box", plan.OpinionBox, new(0.9f, 1.4f, 0.8f), TapLayer.OpinionBox, 1);
        if (plan.Gacha is { } spot)
            node.AddChild(GachaMachineProp.Build(spot.Facing)).Position = spot.World;
    }

    private static void AddDeskDisplay(SceneObject parent, FloorPlan plan)
    {
        // Beside the desk: above it stand the grander desks' arches and the bubble that says the restaurant is full. The
        // board is drawn over whoever stands where it shows, so it stands half a step back from the carpet, where it
        // shows above the heads of the couples along it; far enough from the desk that it hides neither of the
        // receptionists behind it, near enough to keep clear of the opinion box, and far enough in front of the aisle
        // behind that it hides no walker's face there.
        var post = plan.Reception.Desk.Moved(-2.6f, 0.5f);
        parent.Prop(
            "signpost",
            post,
            plan.Chapter,
            pole =>
                pole.Drum(plan.Chapter.Palette.Wood, 0, 0, 0, 0.2, 0.08)
                    .Drum(plan.Chapter.Palette.Wood, 0, 0, 0, 0.06, 1.1)
        );
        var display = parent.Node("FrontDeskNode", post.At(new Vector3(0, 1.45f, 0)));
        // At the usual distance a pixel of the board is about half a unit of the canvas, so its texts are drawn twice
        // the smallest size that reads.
        var board = Ui.Root(190, 112);
        display.AddChild(board);
        board.Add(new Canvas { IsWorldSpace = true });
        board.LocalScale = new Vector3(UnitsPerPixel);
        board.Rotation = Maths.Euler(Plan.CameraPitch, 0, 0);
        board.Patch(Colors.Ink, 0, 0, 190, 112);
        display.Add(
            new FrontDeskNode
            {
                txtNode = board,
                GameName = board.Number("Orvane", 0, 27, 176, 52, 40).Tint(Colors.Coin),
                remainWaitNum = board.Number("0/0", 0, -22, 176, 56, 44).Tint(Color.White),
                zatPoss1 = new Vector3[Catalogue.Levels],
                zatPoss2 = new Vector3[Catalogue.Levels],
            }
        );
    }

    private static void AddBillboard(SceneObject parent, FloorPlan plan)
    {
        var (spot, overhead) = (plan.Billboard, plan.Billboard.Point + Vector3.UnitY * 2.5f);
        var billboard = parent.Prop("billboard", spot, plan.Chapter, board => board.Billboard());
        billboard.TapBox("box", spot, new(1.9f, 2.9f, 0.7f), layer: 0, 1).Tag = TapLayer.PublicityTag;

        var tip = billboard.Node("tip", overhead).Off();
        var icon = tip.Node("icon");
        icon.LocalScale = new Vector3(1.3f);
        icon.Add(new SpriteRenderer { Sprite = Icons.Customers });
        tip.Add(
            new ClipPlayer
            {
                PlayOnEnable = "bob",
                Clips = [new Clip { Name = "bob", Loop = true }.With(icon, Channel.Y, 0, 0, 0.6f, 0.2f, 1.2f, 0)],
            }
        );

        var horn = billboard.Node("horn", overhead).Off();
        horn.Add(
            new Particles
            {
                Sprite = Icons.Music,
                Count = 5,
                Loop = true,
                Duration = 1.6f,
                Lifetime = 1.6f,
                Spread = 80,
                StartSize = 0.5f,
                EndSize = 0.25f,
            }
        );
        billboard.Add(new PublicizeNode { publicizeTip = tip, hornObj = horn });
    }

    /// <summary>Some stages of some stalls have a twinkle of their own over the counter.</summary>
    private static void AddStallTrimmings(SceneObject parent, FloorPlan plan)
    {
        var grid = parent.Node("BuildExpress");
        var twinkles = grid.Markers(
            "ani",
            BuildExpress
                .StagesOf(plan.Chapter.Number)
                .Select(stage => plan.SpotOf(stage.Id).At(new Vector3(0, 1, -1.3f)))
        );
        foreach (var twinkle in twinkles)
            twinkle
                .Off()
                .Add(
                    new Particles
                    {
                        Sprite = Icons.Sparkle,
                        Count = 4,
                        Loop = true,
                        Duration = 2,
                        Lifetime = 1.4f,
                        Area = new(1.4f, 0.3f),
                        Spread = 30,
                        Speed = new(0.2f, 0.4f),
                        EndSize = 0.05f,
                    }
                );
        grid.Add(new BuildExpress { aniGrid = grid, buildAnis = twinkles });
    }
}
