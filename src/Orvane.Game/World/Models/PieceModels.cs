/*
 * Finds, shows and centres the pieces in a list of grids, where levelGrids[level - 1] holds one
 * child for each position. ShowAll asks the facility to show each piece, and the facility's
 * override comes back to Show. Gather refills the caller's own list in place, so RebuildBoxes,
 * which reads the first grid, comes after it.
 */
namespace Orvane;

/// <summary>The pieces of a facility's model, level by level: what <see cref="BuildChair"/> and <see cref="BuildAdornCom"/> share.</summary>
internal readonly struct PieceModels(BuildFurniture facility, List<SceneObject> levelGrids)
{
    private const float EffectSeconds = 1;
    private const float BoxFactor = 100;
    private const int TapLayer = 13;
    private const int FewestPieces = 2;

    /// <summary>The piece's model at a level; none while it is unbuilt.</summary>
    public SceneObject? At(int pos, int level) => level < BuildLevel.First ? null : levelGrids[level - 1].Child(pos);

    public Vector3 CentreOf(int pos, int level) =>
        BuildItem.CentreOf(levelGrids[Math.Max(level, BuildLevel.First) - 1].Child(pos));

    public void ShowAll(bool isEffect)
    {
        // Pieces may stand at different levels, so every level's holder must be on; Show then
        // picks one model for each position.
        facility.buildPos.ForEach(holder => holder.SetActive(true));
        foreach (var piece in BuildMgr.GetCommboById(facility.MBuildDataModel?.id ?? facility.id) ?? [])
            facility.ShowComBuild(piece.pos, piece.level, isEffect);
    }

    public void Show(int pos, int level, bool isEffect)
    {
        // At level 0 or -1 no index matches, so the piece is hidden in every grid and the null
        // from At ends the method.
        for (var index = 0; index < levelGrids.Count; index++)
            levelGrids[index].Child(pos).SetActive(index == level - 1);
        if (At(pos, level) is not { } model)
            return;
        LocalCommonUtil.ShowAllChild(model);
        if (isEffect)
            facility.PlayComEffect(pos, level);
    }

    public void PlayEffect(SceneObject effect, int pos, int level) =>
        facility.Flash(effect, CentreOf(pos, level), EffectSeconds);

    /// <summary>Finds the level holders and their grids of pieces in the scene.</summary>
    public void Gather(SceneObject holders)
    {
        facility.buildPos = [.. holders.Children];
        levelGrids.Clear();
        levelGrids.AddRange(
            facility
                .buildPos.Select(holder => LocalCommonUtil.GetTfTyByChildNum(holder.Child(0), FewestPieces))
                .OfType<SceneObject>()
        );
    }

    public void RebuildBoxes(SceneObject boxGrid)
    {
        BuildEditTool.RemoveChild(boxGrid);
        // A box's place among the children is its piece's position, which the lookups by
        // Child(pos) depend on.
        foreach (var (pos, piece) in levelGrids[0].Children.Index())
            BuildEditTool.CreateBoxByPre(boxGrid, piece, $"{pos}", BoxFactor).Layer = TapLayer;
    }
}
