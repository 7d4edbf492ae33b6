/*
 * Turns a new star or power total into analytics events. ItemPropsManager.AddItem calls Report
 * after storing the amount, because the totals are read back from the manager. Each kind goes two
 * ways: a threshold call repeated on every report, and step events sent only on growth, for which
 * the player state remembers the last step in starLevelNum, starNum and RBIPower.
 */
namespace Orvane;

/// <summary>Reports to analytics how stars and power grow in the first chapter, once the tutorial is over.</summary>
internal static class ItemMilestones
{
    private const int StarStep = 10;
    private const int PowerStep = 50;
    private const float WholeStar = 0.99f;

    /// <summary>
    /// Must stay in descending order, as must Powers: the loops stop at the first threshold
    /// reached, so 125 has to be tried before 100.
    /// </summary>
    private static ReadOnlySpan<int> RatingPercents => [125, 100, 50];
    private static ReadOnlySpan<int> Powers => [500, 400, 300, 240];

    public static void Report(ItemPropsManager items, int id)
    {
        var state = PlayerDataMgr.g_playerData;
        if (!GuideMgr.Instance.IsEndGuide() || state.curChapterID != 1)
            return;
        if (id == ItemId.Star)
        {
            ReportRating(state, items.StarNum());
            ReportStars(state, (int)items.GetItemNum(ItemId.Star));
        }
        else
        {
            ReportUsablePower(items.GetMaxPower());
            ReportPower(state, (int)items.GetItemNum(ItemId.Power));
        }
    }

    private static void ReportRating(PlayerData state, float rating)
    {
        foreach (var percent in RatingPercents)
        {
            if (rating < percent / 100f)
                continue;
            AnalysticZelbin.Instance.HandleStarEvent(percent);
            break;
        }

        // With 1 stored, a rating of 1.5 sends nothing, while 2 stores 2 and sends star_1_2.
        if (rating - state.starLevelNum <= WholeStar)
            return;
        state.starLevelNum = (int)rating;
        Send(AnalysticEvent.event_starLevel, "star_lv", $"star_{state.curChapterID}_{(int)rating}");
    }

    private static void ReportStars(PlayerData state, int stars)
    {
        var (reached, reported) = (RoundDown(stars, StarStep), RoundDown(state.starNum, StarStep));
        state.initNum = RoundDown(state.initNum, StarStep);
        if (reached <= reported || reached >= BuildMgr.allStarNum)
            return;
        state.starNum = reached;
        // A jump sends one event per step: with initNum 0, 10 reported and 37 stars, glory_1_20
        // and glory_1_30 go out.
        for (var step = reported + StarStep; step <= reached; step += StarStep)
        {
            var tens = (step - state.initNum) / 10;
            Send(AnalysticEvent.event_glory, "glory_lv", $"glory_{state.curChapterID}_{tens}0");
        }
    }

    private static void ReportUsablePower(int power)
    {
        foreach (var milestone in Powers)
        {
            if (power < milestone)
                continue;
            AnalysticZelbin.Instance.HandleCookPower(milestone);
            break;
        }
    }

    private static void ReportPower(PlayerData state, int power)
    {
        var (reached, reported) = (RoundDown(power, PowerStep), RoundDown(state.RBIPower, PowerStep));
        // Keeping the larger value stops steps from being sent again when power falls and
        // recovers.
        state.RBIPower = Math.Max(reached, reported);
        for (var step = reported + PowerStep; step <= reached; step += PowerStep)
        {
            // Counted from the starting power: with initPower 60, rounded to 50, the steps 150 and
            // 200 are sent as 100 and 150.
            var tens = (step - RoundDown(state.initPower, PowerStep)) / 10;
            Send(AnalysticEvent.event_cookPower, "cookPower_num", $"cookPower_{state.curChapterID}_{tens}0");
        }
    }

    private static int RoundDown(int value, int step) => value / step * step;

    private static void Send(AnalysticEvent kind, string key, string value) =>
        QuilAnalysticMgr.Instance.SendEvent(kind, key, value);
}
