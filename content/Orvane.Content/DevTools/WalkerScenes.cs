/*
 * Builds a walker and two scenes for walkers out of plain shapes. WalkerTour puts a spawner with
 * its managers beside a corridor, and Room adds four rooms along z, each of which then gets its
 * own path component. Campus gathers everything under one object with the managers: rows of rooms
 * by kind, furnished by Chairs, and single tagged objects made by Place. Marker and Shape
 * positions are relative to the parent, so moving a room moves its points with it.
 */
using Orvane.Walkers;

namespace Orvane.Content;

/// <summary>The two scenes of the walker template: the tour of four rooms, and the campus with its anchors.</summary>
internal static class WalkerScenes
{
    private const int QueuePoints = 3;
    private const int Seats = 4;
    /// <summary>
    /// Distance between the centres of neighbouring rooms, which lie at z -1, 5, 11 and 17. Floors
    /// are 0.6 shorter, which leaves a gap between them.
    /// </summary>
    private const float RoomDepth = 6;

    [Template]
    private static SceneObject Capsule()
    {
        var walker = new SceneObject();
        walker.Shape("Body", PrimitiveShape.Capsule, Color.White, new(0, 0.7f, 0), new(0.7f));
        // Sits towards +Z, to show which way the walker faces.
        walker.Shape("Nose", PrimitiveShape.Sphere, Hue.Red.Face(), new(0, 1.05f, 0.35f), new(0.25f));
        walker.Add<SimpleNavigate>();
        walker.Add<AiLogic>();
        return walker;
    }

    [Template]
    private static SceneObject WalkerTour()
    {
        var scene = Blockout.Stage(new(0, 0, 7.5f), size: 12, pitch: 50);
        // Covers x -6 to -4, where the rooms' floors begin, and z -6 to 21, so the start position
        // and the doors at x -5 lie on it.
        scene.Slab("Corridor", Colors.Inset, new(-5, 0, 7.5f), 2, 27);
        var spawner = scene.Node("MainScene").Add<MainSceneMGR>().Owner;
        spawner.Marker("StartPosition", new(-5, 0, -5));
        spawner.Add<LoadScene>();
        spawner.Add<QueueSystem>();
        Room(scene, "CanTing", 0).Add<CanTingPathMgr>();
        Room(scene, "Coffee", 1).Add<CoffeePathMgr>();
        Room(scene, "Market", 2).Add<MarketPathMgr>();
        Room(scene, "Bar", 3).Add<QBarPathMgr>();
        return scene;
    }

    [Template]
    private static SceneObject Campus()
    {
        var scene = Blockout.Stage(new(0, 0, 0), size: 12, pitch: 50);
        var campus = scene.Node("Campus").Add<LocalMgr>().Owner;
        campus.Add<RaycastMgr>();
        campus.Add<TagMgr>();
        campus.Add<ChapterSceneMgr>();
        campus.Add<DesMgr>();
        TagType[] kinds =
        [
            TagType.ClassRoom,
            TagType.LiveRoom,
            TagType.ShopRoom,
            TagType.OfficeRoom,
            TagType.ChangeCloth,
        ];
        // The row sets both the place and the hue. Rows run from z 12 down to -1.6 in steps of
        // 3.4; a sixth would land at -5, on the CanTingRoom.
        foreach (var (row, kind) in kinds.Index())
        {
            var rooms = campus.Marker($"{kind}", new(0, 0, 12 - 3.4f * row));
            // The child count is read before the new room is added, so the left room becomes room1
            // and the right one room2.
            foreach (var side in (int[])[-1, 1])
                Chairs(rooms.Marker($"room{rooms.ChildCount + 1}", new(3 * side, 0, 0)), Blockout.Hues[row]);
        }
        Chairs(campus.Marker("CanTingRoom", new(-3, 0, -5)), Hue.Pink);
        Place(campus, "Fountain", TagType.Fountain, PrimitiveShape.Sphere, new(1.5f, 0.5f, -5));
        Place(campus, "WishHouse", TagType.WishHouse, PrimitiveShape.Cube, new(4.5f, 0.5f, -5));
        Place(campus, "ReporterPos", TagType.Reporter, PrimitiveShape.Capsule, new(-4.5f, 1, -9));
        Place(campus, "Till", TagType.CashCheck, PrimitiveShape.Cube, new(-2.5f, 0.5f, -9));
        Place(campus, "Desk", TagType.Reception, PrimitiveShape.Cube, new(-0.5f, 0.5f, -9));
        var tree = campus.Marker("TechTree", new(2, 1, -9));
        for (var level = 0; level < 3; level++)
            Place(tree, $"level{level + 1}", TagType.TechTree, PrimitiveShape.Cylinder, new(1.4f * level, 0, 0));
        return scene;

        // The floor is no child of the room: those are its chairs.
        void Chairs(SceneObject room, Hue hue)
        {
            // The slab hangs on the scene, so it needs the room's world position and not the local
            // one.
            scene.Slab("Floor", hue.Face(), room.Position, 5.4f, 2.8f);
            for (var chair = 0; chair < 3; chair++)
                room.Shape(
                    $"chair{chair}",
                    PrimitiveShape.Cube,
                    Colors.Panel,
                    new(1.6f * (chair - 1), 0.35f, 0),
                    new(0.7f)
                );
        }
    }

    /// <summary>
    /// The tag is the enum member's name as text, so renaming a TagType member changes it. Spheres,
    /// capsules and cylinders get a box collider too.
    /// </summary>
    private static void Place(SceneObject parent, string name, TagType tag, PrimitiveShape shape, Vector3 position)
    {
        var place = parent.Shape(name, shape, Colors.Panel, position, Vector3.One);
        place.Tag = $"{tag}";
        place.Add<BoxCollider>();
    }

    private static SceneObject Room(SceneObject scene, string name, int index)
    {
        // The index picks the hue and the place along z, so two rooms with the same index would
        // overlap.
        var hue = Blockout.Hues[index];
        var room = scene.Marker($"{name}Room", new(0, 0, RoomDepth * index - 1));
        room.Slab("Floor", hue.Face(), new(1, 0, 0), 10, RoomDepth - 0.6f);
        room.Shape("Counter", PrimitiveShape.Cube, hue.Lip(), new(3.6f, 0.5f, -1.5f), new(1, 1, 1.8f));
        var (approach, queue, seats) = (room.Node(name), room.Node($"{name}QueuePath"), room.Node($"{name}SitPoint"));
        // The first room has no room before it and so no such point. For room 1, whose centre is
        // at z 5, the point lies at world z -0.8, in the corridor just past the door of room 0 at
        // -2.5. It is added ahead of the door, so it comes first among the children.
        if (index > 0)
            approach.Marker("out", new(-5, 0, 0.2f - RoomDepth));
        approach.Marker("door", new(-5, 0, -1.5f));
        // Points lie at x -2.5, -0.1 and 2.3, leading up to the counter, whose near side is at
        // 3.1. A fourth would lie beyond it, at 4.7.
        for (var point = 0; point < QueuePoints; point++)
            queue
                .Shape(
                    $"point{point}",
                    PrimitiveShape.Cylinder,
                    hue.Lip(),
                    new(2.4f * point - 2.5f, 0, -1.5f),
                    new(0.8f, 0.03f, 0.8f)
                )
                .Add<PathState>();
        // Seats lie at x -2.3 to 4.3 on a floor that ends at 6, so a fifth, at 6.5, would be off
        // it.
        for (var seat = 0; seat < Seats; seat++)
            seats
                .Shape(
                    $"seat{seat}",
                    PrimitiveShape.Cube,
                    Colors.Panel,
                    new(2.2f * seat - 2.3f, 0, 1.3f),
                    new(1.2f, 0.3f, 1.2f)
                )
                .Add<ChairState>();
        return room;
    }
}
