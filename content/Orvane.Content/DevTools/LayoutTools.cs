/*
 * Adds an editor-only node to a finished restaurant and hangs three editing tools on it. AddTo
 * finds the managers through Part and passes them to the two helpers, which fill each tool's
 * fields with nodes that already stand in the scene and with new aids under the tools' node. The
 * restaurant must therefore have its managers and their containers before AddTo is called. Part
 * and Container throw a ContentException that names the missing piece, so a gap stops the build
 * instead of leaving a null in a tool.
 */
namespace Orvane.Content;

/// <summary>Wires the layout tools into a restaurant. They and their aids are left out when the game loads it.</summary>
internal static class LayoutTools
{
    public static void AddTo(SceneObject root)
    {
        var tools = root.Node("EditorTools");
        // Set on the parent, so that the tools and aids added below it are covered by one mark.
        tools.EditorOnly = true;
        var (customers, space) = (Part<CustomerMgr>(root), Part<MainSpace>(root));
        AddCustomerTool(tools, customers);
        AddStallTool(tools, space, customers);

        // The shipped models are generated, so there are no sources until somebody adds some.
        var sources = tools.Node("sources");
        // Seven fields share the one empty node, so a child added to it is seen through each of
        // them. The three parts come from the restaurant itself.
        tools.Add(
            new BuildEditTool
            {
                mainSpace = space,
                ba = Part<BuildArea>(root),
                buildOther = Part<BuildOther>(root),
                buildModel = sources,
                buildShowModel = sources,
                stallUnLockTf = sources,
                areaGrid = sources,
                areaMaskGrid = sources,
                areaShadowGrid = sources,
                mapGrid = sources,
            }
        );
    }

    private static void AddCustomerTool(SceneObject tools, CustomerMgr customers)
    {
        var standing = tools.Node("cus8").Off();
        var views = standing.Node("views");
        views.Shape("back", PrimitiveShape.Capsule, Hue.Blue.Face(), new(0, 0.6f, 0), new(0.6f));
        views.Shape("front", PrimitiveShape.Capsule, Hue.Pink.Face(), new(0, 0.6f, 0), new(0.6f));
        // Cloned only after both shapes are in place, so that the copy has them too. The copy
        // takes its new name afterwards, as it starts out as a second "cus8".
        var movable = standing.Clone(tools);
        movable.Name = "cus";
        // Fields filled through Grid point at the customer manager's own nodes, so what the tool
        // changes there changes the restaurant. Those filled through tools.Node are fresh nodes
        // that belong to the tools. The enterGrid and buildDirGrid nodes each serve two fields.
        // The last field takes the first stall direction, so stallDirTf must hold at least one
        // entry by now or the indexer throws.
        tools.Add(
            new CustomerNorEditTool
            {
                customerMgr = customers,
                buildDirGrid = Grid("buildDirGrid"),
                enterGrid = Grid("enterGrid"),
                enterEnterGrid = Grid("enterGrid"),
                bornGrid = Grid("bornGrid"),
                enterQuequePointsGrid = Grid("enterQuequePointsGrid"),
                enterPedestrianGrid = Grid("enterPedestrianGrid"),
                dininerQueue = Grid("dininerQueue"),
                tackMealDirGrid = Grid("tackMealDirGrid"),
                wcCommQueueGrid = Grid("wcCommQueueGrid"),
                wCIngGrid = Grid("wCIngGrid"),
                tackMealGrid = Grid("tackMealGrid"),
                lastSeatPosGrid = Grid("lastSeatPosGrid"),
                levelGrid = Grid("levelGrid"),
                diningDirPosGrid = Grid("diningDirPosGrid"),
                diningSeatPosGrid = Grid("diningSeatPosGrid"),
                diningSeatLovePosGrid = Grid("diningSeatLovePosGrid"),
                wcMulQueueGrid = Grid("wcMulQueueGrid"),
                wcMulxscGrid = Grid("wcMulxscGrid"),
                wcLineGrid = Grid("wcLineGrid"),
                restAreaTf = Grid("restAreaTf"),
                comQueueTf = Grid("comQueueTf"),
                linkDiningTf = Grid("linkDiningTf"),
                buyFoodRoundTf = tools.Node("buyFoodRoundTf"),
                stallBuyFoodQueueGrid = Grid("stallBuyFoodQueueGrid"),
                qcdGrid = Grid("qcdGrid"),
                diningPathGrid = Grid("diningPathGrid"),
                hangOutGrid = tools.Node("hangOutGrid"),
                bfsGrid = Grid("bfsGrid"),
                pedestrianNavGrid = Grid("pedestrianNavGrid"),
                mNavGrid = Grid("mNavGrid"),
                cus = movable,
                cus8 = standing,
                cusGrid = tools.Node("cusGrid"),
                bfsCusGrid = tools.Node("bfsCusGrid"),
                dirGrid = Grid("buildDirGrid"),
                stallQueueDir = customers.stallDirTf[0],
            }
        );

        SceneObject Grid(string name) => Container(customers, name);
    }

    private static void AddStallTool(SceneObject tools, MainSpace space, CustomerMgr customers)
    {
        // One zero vector for each stall, so that both lines are given as many places as there are
        // stalls: five stalls make five places in each.
        var places = space.stallList.ConvertAll(_ => Vector3.Zero);
        var (originals, targets) = (tools.Line("originalGrid", places), tools.Line("targetGrid", places));
        // Shared as the second end of both direction pairs, whose first ends lie at -Z and +X.
        // Moving this node alters both directions.
        var origin = tools.Node("dirOrigin");
        // The stall queue container fills two fields, and yiGrid lists the stall grid before the
        // originals, so the tool holds these nodes under more than one name.
        tools.Add(
            new MoxoBuildStallPosEdit
            {
                buildGrid = space.stallGrid,
                originalGrid = originals,
                targetGrid = targets,
                mBuyFoodPosGrid = Container(customers, "stallBuyFoodQueueGrid"),
                stallQueueNum = Container(customers, "stallBuyFoodQueueGrid"),
                stallqcd = Container(customers, "qcdGrid"),
                yiGrid = [space.stallGrid, originals],
                targetPre = tools.Shape("targetPre", PrimitiveShape.Cube, Color.White, Vector3.Zero, new(0.01f)).Off(),
                copyToTf = tools.Node("copyToTf"),
                rDira = tools.Node("rDira", -Vector3.UnitZ),
                rDirb = origin,
                uDira = tools.Node("uDira", Vector3.UnitX),
                uDirb = origin,
            }
        );
    }

    /// <summary>
    /// Searches below the manager's own object and not the whole restaurant, so a node of the same
    /// name elsewhere does not count.
    /// </summary>
    private static SceneObject Container(CustomerMgr customers, string name) =>
        customers.Owner.FindChild(name) ?? throw new ContentException($"The customer manager has no {name}.");

    /// <summary>
    /// Looks through switched-off objects as well, since a part may sit on one that is inactive
    /// while the scene is built.
    /// </summary>
    private static T Part<T>(SceneObject root)
        where T : Component =>
        root.GetInChildren<T>(includeInactive: true)
        ?? throw new ContentException($"The restaurant has no {typeof(T).Name}.");
}
