/*
 * Fills the facilities of a restaurant with the models and shadows named in text lists.
 * SetBuildPos and SetShadow walk the lists through ReadLevels, which turns a line number into a
 * facility and a stage, and CreatePre puts the source it is given into a holder. Which boxes a
 * model gets depends on its slot and type. The shadows of chairs and BuildAdornCom hang on pieces
 * inside the models, so SetShadow has to run after SetBuildPos, which replaces those models.
 */
namespace Orvane;

// The models and shadows of the facilities. A list has four lines to a facility, one for each level.
public sealed partial class BuildEditTool
{
    /// <summary>The cola machine opens with its area, so it is never on offer.</summary>
    private const int ColaMachineSlot = 11;
    /// <summary>
    /// Index of the Lock object among the children of a holder's third ancestor.
    /// </summary>
    private const int LockChild = 1;

    private static readonly int[] UntappedDecorations = [5, 7];

    [EditorCommand("SetBuildPos")]
    public void SetBuildPos()
    {
        PlaceModels("stall1", mainSpace.stallList, slot => (true, slot != ColaMachineSlot));
        // Chairs get no tap box, but their first stage still gets an unlock box.
        PlaceModels("equip1", mainSpace.equipList, slot => (mainSpace.equipList[slot] is not BuildChair, true));
        PlaceModels("born1", mainSpace.adornList, slot => (IsTapped(slot), IsTapped(slot)), dropsTabs: true);

        bool IsTapped(int slot) =>
            mainSpace.adornList[slot] is not BuildAdornCom && !UntappedDecorations.Contains(slot);
    }

    [EditorCommand("SetShadow")]
    public void SetShadow()
    {
        // A name that is not found is only collected, so one missing shadow does not stop the
        // rest.
        string[] missing =
        [
            .. PlaceShadows("stallSha", mainSpace.stallList),
            .. PlaceShadows("equipSha", mainSpace.equipList),
            .. PlaceShadows("bornSha", mainSpace.adornList),
        ];
        if (missing.Length > 0)
            Log.Error(string.Concat(missing.Select(name => name + "\n")));
    }

    /// <summary>Puts a model into a level's holder, in place of all it held.</summary>
    public static void CreatePre(SceneObject slot, SceneObject model, bool isCreatBox, bool isCreaetUnlockBox)
    {
        var copy = CreateNewPreToTargetTf(slot, model, "", isRemoveChild: true, SourceScale);
        copy.Name = $"MBuild{model}";
        copy.SetActive(true);
        if (isCreatBox)
            CreateSelectionBox(slot, copy, "box");
        if (!isCreaetUnlockBox)
            return;

        var locked = slot.Parent?.Parent?.Parent?.Children.ElementAtOrDefault(LockChild);
        // The index alone could hit another object, which RemoveChild would then empty. With a
        // wrong or absent Lock the model and its own box stay in place.
        if (locked?.Name != "Lock")
        {
            Log.Error("名字错误 " + locked?.Name);
            return;
        }
        RemoveChild(locked);
        CreateSelectionBox(locked, copy, "unLockBox");
    }

    private static SceneObject CreateSelectionBox(SceneObject parent, SceneObject model, string name)
    {
        // The size comes from the one renderer found; a model without a mesh gets a box of one
        // unit at its own position.
        var bounds = model.GetInChildren<MeshRenderer>(true)?.WorldBounds;
        var box = SceneObject.Create(name, parent);
        box.Position = bounds?.Center ?? model.Position;
        box.Add(new BoxCollider { Size = bounds?.Size ?? Vector3.One });
        SetBoxInfo(box);
        return box;
    }

    private static IEnumerable<(int Slot, int Stage, string Name)> ReadLevels(
        string list,
        string suffix = "",
        bool dropsTabs = false
    )
    {
        foreach (var (line, name) in ReadNames(list, dropsTabs))
        {
            Log.Warning($"{name}{suffix} {line}");
            yield return (line / APPConst.MaxStage, line % APPConst.MaxStage, name + suffix);
        }
    }

    private void PlaceModels(
        string list,
        IReadOnlyList<BuildItem> facilities,
        Func<int, (bool Box, bool UnlockBox)> boxesOf,
        bool dropsTabs = false
    )
    {
        foreach (var (slot, stage, name) in ReadLevels(list, dropsTabs: dropsTabs))
        {
            if (FindObj(name) is not { } model)
                continue;
            var (holder, boxes) = (facilities[slot].buildPos[stage], boxesOf(slot));
            holder.LocalPosition = Vector3.Zero;
            // CreatePre empties the Lock when it sets an unlock box, so stage 0 alone does it; a
            // later stage sharing the Lock would put a box of its own size there.
            CreatePre(holder, model, boxes.Box, boxes.UnlockBox && stage == 0);
        }
    }

    /// <summary>Returns the names that were not found.</summary>
    private List<string> PlaceShadows(string list, IReadOnlyList<BuildItem> facilities)
    {
        var missing = new List<string>();
        foreach (var (slot, stage, name) in ReadLevels(list, "_shadow"))
        {
            if (FindShowObj(name) is not { } shadow)
                missing.Add(name);
            else if (facilities[slot] is BuildChair or BuildAdornCom)
                PlacePieceShadows(facilities[slot].buildPos[stage], shadow);
            else
                CreatePre(facilities[slot].showPos[stage], shadow, isCreatBox: false, isCreaetUnlockBox: false);
        }
        return missing;
    }

    /// <summary>Looks for the pieces afresh: the facility's own list of them is stale when its models were just replaced.</summary>
    private static void PlacePieceShadows(SceneObject holder, SceneObject shadow)
    {
        if (PieceGridOf(holder) is not { } pieces || PieceGridOf(shadow) is not { } shadows)
            return;
        // Pieces and shadows pair by child order, and Zip stops at the shorter row.
        foreach (var (piece, source) in pieces.Children.Zip(shadows.Children))
        {
            // The copy is made without clearing the piece, so the shadow of an earlier run has to
            // go first.
            RemoveChildSpl(piece, "shadow");
            CreateNewPreToTargetTf(piece, source, "_shadow", isRemoveChild: false, scale: 1).SetActive(true);
        }
    }
}
