namespace Orvane;

// The rivals' names, and the checks on the name that the player picks.
public sealed partial class RobotDataMgr
{
    private const int LocalNamePercent = 80;

    /// <summary>The names in the shown list, and the player's.</summary>
    private readonly HashSet<string> robotNames = [];

    /// <summary>The free names in the player's language.</summary>
    public List<string> defaultList { get; } = [];

    /// <summary>The free names from all over the world.</summary>
    public List<string> globaList { get; } = [];

    public void InitRobotNameList()
    {
        var language = PlayerDataMgr.g_playerData.gameComSettingSer.sLanguageIndex;
        Refill(defaultList, DefaultName_DataBase.GetArray().Select(row => NameIn(language, row)));
        Refill(globaList, GlobalName_DataBase.GetArray().Select(row => row.Name));
    }

    /// <summary>True when the name is taken.</summary>
    public bool CheckPlayerName(string name) => robotNames.Contains(name) || name == info.name;

    /// <summary>True when the name is not allowed.</summary>
    public bool NameRegulation(string name) =>
        string.IsNullOrWhiteSpace(name) || name.Contains('/') || name.Contains('\\');

    private void Refill(List<string> pool, IEnumerable<string> names)
    {
        pool.Clear();
        pool.AddRange(names.Where(name => !robotNames.Contains(name)));
    }

    private void NameRobots()
    {
        robotNames.Clear();
        Reserve(info.name);
        var nameless = robots.Where(robot => !Reserve(robot.name)).ToList();
        foreach (var robot in nameless)
        {
            robot.name = DrawName();
            Reserve(robot.name);
        }
    }

    /// <summary>False when there is no name, or somebody else has it.</summary>
    private bool Reserve(string? name)
    {
        if (string.IsNullOrEmpty(name) || !robotNames.Add(name))
            return false;
        defaultList.Remove(name);
        globaList.Remove(name);
        return true;
    }

    private string? DrawName()
    {
        // The pools are still empty when an old save is brought up to date as it loads.
        if (defaultList.Count + globaList.Count == 0)
            InitRobotNameList();
        var isLocal = Rng.Range(0, 100) < LocalNamePercent ? defaultList.Count > 0 : globaList.Count == 0;
        var pool = isLocal ? defaultList : globaList;
        return pool.Count > 0 ? pool[Rng.Range(0, pool.Count)] : null;
    }

    private static string NameIn(int language, DefaultName_PropertyBase row) =>
        language switch
        {
            LanguageId.French => row.RE,
            LanguageId.German => row.DE,
            LanguageId.Hindi => row.HI,
            LanguageId.Indonesian => row.ID,
            LanguageId.Japanese => row.JA,
            LanguageId.Korean => row.KO,
            LanguageId.Portuguese => row.PT,
            LanguageId.Spanish => row.ES,
            LanguageId.Thai => row.Thai,
            LanguageId.ChineseSimplified => row.CN,
            LanguageId.ChineseTraditional => row.CHT,
            _ => row.EN,
        };
}
