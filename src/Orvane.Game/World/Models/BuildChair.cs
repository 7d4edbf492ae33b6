namespace Orvane;

/// <summary>Equipment made of pieces: the tables of an area, the tray lines, the cubicles.</summary>
public sealed class BuildChair : BuildEquip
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

    public override Vector3 GetShowBuildPos(int pos, int level) => GetShowBuildBoxTf(pos).Position;

    public override MeshRenderer? GetShowBuildMR(int pos, int level) =>
        Pieces.At(pos, level)?.GetInChildren<MeshRenderer>(true);

    public override IReadOnlyList<MeshRenderer>? GetShowBuildMRS(int pos, int level) =>
        Pieces.At(pos, level)?.GetAllInChildren<MeshRenderer>(true);

    public override SceneObject GetShowBuildBoxTf() => GetShowBuildBoxTf(0);

    public override SceneObject GetShowBuildBoxTf(int pos) => boxGrid.Child(pos);

    [EditorCommand("Gather level grids")]
    public void InitBuildGrid() => Pieces.Gather(buildPosGrid ?? unLockObj);

    [EditorCommand("Rebuild tap boxes")]
    public void InitBoxGrid() => Pieces.RebuildBoxes(boxGrid);

    /// <summary>Walks down first children to one that holds at least three.</summary>
    public static SceneObject? GetTfTyChildNum(SceneObject grid) =>
        LocalCommonUtil.GetTfTyByChildNum(grid, 3) ?? Rows.Missing<SceneObject>("获得子物体错误");
}
