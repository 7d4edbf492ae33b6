/*
 * Draws the kinds of new customers and the number of stalls they will visit. Weighted draws
 * subtract one weight after another from a random number and take the entry that uses it up.
 * GetCpCusIndexs works on the list it is given, while GetCpCus and GetNCCreateIndex read the
 * shared roster.
 */
namespace Orvane;

public static partial class CustomerLogic
{
    public const int AnyGrade = -1;
    public const int HighGrade = 2;

    private const int MixedCouple = 0;
    private const int FirstGenderCouple = 1;
    private const int OtherGenderCouple = 2;
    private const int HighGradeChoices = 3;
    private const int SecondsBetweenSorts = 180;

    /// <summary>The two kinds of a new couple; both are missing while the roster lacks one of the genders.</summary>
    public static CustomerModel?[] GetCpCusIndexs(List<CustomerModel> allCus, int dataType)
    {
        var firstGender = allCus.FindAll(kind => kind.Gender == CustomerModel.FirstGender);
        var others = allCus.FindAll(kind => kind.Gender != CustomerModel.FirstGender);
        if (firstGender.Count == 0 || others.Count == 0)
            return [null, null];

        // The type is drawn first because both picks depend on it. A high-grade first pick ignores
        // it and may have either gender, so there it decides only the partner.
        var type = GetSixType();
        var first = dataType switch
        {
            AnyGrade => PickByWeight(type == OtherGenderCouple ? others : firstGender),
            HighGrade => PickHighGrade(allCus),
            _ => firstGender[0],
        };
        // The first kind is left out so that partners differ. If nobody remains, others[0] steps
        // in: a first-gender couple with one such kind on the roster becomes mixed.
        var candidates = (type == FirstGenderCouple ? firstGender : others).FindAll(kind => kind != first);
        return [first, candidates.Count == 0 ? others[0] : PickByWeight(candidates)];
    }

    /// <summary>Draws whether a couple is mixed (0), of the first gender (1) or of the others (2).</summary>
    public static int GetSixType()
    {
        // With chances 70, 20 and 10, a draw of 85 leaves 15, then -5, and gives type 1. If the
        // chances add up to less than 100, the rest falls to mixed couples.
        var rest = Rng.Range(1, 101);
        var chances = CustomerTuning.CoupleTypeChances;
        for (var type = 0; type < chances.Length; type++)
            if ((rest -= chances[type]) < 1)
                return type;
        return MixedCouple;
    }

    /// <summary>
    /// Each kind is equally likely here, whatever its weight. The roster must not be empty.
    /// </summary>
    public static CustomerModel GetCpCus() => unlockNewCNs[Rng.Range(0, unlockNewCNs.Count)];

    public static int GetNCCreateIndex()
    {
        // Weights 3 and 5 give draws from 1 to 8: up to 3 yields position 0, the rest position 1.
        // An empty roster also yields 0.
        var rest = Rng.Range(1, 1 + unlockNewCNs.Sum(kind => kind.cnTab.CreatWeight[kind.index]));
        for (var i = 0; i < unlockNewCNs.Count; i++)
            if ((rest -= unlockNewCNs[i].cnTab.CreatWeight[unlockNewCNs[i].index]) <= 0)
                return i;
        return 0;
    }

    /// <summary>At how many stalls a new customer will buy.</summary>
    public static int GetCanBuyFoodNum(bool isAddNum)
    {
        // Upper bounds are excluded, so 3 or 4 stalls give 2 or 3 visits, and 7 or 8 give 3 to 5.
        // The extra visit never takes the number above the stalls built.
        var built = BuildMgr.GetAllUnlockStall().Count;
        var visits = built switch
        {
            <= 2 => built,
            <= 4 => Rng.Range(2, 4),
            <= 6 => Rng.Range(3, 5),
            <= 8 => Rng.Range(3, 6),
            _ => 4,
        };
        return isAddNum && visits < built ? visits + 1 : visits;
    }

    /// <summary>At how many stalls a customer would buy on a second round.</summary>
    public static int GetZTCanBuyFoodNum(bool isAddNum)
    {
        // With up to 3 stalls there is no second round unless isAddNum grants one visit.
        var built = BuildMgr.GetAllUnlockStall().Count;
        var visits = built switch
        {
            <= 3 => 0,
            <= 5 => 1,
            <= 7 => Rng.Range(1, 3),
            _ => Rng.Range(2, 4),
        };
        return isAddNum && visits < built ? visits + 1 : visits;
    }

    /// <summary>
    /// The list must not be empty; GetCpCusIndexs checks this before it calls.
    /// </summary>
    private static CustomerModel PickByWeight(List<CustomerModel> kinds)
    {
        var rest = Rng.Range(0, kinds.Sum(kind => kind.weight));
        foreach (var kind in kinds)
            if ((rest -= kind.weight) <= 0)
                return kind;
        return kinds[0];
    }

    private static CustomerModel PickHighGrade(List<CustomerModel> roster)
    {
        // Sorts the caller's own list in place, at most once in 180 seconds, so positions in it
        // may change. The draw then takes one of the last three, or of the whole list if it is
        // shorter.
        var now = GameMgr.Instance.CurrentDateTime;
        if (now - state.Value.LastSortTime >= SecondsBetweenSorts)
        {
            state.Value.LastSortTime = now;
            roster.Sort((a, b) => a.ShowSort.CompareTo(b.ShowSort));
        }
        return roster[Rng.Range(Math.Max(roster.Count - HighGradeChoices, 0), roster.Count)];
    }
}
