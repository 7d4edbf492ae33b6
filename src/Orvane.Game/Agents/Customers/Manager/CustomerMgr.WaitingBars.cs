/*
 * Holds a customer's routine while a bar runs, by setting IshaveBar and yielding frames until the
 * flag is cleared. The timed, service and bar waits share WaitUnderBar. A table meal takes one of
 * two paths: WaitForPartner shows a patience bar for the partner who sits first, and EatTogether
 * pauses that bar and runs the meal bar for the second. EatTogether may also send one partner away
 * in mid-meal, and the mark it sets then steers both paths when that partner sits down again.
 */
namespace Orvane;

// A bar counts its own time and clears the customer's flag when it is full; these routines only watch the flag.
public sealed partial class CustomerMgr
{
    private const float ShortestBar = 1;
    private const float TutorialPatience = 30;
    private const float TutorialMealTime = 10;
    /// <summary>
    /// Seconds of summed frame time between two draws for a trip; a meal of 20 seconds leaves room
    /// for five.
    /// </summary>
    private const float TripCheckInterval = 3.5f;
    private const int SecondHelpingStalls = 2;

    /// <summary>A service that the advert speed-up shortens.</summary>
    public IEnumerator<Wait> WaitCnProgress(CustomerNor cn, float time) => WaitUnderBar(cn, BubbleType.TimedWait, time);

    /// <summary>A wait of a fixed length.</summary>
    public IEnumerator<Wait> WaitCnComProgress(CustomerNor cn, float time) =>
        WaitUnderBar(cn, BubbleType.ServiceWait, time);

    /// <summary>A drink at a bar seat.</summary>
    public IEnumerator<Wait> WaitCnBarProgress(CustomerNor cn, float time) =>
        WaitUnderBar(cn, BubbleType.BarWait, time);

    /// <summary>A table meal: the first partner to sit waits for the other, and the second starts the meal of both.</summary>
    public IEnumerator<Wait> WaitCnSpProgress(
        CustomerNor cn,
        float time,
        SceneObject buildChair,
        bool isModel,
        float diningTime
    ) =>
        cn.cp is { IshaveBar: true, curState: NCSuatus.Dining } partner && partner.IsConParam(CustomerMark.Dining)
            ? EatTogether(cn, partner, buildChair, cn.isGuide ? TutorialMealTime : diningTime)
            : WaitForPartner(cn, time);

    private static IEnumerator<Wait> WaitUnderBar(CustomerNor cn, int type, float time)
    {
        // With a time of zero or less no bar appears, but the routine still yields once below.
        if (time > 0)
        {
            // A service wait keeps its given length. The other types are scaled and then raised to
            // at least 1: at a ratio of 0.5, 8 becomes 4, while 1.2 becomes 0.6 and is shown as 1.
            var shown =
                type == BubbleType.ServiceWait ? time : Math.Max(time * AdSpotMgr.Instance.speedUpRatio, ShortestBar);
            LocalCommonUtil.ShowBB(type, cn.Owner, cn.Owner.Id, shown);
            cn.IshaveBar = true;
            while (cn.IshaveBar)
                yield return Wait.EndOfFrame;
        }
        yield return Wait.NextFrame;
    }

    private static IEnumerator<Wait> WaitForPartner(CustomerNor cn, float patience)
    {
        // A customer who keeps a seat gets no new patience bar. If the partner is not dining under
        // a bar, the meal is marked as cut short and the routine ends without yielding.
        if (cn.KeepsSeat)
        {
            cn.IshaveBar = false;
            cn.AddComParam(CustomerMark.MealCutShort);
            yield break;
        }

        var start = CusDiningBar.StartEmpty;
        // The tutorial overrides the patience passed in, stops the game through GuideMgr and
        // leaves the customer's id there.
        if (cn.isGuide)
        {
            (patience, start) = (TutorialPatience, CusDiningBar.StartStanding);
            cn.cp?.StopState();
            cn.cp?.SetRoalStatus(NormalRoleStatus.Breath_meal);
            GuideMgr.Instance.gameIsStop = true;
            GuideMgr.Instance.param1 = cn.Owner.Id;
        }
        // This comes after the tutorial case, so its start position wins if both apply, while the
        // patience of 30 stays.
        if (cn.IsModel)
            start = CusDiningBar.StartAnywhere;

        LocalCommonUtil.ShowBB(BubbleType.Patience, cn.Owner, cn.Owner.Id, patience, start, cn.lineIndex);
        cn.IshaveBar = true;
        // The first partner stays in this loop during the shared meal; EatTogether clears this
        // flag only if this partner is the one who gets up.
        while (cn.IshaveBar)
            yield return Wait.EndOfFrame;
    }

    private static IEnumerator<Wait> EatTogether(CustomerNor cn, CustomerNor partner, SceneObject table, float mealTime)
    {
        // The bar is looked up under the partner's id, because the partner sat first. The result
        // may be null, hence the conditional calls on it below.
        var patienceBar =
            UIBBNode.Instance.GetUserBBItem(BubbleType.Patience, partner.Owner.Id, isOpenLog: true) as CusDiningBar;
        patienceBar?.PauseBar();
        // A returning customer resumes the meal bar already at the table. If it can't be found, an
        // error is logged and a new bar starts with the full meal time.
        var mealBar = cn.KeepsSeat
            ? UIBBNode.Instance.GetUserBBItem(BubbleType.Meal, table.Id, isOpenLog: true) as CpWaitBar
            : null;
        if (mealBar == null)
        {
            if (cn.KeepsSeat)
                Log.Error($"泡泡为null {cn.Owner.Name} {partner.Owner.Name}");
            mealBar =
                UIBBNode.Instance.ShowBB(BubbleType.Meal, table, table.Id, mealTime) as CpWaitBar
                ?? throw new InvalidOperationException("The meal bar has no template.");
            mealBar.BindData(partner, patienceBar);
        }
        mealBar.StartBar();
        cn.IshaveBar = true;

        // One trip a meal: a returning customer and a guided one never draw, and a trip turns this
        // off for the rest of the loop.
        var mayGetUp = !cn.KeepsSeat && !cn.isGuide;
        var sinceCheck = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!cn.IshaveBar)
                yield break;
            if (!mayGetUp || (sinceCheck += Time.Delta) < TripCheckInterval)
                continue;

            sinceCheck = 0;
            if (ChooseTrip(cn, partner) is not { } leaver)
                continue;

            // Clearing the leaver's flag ends the leaver's own wait, while the other's flag stays
            // set. The KeepsSeat mark makes the return resume the meal; until then the patience
            // bar runs over the one who stays.
            mayGetUp = leaver.IshaveBar = false;
            leaver.AddComParam(CustomerMark.KeepsSeat);
            patienceBar?.ChangeFollow((leaver == cn ? partner : cn).Owner);
            patienceBar?.StartBar();
            mealBar.PauseBar();
        }
    }

    /// <summary>The partner who gets up for the toilet or for more food now, if either does.</summary>
    private static CustomerNor? ChooseTrip(CustomerNor cn, CustomerNor partner)
    {
        // A positive debug tag replaces both draws. A forced toilet trip while the toilet is
        // closed therefore yields no trip.
        var forced = MDebugMgr.diningHalfWayLeaveTag;
        // Only the partner with the higher chance is rolled, and a tie goes to cn. With 30 against
        // 10, the 10 is not used.
        var restless = cn.cm.goWcRatio >= partner.cm.goWcRatio ? cn : partner;
        if ((forced > 0 ? forced == MidMealTrip.Toilet : Roll(restless.cm.goWcRatio)) && IsOpen(AreaId.Toilet))
        {
            restless.SetTag(CoupleTag.Trip, MidMealTrip.Toilet);
            return restless;
        }

        // Reached when the toilet roll fails or the toilet is closed, so food is drawn second.
        var hungry = cn.cm.SecondMlRatio >= partner.cm.SecondMlRatio ? cn : partner;
        if (!(forced > 0 ? forced == MidMealTrip.SecondHelping : Roll(hungry.cm.SecondMlRatio)))
            return null;
        hungry.SetCanBuyFoodNum(SecondHelpingStalls);
        hungry.SetTag(CoupleTag.Trip, MidMealTrip.SecondHelping);
        return hungry;
    }
}
