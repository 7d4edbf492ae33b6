/*
 * Copies source models and shadows into the stage holders of the BuildItem on the same object,
 * with one editor command for each kind of filling. The fill commands take their work from Stages,
 * which joins a stage's model holder and shadow holder to the source child of the same index.
 * FillBuild2Showdow hangs shadows on pieces that already stand in the holder, so FillBuild2 has to
 * come first.
 */
using static Orvane.BuildEditTool;

namespace Orvane;

/// <summary>Fills the four stages of the facility that it sits on from a row of source models.</summary>
public sealed class BuildItemFillTool : Component
{
    public BuildItem? buildItem;

    /// <summary>The sources of the models and of the shadows, a child for each stage.</summary>
    public SceneObject? needCopyBuild;
    public SceneObject? needCopyBuildShadow;

    [EditorCommand("FillBuild 更换是非组合的建筑")]
    public void FillBuild()
    {
        foreach (var (holder, _, source) in Stages(needCopyBuild))
        {
            // Looked up before the copy is made, because that call is told to remove the holder's
            // children. TakeOver then gets both the new box and this one.
            var tappedBox = TappedBoxIn(holder);
            var copy = CreateNewPreToTargetTf(holder, source, "", isRemoveChild: true, SourceScale);
            copy.SetActive(true);
            var box = CreateBoxByPre(holder, copy, "box", 1);
            box.Layer = TapLayer.Facilities;
            TakeOver(box, tappedBox);
        }
    }

    [EditorCommand("FillBuild2 更换组合的建筑")]
    public void FillBuild2()
    {
        foreach (var (holder, _, source) in Stages(needCopyBuild))
        {
            // A source without a piece grid skips its stage and leaves the holder as it was.
            if (PieceGridOf(source) is not { } pieces)
                continue;
            pieces.SetActive(true);
            CreateNewPreToTargetTf(holder, pieces, "", isRemoveChild: true, SourceScale);
        }
    }

    [EditorCommand("FillBuildShowdow")]
    public void FillBuildShowdow()
    {
        foreach (var (_, shadow, source) in Stages(needCopyBuildShadow))
            CreateNewPreToTargetTf(shadow, source, "", isRemoveChild: true, SourceScale);
    }

    [EditorCommand("FillBuild2Showdow")]
    public void FillBuild2Showdow()
    {
        foreach (var (holder, _, source) in Stages(needCopyBuildShadow))
        {
            var shadows = PieceGridOf(source)?.Children ?? [];
            foreach (var (index, piece) in (PieceGridOf(holder)?.Children ?? []).Index())
            {
                // Ends the whole command, later stages included. With 5 pieces and 3 shadows,
                // pieces 0 to 2 get theirs and index 3 stops the run.
                if (index >= shadows.Count)
                {
                    Log.Error("获取的数据超出边界" + index);
                    return;
                }
                CreateNewPreToTargetTf(piece, shadows[index], "", isRemoveChild: false, scale: 1);
            }
        }
    }

    [EditorCommand("ClearBuildShowdow")]
    public void ClearBuildShowdow()
    {
        buildItem = Get<BuildItem>();
        foreach (var shadow in buildItem?.showPos.Take(APPConst.MaxStage) ?? [])
            RemoveChild(shadow);
    }

    /// <summary>None without a facility or without sources.</summary>
    private IEnumerable<(SceneObject Holder, SceneObject Shadow, SceneObject Source)> Stages(SceneObject? sources)
    {
        buildItem = Get<BuildItem>();
        if (buildItem is null || sources is null)
            yield break;
        // Stages are looked up lazily, so a missing entry shows only after the earlier stages have
        // been filled.
        for (var stage = 0; stage < APPConst.MaxStage; stage++)
            yield return (buildItem.buildPos[stage], buildItem.showPos[stage], sources.Child(stage));
    }
}
