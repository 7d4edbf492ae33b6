namespace Orvane;

/// <summary>
/// Assembles a restaurant from source models, which stand where they belong at a hundredth of their size, and from lists
/// of their names. Its commands run in the scene tool only.
/// </summary>
public sealed partial class BuildEditTool : Component
{
    /// <summary>What a source model is enlarged by.</summary>
    public const int SourceScale = 100;

    public const string buildNamePath = "OtherAssets/BuildConfig";

    /// <summary>By level and piece: 1 where the first of two variants goes.</summary>
    private static readonly int[] dz = [1, 1, 1, 1, 1, 0, 1, 1, 0, 1, 1, 0, 1, 1, 0, 1];

    public required MainSpace mainSpace;
    public required BuildArea ba;
    public required BuildOther buildOther;

    /// <summary>What <see cref="ShowBuildByLevel"/> shows.</summary>
    public int level;

    // Where source models are searched: facilities, their shadows, stall covers, areas, masks, cover shadows, set pieces.
    public required SceneObject buildModel;
    public required SceneObject buildShowModel;
    public required SceneObject stallUnLockTf;
    public required SceneObject areaGrid;
    public required SceneObject areaMaskGrid;
    public required SceneObject areaShadowGrid;
    public required SceneObject mapGrid;

    /// <summary>Two facilities built from the same pieces, each of which keeps the variants that the other loses.</summary>
    public BuildItem? buildItemZY;
    public BuildItem? buildItemDz;

    private IEnumerable<BuildItem> Facilities =>
        [.. mainSpace.stallList, .. mainSpace.equipList, .. mainSpace.adornList];

    [EditorCommand("EditorFillData")]
    public void EditorFillData()
    {
        mainSpace.stallList = Collect<BuildStall>(mainSpace.stallGrid, "stall");
        mainSpace.equipList = Collect<BuildEquip>(mainSpace.equipGrid, "equp");
        mainSpace.adornList = Collect<BuildAdorn>(mainSpace.adornGrid, "adorn");

        static List<T> Collect<T>(SceneObject grid, string name)
            where T : BuildItem => grid.RenameChildren(i => $"{name}{i}").ConvertAll(child => child.Require<T>());
    }

    [EditorCommand("ShowBuildByLevel")]
    public void ShowBuildByLevel()
    {
        if (level is < BuildLevel.NotBuilt or > BuildLevel.Top)
        {
            Log.Error("设置的level能是1-4 当前leve =" + level);
            return;
        }
        foreach (var facility in Facilities)
            facility.ShowBuild("", level);
        ba.areaGrid.SetActive(level == BuildLevel.NotBuilt);
        ba.maskItemGrid.SetActive(level == BuildLevel.NotBuilt);
    }

    [EditorCommand("HideBuildShow")]
    public void HideBuildShow()
    {
        foreach (var facility in Facilities)
            facility.HideShow();
    }

    [EditorCommand("InitEffectPos")]
    public void InitEffectPos()
    {
        foreach (var facility in Facilities)
            facility.InitEffectPos();
    }

    [EditorCommand("HIDEMUBU")]
    public void HideMubu()
    {
        FindObj("mubu", mapGrid, isShowLog: false)?.SetActive(false);
        FindObj("jingshipai", mapGrid, isShowLog: false)?.SetActive(false);
    }

    [EditorCommand("SetAllModeMuShadow")]
    public void SetAllModeMuShadow()
    {
        SetBuildPos();
        SetShadow();
        HideMubu();
    }

    [EditorCommand]
    public void SetBuildShowChild()
    {
        KeepVariants(buildItemDz, dz);
        KeepVariants(buildItemZY, Array.ConvertAll(dz, entry => 1 - entry));
    }

    public SceneObject? FindObj(string name) => FindObj(name, buildModel, isShowLog: true);

    public SceneObject? FindShowObj(string name) => FindObj(name, buildShowModel, isShowLog: true);

    public SceneObject? FindObj(string name, SceneObject grid, bool isShowLog)
    {
        var found = grid.Name == name ? grid : grid.FindDescendant(name);
        if (found is null && isShowLog)
            Log.Error(name + "   no hava res");
        return found;
    }

    public void RemoveObjByName(string name, SceneObject parent) => FindObj(name, parent, isShowLog: false)?.Destroy();

    public static string GetOtherAssetsFullPath() => Path.Combine(EditorPaths.WorkingDirectory, buildNamePath);

    /// <summary>A name list's lines, joined by CR LF; null when there is no such file.</summary>
    public static string? ReadFile(string name)
    {
        var path = Path.Combine(GetOtherAssetsFullPath(), name + ".txt");
        Log.Error("  " + path);
        return File.Exists(path) ? string.Join("\r\n", File.ReadAllLines(path)) : null;
    }

    /// <summary>
    /// The names of a list with their line numbers; none when it is missing, so that the list is skipped. Only the
    /// lists written by hand, those of the decorations, areas and masks, may carry tabs that are no part of a name.
    /// </summary>
    private static IEnumerable<(int Line, string Name)> ReadNames(string list, bool dropsTabs = false)
    {
        var text = ReadFile(list);
        if (text is null)
            Log.Error($"The name list \"{list}\" is missing and was skipped.");
        if (text.IsNullOrEmpty())
            return [];
        var lines = text.Replace("\r", "").Split('\n');
        return (dropsTabs ? Array.ConvertAll(lines, line => line.Replace("\t", "")) : lines).Index();
    }

    private static void KeepVariants(BuildItem? facility, int[] table)
    {
        foreach (var (index, holder) in (facility?.buildPos ?? []).Index())
        {
            if (PieceGridOf(holder) is { } pieces)
                RemoveTargetChild(pieces, table, index);
        }
    }
}
