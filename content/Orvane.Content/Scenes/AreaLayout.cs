namespace Orvane.Content;

/// <summary>The covers of locked areas, the boxes by which areas are tapped, and the ropes around the parts of the map still closed.</summary>
internal static class AreaLayout
{
    private const string TutorialAreaBox = "GuideTrayArea";
    private const float BoxHeight = 1;

    /// <summary>The area under each mask, in the order of the mask table.</summary>
    private static readonly int[] MaskedAreas = [AreaId.GroundFloor, AreaId.Bar, AreaId.SecondFloor];

    public static void Build(SceneObject root, FloorPlan plan)
    {
        var node = root.Node("BuildArea");
        var (areas, masks) = (node.Node("areaGrid").Off(), node.Node("maskItemGrid").Off());
        node.Add(
            new BuildArea
            {
                areaGrid = areas,
                maskItemGrid = masks,
                areaItems = [.. Catalogue.Areas.Select((area, i) => Area(areas.Node($"ba{i}"), area.Id, plan))],
                buildMaskItems =
                [
                    .. MaskedAreas.Select(
                        (area, i) => Mask(masks.Node($"bm{i}"), i + 1, plan.ZoneOf(area), plan.Chapter)
                    ),
                ],
            }
        );
    }

    private static BuildAreaItem Area(SceneObject item, int areaId, FloorPlan plan)
    {
        var zone = plan.ZoneOf(areaId);
        var cover = item.Prop(
            "cover",
            zone.Centre,
            plan.Chapter,
            model => model.AreaCover(areaId, zone.Width, zone.Depth)
        );
        var padlock = cover.Prop(
            "padlock",
            zone.Centre,
            plan.Chapter,
            model => model.AreaPadlock(zone.Width, zone.Depth)
        );
        var boxes = item.Node("boxObj");
        boxes.TapBox(
            areaId == AreaId.Buffet ? TutorialAreaBox : "box",
            zone.Centre,
            new(zone.Width, BoxHeight, zone.Depth),
            TapLayer.Areas,
            BoxHeight
        );
        return item.Add(
            new BuildAreaItem
            {
                id = areaId,
                areaObj = item,
                model = cover,
                padlock = padlock,
                boxObj = boxes,
            }
        );
    }

    // A mask opens together with its area, so its box is kept low: a tap on the ground reaches the area's first.
    private static BuildAreaItem Mask(SceneObject item, int maskId, Zone zone, ChapterDesign chapter)
    {
        var (x, z) = (zone.Width / 2, zone.Depth / 2);
        item.Prop(
            "areaMaks",
            zone.Centre,
            chapter,
            ropes =>
            {
                ropes.RopeBarrier(-x, -z, x, -z);
                ropes.RopeBarrier(-x, -z, -x, z);
            }
        );
        item.TapBox(
            "box",
            zone.Centre,
            new(zone.Width / 2, BoxHeight / 2, zone.Depth / 2),
            TapLayer.Areas,
            BoxHeight / 2
        );
        return item.Add(
            new BuildAreaItem
            {
                id = maskId,
                type = BuildAreadInfo.MaskType,
                areaObj = item,
            }
        );
    }
}
