/*
 * Decides how long stall decorations rest between plays, which skin they wear and which animation
 * starts. GetintervalsTime picks a rule table by the player's current chapter and draws a rest
 * from the rule that fits the stall, its level and the decoration's index. SetBuidlSaAni only
 * answers whether the skin varies; ChangeSkin makes the change. These methods don't call one
 * another, so their order is up to the caller.
 */
using static Orvane.FacilityId;

namespace Orvane;

// When the animated decorations of the stalls play, and in which skin.
public static partial class LocalCommonUtil
{
    /// <summary>
    /// Each rule gives facility, level, decoration index and the two bounds of the rest. The upper
    /// bound is excluded, so the first rule rests 4 to 7 seconds.
    /// </summary>
    private static readonly BuildStallAni[] FirstChapterRests =
    [
        new(SushiStall, 1, 0, 4, 8),
        new(SeafoodStall, 1, 0, 3, 10),
        new(HotDogStall, 1, 0, 3, 5),
        new(HotDogStall, 3, 0, 5, 6),
        new(SaladStall, 1, 0, 3, 6),
        new(SaladStall, 2, 0, 3, 6),
        new(SaladStall, 2, 1, 3, 4),
    ];

    /// <summary>
    /// Bounds that lie one apart leave a single value: 2 and 3 always give 2 seconds.
    /// </summary>
    private static readonly BuildStallAni[] SecondChapterRests =
    [
        new(BurgerStall, 4, 0, 2, 3),
        new(SaladStall, 1, 0, 2, 3),
        new(CandyStall, 1, 0, 1, 2),
        new(CandyStall, 1, 1, 1, 2),
        new(CandyStall, 2, 0, 2, 3),
        new(CandyStall, 2, 1, 1, 2),
        new(CandyStall, 2, 2, 1, 2),
        new(CandyStall, 3, 0, 2, 3),
        new(CandyStall, 3, 1, 1, 2),
        new(CandyStall, 3, 2, 1, 2),
        new(CandyStall, 3, 3, 1, 2),
        new(CandyStall, 4, 0, 3, 4),
        new(CandyStall, 4, 1, 1, 2),
        new(CandyStall, 4, 2, 1, 2),
        new(CandyStall, 4, 3, 1, 2),
        new(SeafoodStall, 1, 0, 2, 3),
        new(SeafoodStall, 2, 0, 2, 3),
        new(SushiStall, 1, 0, 2, 3),
        new(SushiStall, 1, 1, 2, 3),
        new(SushiStall, 2, 0, 2, 3),
        new(SushiStall, 2, 1, 2, 3),
        new(SushiStall, 2, 2, 2, 3),
        new(HotDogStall, 1, 0, 2, 3),
        new(HotDogStall, 2, 0, 2, 3),
        new(HotDogStall, 3, 0, 2, 3),
        new(HotDogStall, 4, 0, 2, 3),
        new(PizzaStall, 1, 0, 2, 3),
        new(PizzaStall, 2, 0, 2, 3),
        new(PizzaStall, 3, 0, 3, 4),
        new(ChocolateStall, 2, 0, 1, 2),
        new(ChocolateStall, 3, 0, 1, 2),
        new(ChocolateStall, 4, 0, 1, 2),
        new(DoughnutStall, 1, 1, 2, 3),
        new(DoughnutStall, 2, 1, 2, 3),
        new(DoughnutStall, 3, 0, 2, 3),
        new(DoughnutStall, 3, 1, 3, 4),
        new(DoughnutStall, 4, 1, 2, 3),
    ];

    /// <summary>The seconds until a stall's decoration plays again; 0 for one that has no rule.</summary>
    public static int GetintervalsTime(int id, int level, int index)
    {
        // A chapter without a table gets an empty one, so the search falls through to 0.
        BuildStallAni[] rules = PlayerDataMgr.g_playerData.curChapterID switch
        {
            1 => FirstChapterRests,
            2 => SecondChapterRests,
            _ => [],
        };
        foreach (BuildStallAni rule in rules)
        {
            // All three keys must match, and each call draws anew, so two calls for one decoration
            // can differ.
            if (rule.id == id && rule.level == level && rule.index == index)
                return Rng.Range(rule.minValue, rule.maxValue);
        }
        // No rule has a lower bound under 1, so 0 can't be mistaken for a drawn rest.
        return 0;
    }

    /// <summary>Whether a stall's decoration changes its skin from play to play.</summary>
    public static bool SetBuidlSaAni(Skeleton? sa, int id, int level, int index) =>
        PlayerDataMgr.g_playerData.curChapterID == 1 && (id, level, index) is (CandyStall, 3 or 4, 0);

    /// <summary>Picks one of the skins after the default; a skeleton that has no others keeps it.</summary>
    public static void ChangeSkin(Skeleton? sa)
    {
        // Skin 0 is left out of the draw: with three skins the result is 1 or 2, possibly the one
        // already worn.
        if (sa?.Data?.Skins is { Count: > 1 } skins)
            sa.Skin = skins[Rng.Range(1, skins.Count)].Name;
    }

    public static void PlayAnimationAt(Skeleton sa, int index, bool loop)
    {
        // Without loaded data nothing plays. With data, the index must lie within its list of
        // animations.
        if (sa.Data is { } skeleton)
            sa.Play(skeleton.Animations[index].Name, loop);
    }
}
