namespace Orvane;

// Finding the models of facilities, and the small sums that fill a restaurant with walkers.
public static partial class LocalCommonUtil
{
    /// <summary>How far walkers keep to their side of a shared path.</summary>
    public const float pahtoffParam = 0.5f;

    private static readonly PerRun<bool> keepToSide = new(() => true);
    private static readonly PerRun<bool> textCommentsOnly = new();

    /// <summary>A developer's switch that nothing consults.</summary>
    public static bool evaTxtTag
    {
        get => textCommentsOnly.Value;
        set => textCommentsOnly.Value = value;
    }

    public static bool isCalMulPath
    {
        get => keepToSide.Value;
        set => keepToSide.Value = value;
    }

    /// <summary>The model at a position, counted from 0, in the list of a facility type.</summary>
    public static BuildItem? GetBuildItemByTypeAndPos(int type, int pos) =>
        type switch
        {
            FacilityType.Stall => MainSpace.Current?.stallList[pos],
            FacilityType.Equipment => MainSpace.Current?.equipList[pos],
            FacilityType.Decoration => MainSpace.Current?.adornList[pos],
            _ => null,
        };

    public static SceneObject? GetBuildBoxTfByType(int type, int pos) =>
        GetBuildItemByTypeAndPos(type, pos)?.GetShowBuildBoxTf();

    public static Vector3 GetBuildPosByType(int type, int pos) =>
        GetBuildBoxTfByType(type, pos)?.Position ?? Vector3.Zero;

    /// <summary>The selection box of a whole facility.</summary>
    public static SceneObject? GetBuildBoxTfById(int id) => ModelOf(id)?.GetShowBuildBoxTf();

    /// <summary>The selection box of one piece of a facility.</summary>
    public static SceneObject? GetComBuildTfByIdAndPos(int id, int pos)
    {
        SceneObject? box = ModelOf(id)?.GetShowBuildBoxTf(pos);
        if (box is null)
            Log.Error($"找不到对应id={id} pos ={pos} 的数据");
        return box;
    }

    /// <summary>Follows first children down to an object that has at least <paramref name="childNum"/> of them.</summary>
    public static SceneObject? GetTfTyByChildNum(SceneObject grid, int childNum)
    {
        SceneObject current = grid;
        while (current.ChildCount < childNum)
        {
            if (current.ChildCount == 0)
            {
                Log.Error(" childEndName : " + grid.Name);
                return null;
            }
            current = current.Child(0);
        }
        return current;
    }

    public static void ShowAllChild(SceneObject grid)
    {
        for (int i = 0; i < grid.ChildCount; i++)
            grid.Child(i).SetActive(true);
    }

    /// <summary>
    /// Moves a route, in place, to the walker's side of the aisle, so that oncoming walkers pass each other: each point
    /// moves by half a diagonal, chosen by the way the walker comes into it.
    /// </summary>
    public static List<Vector3> CalOffPath(Vector3 startPos, List<Vector3> paths)
    {
        if (!isCalMulPath)
            return paths;

        Vector3 previous = startPos;
        for (int i = 0; i < paths.Count; i++)
        {
            Vector3 heading = (paths[i] - previous).Normalized();
            Vector3 side =
                Math.Abs(heading.Z) > Math.Abs(heading.X)
                    ? (heading.Z >= 0 ? APPConst.RightDir : -APPConst.RightDir)
                    : (heading.X >= 0 ? -APPConst.UpDir : APPConst.UpDir);
            previous = paths[i] += pahtoffParam * side;
        }
        return paths;
    }

    /// <summary>How many of <paramref name="num"/> places are taken when a restaurant opens.</summary>
    public static int GetImitateNum(int num) => Maths.CeilToInt(num * Rng.Range(0.5f, 0.8f));

    /// <summary>Draws 0 (about 15 %), 1 (50 %) or 2 (35 %).</summary>
    public static int GetUpFoodType()
    {
        int roll = Rng.Range(0, 101);
        int lowBand = Rng.Range(10, 20);
        if (roll <= lowBand)
            return 0;
        return roll > lowBand + 50 ? 2 : 1;
    }

    public static T GetTestValue<T>(T value) => value;

    public static float TipMultipleNor(float x) => x < 0 ? 1 : x;

    public static int GetBuildEquipCollectId(int[] ids) => ids[0] * 100 + ids[1];

    public static int[] GetBuildEquipCollectIds(int id) => [id / 100, id % 100];

    private static BuildItem? ModelOf(int id) =>
        BuildMgr.GetUserBuildDataById(id) is { } record ? GetBuildItemByTypeAndPos(record.type, record.pos - 1) : null;
}
