namespace Orvane.Content;

/// <summary>Derives the staff's posts, lines and walk nodes from the furniture.</summary>
internal static class StaffLayout
{
    public static void Build(SceneObject root, FloorPlan plan)
    {
        var (node, kitchen) = (root.Node("StaffController"), plan.Kitchen);
        var desk = node.Node("receptionPos", plan.Reception.Desk.At(Anchors.DeskStaff));
        desk.Rotation = Maths.Euler(0, 45, 0);
        var cookPath = node.Node("cookPath");
        foreach (var (i, line) in kitchen.CookLines.Index())
            cookPath.Line($"{i}", line);

        var stockers = Catalogue.Staff.Where(staff => staff.SkillType == StaffKind.Stocker);
        var points = Enumerable.Range(0, KitchenCorner.PickUpPoints);
        var stalls = plan.Chapter.Facilities.Where(design => design.Type == FacilityType.Stall).ToList();
        node.Add(
            new StaffController
            {
                receptionPos = desk,
                cookPath = cookPath,
                stockEnterPath =
                [
                    .. stockers.Select(staff => node.Line($"stockEnter{staff.Post}", kitchen.StockerPost(staff.Post))),
                ],
                stockPickUpPoint =
                [
                    .. points.Select(point => node.Line($"pickUp{point}", [kitchen.StockerAtCounter(point)])),
                ],
                connectPoints = node.Line("connectPoints", points.Select(kitchen.CookAtCounter)),
                stockPutOnPoint = ByChapterAndLevel(
                    node.Node("stockPutOnPoint"),
                    plan,
                    (chapter, name) => chapter.Line(name, stalls.Select(stall => PutOnPoint(stall, plan)))
                ),
                superStockPutOnPoint = ByChapterAndLevel(
                    node.Node("superStockPutOnPoint"),
                    plan,
                    (chapter, name) => chapter.Line(name, stalls.Select(stall => PutOnPoint(stall, plan, aside: true)))
                ),
                barBirth = ByChapterAndLevel(
                    node.Node("barBirth"),
                    plan,
                    (chapter, name) => chapter.Node(name, plan.Bar.At(Anchors.BarWaiter))
                ),
            }
        );

        var lines = root.Node("StaffPathLineMgr");
        var cooks = new PathLine { staffId = StaffKind.Cook, navPaths = [lines.Node("cookNodes")] };
        cooks.navPaths[0].WalkNodes("node", [kitchen.Middle]);
        lines.Add(new StaffPathLineMgr { pathLines = [cooks, Cleaners(lines, plan)] });
    }

    /// <summary>
    /// Where a stocker puts portions on; one step aside is the super stocker's, away from the customers' spots and clear
    /// of the line of view through the other's.
    /// </summary>
    private static Vector3 PutOnPoint(FacilityDesign stall, FloorPlan plan, bool aside = false)
    {
        var step = aside ? 0.6f : 0;
        return stall.Id == FacilityId.Bar
            ? plan.Bar.At(3.3f + step, -0.6f)
            : plan.SpotOf(stall.Id).At(Anchors.StallStocker - Vector3.UnitZ * step);
    }

    /// <summary>The game indexes these by chapter, though a scene holds only its own.</summary>
    private static SceneObject ByChapterAndLevel(SceneObject root, FloorPlan plan, Action<SceneObject, string> addLevel)
    {
        foreach (var chapter in Catalogue.Chapters)
            root.Node($"chapter{chapter.Number}");
        for (var level = 1; level <= Catalogue.Levels; level++)
            addLevel(root.Child(plan.Chapter.Number - 1), $"level{level}");
        return root;
    }

    private static PathLine Cleaners(SceneObject parent, FloorPlan plan)
    {
        var stools = plan.SpotsOf(FacilityId.BarSeats);
        (int Seats, DiningRoom? Room)[] areas =
        [
            (FacilityId.GroundFloorSeats, plan.Hall),
            (FacilityId.TerraceSeats, plan.Terrace),
            (FacilityId.BarSeats, null),
            (FacilityId.SecondFloorSeats, plan.Lounge),
        ];

        var routes = new PathLine { staffId = StaffKind.Cleaner };
        foreach (var (seats, room) in areas)
        {
            routes.workPoints.Add(
                parent.Line(
                    $"work{seats}",
                    room?.TableNumbers.Select(room.CleaningSpot) ?? stools.Select(stool => stool.At(0, -0.55f))
                )
            );
            routes.navPaths.Add(parent.Node($"nodes{seats}"));
            routes
                .navPaths[^1]
                .Node("0")
                .WalkNodes("node", room?.Lanes.Nodes ?? [.. stools.Select(stool => stool.At(0, -0.8f))]);
        }

        var cleaners = Catalogue.Staff.Where(staff => staff.Job == StaffJob.Cleaner).ToList();
        foreach (var cleaner in cleaners)
        {
            var colleaguesBefore = cleaners.Count(other => other.Post == cleaner.Post && other.Id < cleaner.Id);
            var post =
                areas.First(area => area.Seats == cleaner.Post).Room?.CleanerPost(colleaguesBefore)
                ?? [plan.Bar.At(3.3f, -1.4f), plan.Bar.At(2.8f, -1.65f)];
            routes.borthPoints.Add(parent.Line($"post_{cleaner.Key}", post));
        }
        return routes;
    }
}
