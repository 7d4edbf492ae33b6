/*
 * Builds a scene with bare facilities on one side and, under EditorTools, the source models and
 * shadows that BuildEditTool and the fill tools are pointed at. The constructor makes the source
 * nodes first, because Facility puts its models there. Build then lays out stalls, equipment,
 * decorations and set pieces, and adds the edit tool last, when all it refers to exists. The plot
 * counter is shared by all of this, so the order of the calls decides where things stand and which
 * colour a facility's sources get.
 */
namespace Orvane.Content;

/// <summary>
/// An empty restaurant and source models for the assembly tools to fill it with. The name lists that go with it are in
/// content/assembly-sample.
/// </summary>
internal sealed class AssemblySampleScene
{
    /// <summary>
    /// Shrinks sources so that enlarging them by SourceScale gives the size written in this class.
    /// </summary>
    private const float Small = 1f / BuildEditTool.SourceScale;
    private const int Stalls = 12;
    private const int Decorations = 8;
    private const int Pieces = 3;

    /// <summary>
    /// Set before the constructor body runs, which needs it to add the source nodes.
    /// </summary>
    private readonly SceneObject scene = Blockout.Stage(new(0, 0, 0), size: 14, pitch: 40);
    private readonly SceneObject sources;
    private readonly SceneObject models;
    private readonly SceneObject shadows;
    private readonly SceneObject boxTemplate;
    /// <summary>
    /// How many plots NextPlot has handed out. Facility also picks its colour by it.
    /// </summary>
    private int plots;

    private AssemblySampleScene()
    {
        // Everything made only for the tools goes under this node, which is marked as editor-only.
        sources = scene.Node("EditorTools");
        sources.EditorOnly = true;
        (models, shadows) = (sources.Node("buildModel"), sources.Node("buildShowModel"));
        // One box, switched off, serves as the template for every facility.
        boxTemplate = sources.Node("box").Off().Add<BoxCollider>().Owner;
        boxTemplate.Layer = TapLayer.Facilities;
    }

    /// <summary>
    /// Makes a new instance for each call, so the plot count starts at 0.
    /// </summary>
    [Template]
    private static SceneObject AssemblySample() => new AssemblySampleScene().Build();

    private SceneObject Build()
    {
        var root = scene.Node("MainSpace");
        // The grids are filled below, but the three lists stay empty here.
        var space = root.Add(
            new MainSpace
            {
                stallGrid = root.Node("stallGrid"),
                equipGrid = root.Node("equipGrid"),
                adornGrid = root.Node("adornGrid"),
                stallList = [],
                equipList = [],
                adornList = [],
            }
        );
        var (covers, coverShadows) = (sources.Node("stallUnLockTf"), sources.Node("areaShadowGrid"));
        for (var i = 0; i < Stalls; i++)
        {
            // The cover and its shadow take the stall's own plot, and share a name such as cover3
            // by which they can be matched.
            var plot = Facility<BuildStall>(space.stallGrid, $"stall{i}").Owner.Position;
            Source(covers, $"cover{i}", plot, Hue.Grey, new(1.4f));
            Shadow(coverShadows, $"cover{i}", plot);
        }
        Facility<BuildEquip>(space.equipGrid, "equip0");
        // The order counts: the first chair becomes buildItemDz and the second buildItemZY.
        BuildItem[] seating =
        [
            Facility<BuildChair>(space.equipGrid, "equip1"),
            Facility<BuildChair>(space.equipGrid, "equip2"),
        ];
        // One decoration of the eight is a BuildAdornCom, whose sources are rows of pieces, so the
        // sample holds both kinds.
        for (var i = 0; i < Decorations; i++)
            _ =
                i == 1
                    ? Facility<BuildAdornCom>(space.adornGrid, $"adorn{i}")
                    : Facility<BuildAdorn>(space.adornGrid, $"adorn{i}");

        var (areas, masks, map) = (sources.Node("areaModels"), sources.Node("areaMaskGrid"), sources.Node("mapGrid"));
        // The inner Source call runs first and takes the plot. The shadow then reuses its
        // position, with the height set back to 0.
        Shadow(coverShadows, "room0", Source(areas, "room0", NextPlot(), Hue.Grey, new(2, 0.4f, 2)).Position);
        Source(masks, "rope0", NextPlot(), Hue.Red, new(2, 0.6f, 0.2f));
        Source(areas, "decoration_2005", NextPlot(), Hue.Green, Vector3.One);
        AddSetPieceSources(map);
        sources.Add(
            new BuildEditTool
            {
                mainSpace = space,
                ba = Areas(),
                buildOther = SetPieces(),
                buildModel = models,
                buildShowModel = shadows,
                stallUnLockTf = covers,
                areaGrid = areas,
                areaMaskGrid = masks,
                areaShadowGrid = coverShadows,
                mapGrid = map,
                buildItemDz = seating[0],
                buildItemZY = seating[1],
            }
        );
        return scene;
    }

    /// <summary>
    /// Five plots a row, 3 apart in x from -6 to 6, with rows 4 apart from z = 12 downwards. Plot 7
    /// gives x = 7 % 5 * 3 - 6 = 0 and z = 12 - 7 / 5 * 4 = 8. The increment must stay in the later
    /// term: x is worked out first, and both use the old count.
    /// </summary>
    private Vector3 NextPlot() => new(plots % 5 * 3 - 6, 0, 12 - plots++ / 5 * 4);

    /// <summary>An empty facility with its sources. It is made without an initialiser because its kind varies.</summary>
    private T Facility<T>(SceneObject grid, string name)
        where T : BuildItem
    {
        // The name argument goes to the source nodes only. The facility's own node is called
        // "unnamed".
        var root = grid.Marker("unnamed", NextPlot());
        var facility = root.Add(Activator.CreateInstance<T>());
        (facility.unLockObj, facility.lockObj) = (root.Node("Unlock"), root.Node("Lock").Off());
        // Both holders lie under the unlocked node, so they show and hide with it.
        var (holders, shadowHolders) = (
            facility.unLockObj.Node("buildPosGrid"),
            facility.unLockObj.Node("showPosGrid")
        );
        holders.Add(new BuildItemEdit { box = boxTemplate });
        // The sources are kept outside the facility, under the shared tool nodes, and the fill
        // tool links the two.
        var (own, ownShadows) = (models.Node(name + "_models"), shadows.Node(name + "_shadows"));
        root.Add(new BuildItemFillTool { needCopyBuild = own, needCopyBuildShadow = ownShadows });
        // Chairs and BuildAdornCom need the same extra nodes but are set in separate blocks, as
        // each is tested for its own type. A new field for one probably belongs in both.
        if (facility is BuildChair chair)
            (chair.combuildGrid, chair.buildPosGrid, chair.boxGrid, chair.chairEffect) = (
                [],
                holders,
                root.Node("boxGrid"),
                root.Node("effect")
            );
        if (facility is BuildAdornCom stools)
            (stools.combuildGrid, stools.buildPosGrid, stools.boxGrid, stools.chairEffect) = (
                [],
                holders,
                root.Node("boxGrid"),
                root.Node("effect")
            );

        // NextPlot has already counted this facility, so the first one uses hue 1, not 0. The
        // remainder starts the colours over when they run out.
        var hue = Blockout.Hues[plots % Blockout.Hues.Length];
        // Levels count from 1. The holders are collected from Children only after the loop, so
        // entry 0 of buildPos and showPos is level 1.
        for (var level = 1; level <= Catalogue.Levels; level++)
        {
            holders.Node($"level{level}");
            shadowHolders.Node($"level{level}");
            if (facility is BuildChair or BuildAdornCom)
            {
                // Seating gets a row of three pieces per level, each with two variants, in place
                // of a single block.
                Row(own, $"{name}_{level}", root.Position, Pieces, piece => Variants(piece, hue));
                Row(ownShadows, $"{name}_{level}_shadow", root.Position, Pieces, PieceShadow);
                continue;
            }
            // Each level is 0.5 taller, so level 3 is a block 1.5 high and levels can be told
            // apart.
            Source(own, $"{name}_{level}", root.Position, hue, new(1.6f, 0.5f * level, 1.6f));
            Shadow(ownShadows, $"{name}_{level}_shadow", root.Position);
        }
        (facility.buildPos, facility.showPos) = ([.. holders.Children], [.. shadowHolders.Children]);
        return facility;
    }

    private BuildArea Areas()
    {
        var root = scene.Node("BuildArea");
        var (areas, masks) = (root.Node("areaGrid"), root.Node("maskItemGrid"));
        return root.Add(
            new BuildArea
            {
                areaGrid = areas,
                maskItemGrid = masks,
                areaItems = [Area(areas.Node("ba0")), Area(areas.Node("ba1"))],
                buildMaskItems = [masks.Node("bm0").Add(new BuildAreaItem { type = BuildAreadInfo.MaskType })],
            }
        );

        // An area finds its model through the field, so the child node is made along with the
        // item.
        static BuildAreaItem Area(SceneObject item) => item.Add(new BuildAreaItem { model = item.Node("model") });
    }

    private BuildOther SetPieces()
    {
        // Empty nodes only. The models for them are drawn by AddSetPieceSources, under the map
        // node.
        var root = scene.Node("BuildOther");
        return root.Add(
            new BuildOther
            {
                erLock = root.Node("erLock"),
                jsp = root.Node("jsp"),
                restArea = root.Node("restArea"),
                btArea = root.Node("btArea"),
                ltHcong = root.Node("ltHcong"),
                permanentSeatTf = root.Node("permanentSeatTf"),
            }
        );
    }

    private void AddSetPieceSources(SceneObject map)
    {
        // The upper floor and its two shadows share this plot. Dividing their scale by Small
        // undoes the shrinking, so they stand at full size.
        var upstairs = NextPlot();
        Source(map, "erlou", upstairs, Hue.Cream, new(2, 1, 2)).LocalScale /= Small;
        Shadow(map, "erlougeqiang_shadow", upstairs).LocalScale /= Small;
        Shadow(map, "bata_shadow", upstairs).LocalScale /= Small;
        Source(map, "yijianxiang 1", NextPlot(), Hue.Blue, new(0.6f, 1.2f, 0.6f));
        Source(map, "jingshipai", NextPlot(), Hue.Sun, new(1, 1, 0.1f));
        Shadow(
            map,
            "pasted__bataiqianhua_shadow",
            Source(map, "bataiqianhua 1", NextPlot(), Hue.Pink, Vector3.One).Position
        );
        // One row beyond the plots: the sample uses 30, whose last row is at z = -8. A 31st would
        // land on z = -12, in line with the benches.
        var benches = new Vector3(0, 0, -12);
        Row(
            map,
            "dengdaiyizi 1",
            benches,
            Catalogue.RestSeats,
            seat => seat.Shape("seat", PrimitiveShape.Cube, Hue.Violet.Face(), new(0, 0.3f, 0), new(0.6f))
        );
        Row(map, "dengdaiyizi_shandow", benches, Catalogue.RestSeats, PieceShadow);
    }

    /// <summary>
    /// The centre is at half the full height although the block is drawn shrunken. A block 1.5 high
    /// has its centre at 0.75, so it rests on the ground once enlarged about its centre.
    /// </summary>
    private static SceneObject Source(SceneObject parent, string name, Vector3 plot, Hue hue, Vector3 size) =>
        parent.Shape(name, PrimitiveShape.Cube, hue.Face(), plot.WithY(size.Y / 2), size * Small);

    /// <summary>
    /// A thin disc that takes only x and z from the plot, so it lies on the ground whatever height
    /// is passed in.
    /// </summary>
    private static SceneObject Shadow(SceneObject parent, string name, Vector3 plot) =>
        parent.Shape(
            name,
            PrimitiveShape.Cylinder,
            Color.Hex("6FA862"),
            plot.WithY(0),
            new Vector3(2.6f, 0.01f, 2.6f) * Small
        );

    /// <summary>
    /// Sizes here are not multiplied by Small, because Row already shrinks the parent.
    /// </summary>
    private static void PieceShadow(SceneObject piece) =>
        piece.Shape("disc", PrimitiveShape.Cylinder, Color.Hex("6FA862"), Vector3.Zero, new(0.85f, 0.01f, 0.85f));

    private static void Variants(SceneObject piece, Hue hue)
    {
        // Both variants stand on the same spot. At 0.6 high and centred at 0.3 they touch the
        // ground.
        piece.Shape("round", PrimitiveShape.Sphere, hue.Face(), new(0, 0.3f, 0), new(0.6f));
        piece.Shape("square", PrimitiveShape.Cube, hue.Face(), new(0, 0.3f, 0), new(0.6f));
    }

    /// <summary>A source of several pieces. They shrink with it.</summary>
    private static void Row(SceneObject parent, string name, Vector3 plot, int count, Action<SceneObject> fill)
    {
        // Pieces are 0.9 apart and centred on the plot: three stand at -0.9, 0 and 0.9, four at
        // -1.35, -0.45, 0.45 and 1.35. The 2f keeps the half that integer division would drop. The
        // row's scale shrinks the gaps too.
        var row = parent.Marker(name, plot);
        row.LocalScale = new Vector3(Small);
        for (var piece = 0; piece < count; piece++)
            fill(row.Marker($"piece{piece}", new(0.9f * (piece - (count - 1) / 2f), 0, 0)));
    }
}
