/*
 * Dresses locked stalls, areas and masks with covers from name lists, and places set pieces whose
 * names are fixed in the code. SetSingleBuildPos hands each line to a method that copies the
 * source, adds its shadow or tap box and records the copy where the item keeps one.
 * CreateOtherBuild goes through CreatePreByName, which hides the source and shows the copy. Where
 * several copies share a parent, the first clears it and the later ones are added, so their order
 * matters.
 */
namespace Orvane;

// The covers of stalls and areas, and the set pieces.
public sealed partial class BuildEditTool
{
    /// <summary>
    /// Stands in the area list for an area without a model, so that the lines after it keep their
    /// index.
    /// </summary>
    private const string NoModel = "-1";

    [EditorCommand("SetAreaModel")]
    public void SetSingleBuildPos()
    {
        // These lists have one line to an item, so the line number is the slot itself and is not
        // divided by the levels.
        foreach (var (slot, name) in ReadNames("stall2"))
            CreateStallCover(name, slot);
        foreach (var (index, name) in ReadNames("area", dropsTabs: true))
            CreateAreaItem(name, ba.areaItems[index], isRemoveChild: true);
        foreach (var (index, name) in ReadNames("areaMask", dropsTabs: true))
            CreateMask(name, ba.buildMaskItems[index]);
    }

    [EditorCommand("CreateOtherBuild")]
    public void CreateOtherBuild()
    {
        CreateSecondFloor();
        // Without a corner or a source model there is no box either. The box comes last because
        // placing the model clears the corner.
        if (
            buildOther.permanentSeatTf is { } corner
            && CreateSetPiece("yijianxiang 1", corner, isRemoveChild: true) is { } opinionBox
        )
            CreateBoxByPre(corner, opinionBox, "box", SourceScale).Layer = TapLayer.OpinionBox;
        // CreatePreByName shows its copy, so this one is hidden afterwards. The next copy shares
        // the parent and would be lost if it were made first.
        CreatePreByName("jingshipai", mapGrid, buildOther.jsp, "jsp1", isRemoveChild: true)?.SetActive(false);
        CreatePreByName("decoration_2005", areaGrid, buildOther.jsp, "mluoti1", isRemoveChild: false);
        CreateRestSeats();
        CreateSetPiece("bataiqianhua 1", buildOther.btArea, isRemoveChild: true);
        CreateSetPiece("pasted__bataiqianhua_shadow", buildOther.btArea, isRemoveChild: false);
    }

    /// <summary>Shows a copy of the named model in its stead; null when there is no such model.</summary>
    public SceneObject? CreatePreByName(
        string name,
        SceneObject root,
        SceneObject parent,
        string suffix,
        bool isRemoveChild
    )
    {
        if (FindObj(name, root, isShowLog: true) is not { } model)
            return null;
        var copy = CreateNewPreToTargetTf(parent, model, suffix, isRemoveChild, SourceScale);
        model.SetActive(false);
        // Set explicitly, so that a source left hidden by an earlier run still gives a visible
        // copy.
        copy.SetActive(true);
        return copy;
    }

    public void CreateAreaItem(string name, BuildAreaItem item, bool isRemoveChild)
    {
        if (name == NoModel)
        {
            RemoveChild(item.Owner);
            return;
        }
        if (FindObj(name, areaGrid, isShowLog: true) is not { } model)
            return;
        var cover = item.model ?? throw new ContentException($"{item.Owner.Path} has no model object to fill.");
        // The owner goes to the world origin before the copy is made, not to its parent's origin
        // as a facility's holder does.
        item.Owner.Position = Vector3.Zero;
        item.areaObj = CreateNewPreToTargetTf(cover, model, "area", isRemoveChild, SourceScale);
        // Added after the cover, whose copy may clear the parent. A missing shadow is logged and
        // leaves the cover in place.
        if (FindObj(name, areaShadowGrid, isShowLog: true) is { } shadow)
            CreateNewPreToTargetTf(cover, shadow, "shadow" + item.Owner.Name, isRemoveChild: false, SourceScale);
    }

    private void CreateStallCover(string name, int slot)
    {
        Log.Warning($"{name} {slot}");
        if (FindObj(name, stallUnLockTf, isShowLog: true) is not { } model)
            return;
        var locked = mainSpace.stallList[slot].lockObj;
        var cover = CreateNewPreToTargetTf(locked, model, $"obj{slot}", isRemoveChild: true, SourceScale);
        if (slot != ColaMachineSlot)
            CreateBoxByPre(locked, cover, $"box{slot}", 1).Layer = TapLayer.Facilities;
        // The shadow has the cover's name but lies in another container. The search stays silent
        // because the else branch logs the failure.
        if (FindObj(name, areaShadowGrid, isShowLog: false) is { } shadow)
            CreateNewPreToTargetTf(locked, shadow, $"shadow{slot}", isRemoveChild: false, SourceScale);
        else
            Log.Error($"no have {name} resource");
    }

    private void CreateMask(string name, BuildAreaItem item)
    {
        if (FindObj(name, areaMaskGrid, isShowLog: true) is not { } model)
            return;
        item.Owner.Position = Vector3.Zero;
        item.areaObj = CreateNewPreToTargetTf(item.Owner, model, "areaMaks", isRemoveChild: true, SourceScale);
        // Made last: the copy before it clears the owner, and the box takes its place from the
        // mask's final bounds.
        CreateBoxByPre(item.Owner, item.areaObj, "box", 1).Layer = TapLayer.Areas;
    }

    private SceneObject? CreateSetPiece(string name, SceneObject parent, bool isRemoveChild) =>
        CreatePreByName(name, mapGrid, parent, suffix: name, isRemoveChild);

    /// <summary>Unlike all other sources, these three are of full size.</summary>
    private void CreateSecondFloor()
    {
        SceneObject?[] copies =
        [
            CreatePreByName("erlou", mapGrid, buildOther.erLock, "merlou1", isRemoveChild: true),
            CreateSetPiece("erlougeqiang_shadow", buildOther.erLock, isRemoveChild: false),
            CreateSetPiece("bata_shadow", buildOther.erLock, isRemoveChild: false),
        ];
        // CreatePreByName has enlarged the copies a hundredfold, so dividing by 100 restores the
        // source's scale. Pieces that were not found are null and skipped.
        foreach (var copy in copies)
            copy?.LocalScale /= SourceScale;
    }

    /// <summary>Each seat gets its own shadow, so that they are shown together.</summary>
    private void CreateRestSeats()
    {
        if (CreatePreByName("dengdaiyizi 1", mapGrid, buildOther.restArea, "ra", isRemoveChild: true) is not { } seats)
            return;
        if (
            CreatePreByName("dengdaiyizi_shandow", mapGrid, buildOther.restArea, "raSha", isRemoveChild: false)
            is not { } shadows
        )
            return;
        // Counts down because SetParent takes the child out of the row: going up, moving child 0
        // would make child 1 the new child 0 and skip it. Each shadow needs a seat of the same
        // index.
        for (var index = shadows.ChildCount - 1; index >= 0; index--)
            shadows.Child(index).SetParent(seats.Child(index));
        shadows.Destroy();
    }
}
