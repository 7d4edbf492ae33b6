/*
 * Compares what the tables of one chapter ask for with what its scene holds. SceneNeeds flattens
 * the stored values of a few scene components into a lookup keyed by type name and path, and its
 * iterators walk the table rows and turn each demand into a ListNeed. At fetches a value by path
 * and Need measures it. Nothing is judged here: SceneListRule reports the entries whose Has is
 * below Needs. The tables must be loaded before an instance is made, because the facilities are
 * read at construction.
 */
namespace Orvane.Dev;

/// <summary>A list of a scene, its length, and the least that will do.</summary>
public readonly record struct ListNeed(string Name, int Has, int Needs);

/// <summary>What one chapter's tables ask of the lists in its scene. A list that is missing counts as empty.</summary>
public sealed class SceneNeeds(SceneObject scene, int chapter)
{
    private readonly BuildInital_PropertyBase[] facilities = BuildInital_DataBase.GetArray(0, chapter);
    /// <summary>
    /// Keys look like "MainSpace.stallList" or "MainSpace.stallList[0]", so the paths built below
    /// must match what StoredValue.In produces. A lookup gives an empty sequence for an unknown
    /// key, and accepts the same key twice when a scene has two components of one type.
    /// </summary>
    private readonly ILookup<string, object?> stored = scene
        .GetAllInChildren<Component>(includeInactive: true)
        .Where(component =>
            component is MainSpace or BuildArea or CustomerMgr or StaffController or StaffPathLineMgr or CustomerSpeMgr
        )
        .SelectMany(StoredValue.In)
        .ToLookup(value => $"{value.Component.GetType().Name}.{value.Path}", value => value.Value);

    public IEnumerable<ListNeed> All() =>
        [
            .. facilities.SelectMany(Models),
            .. Areas(),
            .. Stalls(),
            .. Seats(),
            .. Services(),
            .. Staff(),
            .. Visitors(),
        ];

    /// <summary>
    /// One facility's demands, from the outside in: its place in the list, its levels, then its
    /// pieces. Each stage needs the object found by the one before.
    /// </summary>
    private IEnumerable<ListNeed> Models(BuildInital_PropertyBase facility)
    {
        string list = facility.Type switch
        {
            FacilityType.Stall => "MainSpace.stallList",
            FacilityType.Equipment => "MainSpace.equipList",
            _ => "MainSpace.adornList",
        };
        // BuildPos counts from 1: position 3 needs a list of at least 3, and its model is element
        // 2.
        yield return Need(list, facility.BuildPos);
        // Without a BuildItem at that place there is nothing further to measure, so the facility's
        // other demands are skipped.
        if (At($"{list}[{facility.BuildPos - 1}]") is not BuildItem model)
            yield break;

        yield return new($"levels of facility {facility.ID}", model.buildPos.Count, BuildLevel.Top);
        // The camera and the bubbles look for a level's box beside its model; chairs use their first piece's instead.
        if (model is not BuildChair)
            foreach (var (stage, holder) in model.buildPos.Index())
                yield return new($"model and box of level {stage + 1} of facility {facility.ID}", holder.ChildCount, 2);
        // Only a facility with a CommboType other than 0 goes on to the piece checks.
        if (facility.CommboType == 0)
            yield break;

        // The two classes are asked separately for their grids. A model of neither class gets an
        // empty list, which then counts as 0 grids against BuildLevel.Top.
        var grids = (model as BuildChair)?.combuildGrid ?? (model as BuildAdornCom)?.combuildGrid ?? [];
        var boxes = (model as BuildChair)?.boxGrid ?? (model as BuildAdornCom)?.boxGrid;
        yield return new($"piece grids of facility {facility.ID}", grids.Count, BuildLevel.Top);
        // The box grid is appended even when it is null, so a missing one is listed with 0
        // children instead of being passed over.
        foreach (var grid in grids.Append(boxes))
            yield return new(
                $"pieces of facility {facility.ID} in {grid?.Name}",
                grid?.ChildCount ?? 0,
                PiecesOf(facility.ID)
            );
    }

    private IEnumerable<ListNeed> Areas() =>
        [
            Need("BuildArea.areaItems", BuildArea_DataBase.GetArray(0, chapter).Length),
            Need("BuildArea.buildMaskItems", BuildMaskArea_DataBase.GetArray(0, chapter).Length),
        ];

    private IEnumerable<ListNeed> Stalls()
    {
        var stalls = facilities.Where(facility => facility.Type == FacilityType.Stall).ToList();
        // The highest position sets the length, since gaps between positions still take up places.
        // Max throws on an empty sequence, so the chapter needs at least one stall.
        int lastPosition = stalls.Max(stall => stall.BuildPos);
        yield return Need("CustomerMgr.stallDirTf", lastPosition);
        foreach (int level in Enumerable.Range(0, BuildLevel.Top))
        {
            // The points hang three deep: a child for each chapter, in it one for each level, in
            // that the points. A missing step gives null and so a count of 0.
            var putOnPoints = (At("StaffController.stockPutOnPoint") as SceneObject)
                ?.Children.ElementAtOrDefault(chapter - 1)
                ?.Children.ElementAtOrDefault(level);
            yield return new(
                $"StaffController.stockPutOnPoint, level {level + 1}",
                putOnPoints?.ChildCount ?? 0,
                lastPosition
            );
            // These lists are indexed by level and then by position, both from 0: level 2 of the
            // stall at position 3 is [1].sqs[2].
            foreach (var stall in stalls.Where(stall => BuildMgr.ISNoToSpeStall(stall.ID)))
            {
                yield return Need(
                    $"CustomerMgr.nCStallTf[{level}].sqs[{stall.BuildPos - 1}].tfs",
                    Catalogue.QueuePlaces
                );
                yield return Need(
                    $"CustomerMgr.nCStallGetFoodPos[{level}].sqs[{stall.BuildPos - 1}].tfs",
                    Catalogue.ServingSpots
                );
            }
        }
    }

    private IEnumerable<ListNeed> Seats()
    {
        foreach (var (area, id) in BuildMgr.diningAreaIds.Index())
        {
            // The ground floor's line differs from its place in diningAreaIds, while other areas
            // use the same number for both. The seat, direction and path lists go by line, but
            // mNavigate goes by area.
            int line = area == DiningLine.GroundFloorArea ? DiningLine.GroundFloor : area;
            int tables = PiecesOf(id);
            // These lists hold one entry for each chair, so 6 tables with 4 chairs each need 24.
            foreach (string list in (string[])["diningSeats", "nCLastSeatPos", "diningSeatLoves"])
                yield return Need($"CustomerMgr.{list}[{line}].tfs", tables * BuildMgr.GetChairNumPerPos(id));
            yield return Need($"CustomerMgr.diningDir[{line}].tfs", tables);
            // The bar needs 0 paths, a demand that even a missing list meets.
            yield return Need($"CustomerMgr.nCDiningPath[{line}].sqs", line == DiningLine.Bar ? 0 : tables);
            yield return Need($"CustomerMgr.mNavigate[{area}].bfs", 1);
        }
    }

    private IEnumerable<ListNeed> Services() =>
        [
            Need("CustomerMgr.nCTakeMeal", PiecesOf(FacilityId.TrayCounter)),
            Need("CustomerMgr.takeMealDirTf", PiecesOf(FacilityId.TrayCounter)),
            Need("CustomerMgr.nCTrayMakeMeal", PiecesOf(FacilityId.TrayCounter)),
            Need("CustomerMgr.wCMulQueuePQ", PiecesOf(FacilityId.Toilet)),
            Need("CustomerMgr.wCIngTf", PiecesOf(FacilityId.Toilet)),
            Need($"CustomerMgr.wCLinePQ[{ToiletList.Doorsteps}].tfs", PiecesOf(FacilityId.Toilet)),
            Need("CustomerMgr.wCxscQP", BuildLevel.Top),
            Need($"CustomerMgr.restAreaPq[{RestList.Seats}].tfs", 2 * BuildMgr.RestSeatCount),
            Need("CustomerMgr.comQueuePq", SharedLine.Count),
            Need("CustomerMgr.leaveTf", ExitList.Count),
        ];

    private IEnumerable<ListNeed> Staff()
    {
        var routes = (At("StaffPathLineMgr.pathLines") as List<PathLine>)?.Find(line =>
            line.staffId == StaffKind.Cleaner
        );
        // birthPoint is an index from 0, so a cleaner with birthPoint 2 needs 3 points. Staff
        // whose template has no Cleaner drop out, and a missing route counts as 0 points.
        return from row in Staff_DataBase.GetArray(0, chapter)
            let cleaner = PackedTemplates.Named(row.Path)?.Root.Get<Cleaner>()
            where cleaner is not null
            select new ListNeed("the cleaners' borthPoints", routes?.borthPoints.Count ?? 0, cleaner.birthPoint + 1);
    }

    /// <summary>
    /// The chapter is turned into an index from 0, while RoleIndex is used as it stands. One point
    /// on the path is enough.
    /// </summary>
    private IEnumerable<ListNeed> Visitors() =>
        from visitor in CustomerSpecial_DataBase.GetArray()
        from list in (string[])["pathLines", "leaveTf"]
        select Need($"CustomerSpeMgr.{list}.paths[{chapter - 1}].paths[{visitor.RoleIndex}].paths", 1);

    /// <summary>
    /// InitLevel has one element for each piece, so its length is the number of pieces.
    /// </summary>
    private int PiecesOf(int facilityId) =>
        BuildCommboInital_DataBase.RequireByID(facilityId, chapter).InitLevel.Length;

    /// <summary>
    /// Null means either that the path is unknown or that the stored value is null; callers treat
    /// both as missing.
    /// </summary>
    private object? At(string path) => stored[path].FirstOrDefault();

    /// <summary>
    /// A value that is no IList also counts as length 0.
    /// </summary>
    private ListNeed Need(string path, int count) =>
        new(path, (At(path) as System.Collections.IList)?.Count ?? 0, count);
}
