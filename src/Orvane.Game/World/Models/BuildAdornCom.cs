/*
 * Passes each request for a piece, named by position and level, to a PieceModels built afresh over
 * the combuildGrid list. ShowBuild goes through the pieces and comes back to ShowComBuild for each
 * one, which may in turn call PlayComEffect. In the editor, run InitBuildGrid before InitBoxGrid,
 * since the boxes are made from the first level's grid.
 */
namespace Orvane;

/// <summary>A decoration made of pieces, such as the bar stools.</summary>
public sealed class BuildAdornCom : BuildAdorn
{
    public required SceneObject chairEffect;

    /// <summary>A grid for each level, with one child for each piece.</summary>
    public required List<SceneObject> combuildGrid;
    public SceneObject? buildPosGrid;

    /// <summary>Holds the selection box of each piece.</summary>
    public required SceneObject boxGrid;

    private PieceModels Pieces => new(this, combuildGrid);

    public SceneObject? GetShowBuildTf(int pos, int level) => Pieces.At(pos, level);

    public override void ShowBuild(bool isEffect = false) => Pieces.ShowAll(isEffect);

    public override void ShowComBuild(int pos, int level, bool isPlayEff) => Pieces.Show(pos, level, isPlayEff);

    public override void PlayComEffect(int pos, int level) => Pieces.PlayEffect(chairEffect, pos, level);

    /// <summary>
    /// An unbuilt piece has no model to show, yet this still answers with the centre of its
    /// first-level model.
    /// </summary>
    public override Vector3 GetShowBuildPos(int pos, int level) => Pieces.CentreOf(pos, level);

    public override MeshRenderer? GetShowBuildMR(int pos, int level) =>
        Pieces.At(pos, level)?.GetInChildren<MeshRenderer>(true);

    public override IReadOnlyList<MeshRenderer>? GetShowBuildMRS(int pos, int level) =>
        Pieces.At(pos, level)?.GetAllInChildren<MeshRenderer>(true);

    public override SceneObject GetShowBuildBoxTf(int pos) => boxGrid.Child(pos);

    [EditorCommand("Gather level grids")]
    public void InitBuildGrid() => Pieces.Gather(buildPosGrid ?? unLockObj);

    [EditorCommand("Rebuild tap boxes")]
    public void InitBoxGrid() => Pieces.RebuildBoxes(boxGrid);
}
