/*
 * Carries a diner from the top of the stairs, or from a seat, to the next destination. NCDiningEnd
 * drives the meal in a fixed order: eat or drink, clear away, date or pause, get up, call the
 * cleaner, comment. It builds a DiningPlace from the customer's indices at the start and hands it
 * to each step, so the later ones still know the table after the customer has been sent elsewhere.
 * The seat states behind SeatsOf are shared by both partners: ReleaseSeat writes them during GetUp
 * and CallCleanerIfDue reads them afterwards.
 */
namespace Orvane;

// From the seat to getting up. Each partner runs its own meal; the two meet through their tags and bars.
public sealed partial class CustomerMgr
{
    private const float TippingTime = 0.3f;
    private const float GettingUpTime = 0.5f;
    private const float StarsForBar = 1;

    // The developer switch that decides where diners go next.
    private const int AlwaysToBar = 1;
    private const int AlwaysToToilet = 2;

    /// <summary>
    /// ChooseAfterMeal picks one of these and GetUp acts on it; what is neither Toilet nor Bar ends
    /// in LeaveDirectly.
    /// </summary>
    private enum AfterMeal
    {
        Leave,
        Toilet,
        Bar,
    }

    /// <summary>At the top of the stairs: finds a table, tips the waiter and goes there, or turns back.</summary>
    public IEnumerator<Wait> DiningTip(CustomerNor cn)
    {
        Trace($"去二楼小费处 {cn.cm.FWYTipRatio}");
        cn.isEnterStatus = false;
        // Results below None are raised to None, so the one test against None covers each way of
        // having no seat. Someone alone does not search at all.
        var seat = cn.queueIndex = cn.IsAlone ? None : Math.Max(CoupleSeat(cn), None);
        // With no such waiter on the staff the comparison is with null, which gives false, so
        // nobody is tipped.
        var hasWaiter = StaffMgr.Instance.FindStaffById(StaffId.SecondFloorWaiter)?.level >= 1;
        if (Roll(cn.cm.FWYTipRatio) && hasWaiter && seat != None)
        {
            cn.DirPos = cn.Owner.Position + APPConst.UpDir * Far;
            cn.SetTurnByDir();
            yield return Wait.For(WaitCnProgress(cn, TippingTime));
            Raise(EventKey.ChargeFee, StaffId.SecondFloorWaiter);
            FlyMoneyEff(cn);
        }

        if (seat != None)
            TakeSeat(cn, DiningLine.SecondFloor, seat, isModel: false);
        else
            TurnBackDownstairs(cn);
    }

    public IEnumerator<Wait> NCDiningEnd(CustomerNor cn)
    {
        var place = new DiningPlace(cn.lineIndex, cn.queueIndex);
        cn.SetCpTag(CoupleTag.StopShopping, CoupleTag.Set);
        // The tag holds GuideCnLeave to one call per tutorial customer, should the meal routine
        // start again.
        if (cn.isGuide && !cn.HasTag(CoupleTag.TutorialMealBegun))
        {
            cn.SetTag(CoupleTag.TutorialMealBegun, CoupleTag.Set);
            GuideCnLeave(cn);
        }
        place.ShowDishes();

        yield return Wait.For(place.IsBar ? DrinkAtBar(cn) : EatAtTable(cn, place));
        // EatAtTable resets the trip before its bar starts, so a trip found here was decided
        // during the meal. Leaving now skips ClearAway and GetUp: the dishes stay out and the seat
        // stays taken for the return.
        if (!place.IsBar && cn.HasTag(CoupleTag.Trip))
        {
            LeaveTableForAWhile(cn, place);
            yield break;
        }

        ClearAway(cn, place);
        if (cn.cp is { } partner && !place.IsBar && cn.IsConParam(CustomerMark.AteTogether))
            yield return Wait.For(HaveDate(cn, partner, place));
        else
            yield return Wait.Seconds(ReactionTime);

        // Must come before CallCleanerIfDue, which tests the seat that GetUp releases.
        GetUp(cn, place);
        yield return Wait.Seconds(GettingUpTime);
        CallCleanerIfDue(cn, place);
        CommentOnMeal(cn, place);
    }

    /// <summary>
    /// Only one reaction is shown: being alone outranks rubbish on the seats, and rubbish outranks
    /// a plain lack of tables.
    /// </summary>
    private void TurnBackDownstairs(CustomerNor cn)
    {
        var foot = WalkOutOf(cn, DiningLine.SecondFloor);
        if (cn.IsAlone)
            ShowEmote(cn, CommonEmo.FourthGroup);
        else if (ChairRubbishMgr.Instance.IsHaveRubble(FacilityId.SecondFloorSeats))
            Say(cn, Remark.TablesAreDirty);
        else
            Say(cn, Remark.NoTableUpstairs, AreaName(AreaId.SecondFloor));
        RemoveCn(cn, foot);
        Log.Warning("没有位置");
    }

    private IEnumerator<Wait> DrinkAtBar(CustomerNor cn) =>
        WaitCnBarProgress(
            cn,
            UIPanelComMgr.Instance.GetWCTime(FacilityId.Bar, Mark.Whole, AreaOf(FacilityId.Bar))
                * cn.cm.enduranceAddTime
        );

    /// <summary>
    /// Two times go into the bar: patience is scaled by the customer's enduranceAddTime, the meal
    /// time is not. A base wait of 10 with a factor of 1.5 gives a patience of 15. The Dining mark
    /// is held only while this bar runs.
    /// </summary>
    private IEnumerator<Wait> EatAtTable(CustomerNor cn, DiningPlace place)
    {
        var patience =
            UIPanelComMgr.Instance.GetWCTime(place.Facility, place.Piece, place.Area) * cn.cm.enduranceAddTime;
        var mealTime = UIPanelComMgr.Instance.GetTakeMealTime(place.Facility, place.Piece, place.Area);
        Trace($"耐心时间 {patience}");
        // Clears the trip of an earlier sitting, which would otherwise send the customer off again
        // after this one.
        cn.SetTag(CoupleTag.Trip, MidMealTrip.None);
        cn.AddComParam(CustomerMark.Dining);
        cn.targetBuildId = place.Facility;
        yield return Wait.For(WaitCnSpProgress(cn, patience, place.Table, isModel: false, mealTime));
        cn.RemoveComParam(CustomerMark.Dining);
    }

    /// <summary>
    /// Does not release the seat. The moves are given in walking order: place beside the seat, path
    /// from the table, way out.
    /// </summary>
    private void LeaveTableForAWhile(CustomerNor cn, DiningPlace place)
    {
        cn.MoveToTargetPoint(nCLastSeatPos[place.Line].tfs[place.Seat]);
        WalkBackFromTable(cn, place);
        var exit = WalkOutOf(cn, place.Line);
        if (cn.GetLocalCpTagValue(CoupleTag.Trip) == MidMealTrip.Toilet)
            EnterWC(cn, exit, isModel: false);
        else
        {
            // The customer's own tag is cleared before the next stall is chosen, because this trip
            // is for shopping.
            cn.SetTag(CoupleTag.StopShopping, CoupleTag.Unset);
            ChooseNextStall(cn);
        }
    }

    private void WalkBackFromTable(CustomerNor cn, DiningPlace place) =>
        cn.MoveToTargetPoint(nCDiningPath[place.Line].sqs[place.Piece].tfs, isSpe: true);

    /// <summary>
    /// A meal cut short leaves no rubbish; at the bar it then needs nothing beyond hiding the
    /// dishes.
    /// </summary>
    private static void ClearAway(CustomerNor cn, DiningPlace place)
    {
        place.HideDishes();
        if (!cn.IsConParam(CustomerMark.MealCutShort))
            place.LeaveRubbish();
        // A meal that was paused for a trip will not be finished now.
        else if (!place.IsBar)
            UIBBNode.Instance.RecycleFlyBB(BubbleType.Meal, place.Table.Id);
    }

    private void GetUp(CustomerNor cn, DiningPlace place)
    {
        Trace($" {cn.MoodValue}  {cn.Owner.Name}");
        // Asked once and kept, since the choice rolls chances and may tag the partner; a second
        // call could answer differently.
        var next = ChooseAfterMeal(cn);
        cn.IsGive = true;
        cn.RemoveComParam(CustomerMark.KeepsSeat);
        if (!place.IsBar)
        {
            // After a happy date the couple already stands beside the table.
            if (!cn.IsConParam(CustomerMark.DateSucceeded))
                cn.MoveToTargetPoint(nCLastSeatPos[place.Line].tfs[place.Seat]);
            WalkBackFromTable(cn, place);
        }
        var exit = WalkOutOf(cn, place.Line);
        ReleaseSeat(cn, place);

        if (next == AfterMeal.Toilet)
            EnterWC(cn, exit, isModel: false);
        else if (next == AfterMeal.Bar)
            WalkToBar(cn);
        else
            LeaveDirectly(cn, exit);
        ReturnPlace(cn);
    }

    /// <summary>
    /// The order of the tests is the priority. The toilet switch beats everything, even the
    /// tutorial. The bar switch works once per customer: on the next call SentToBar is set, the
    /// switch is passed over and the answer is Leave.
    /// </summary>
    private static AfterMeal ChooseAfterMeal(CustomerNor cn)
    {
        var hasBeenToBar = cn.IsConParam(CustomerMark.SentToBar);
        if (MDebugMgr.diningEndTag == AlwaysToToilet)
            return AfterMeal.Toilet;
        if (MDebugMgr.diningEndTag == AlwaysToBar && !hasBeenToBar)
            return AfterMeal.Bar;
        if (cn.isGuide || hasBeenToBar)
            return AfterMeal.Leave;

        // After a happy date both partners may go. Otherwise the first to go tags the other, who
        // then falls through to the bar roll instead of leaving at once.
        if (Roll(CustomerTuning.ToiletAfterMealChance) && IsOpen(AreaId.Toilet))
        {
            if (cn.IsConParam(CustomerMark.DateSucceeded))
                return AfterMeal.Toilet;
            if (!cn.HasTag(CoupleTag.PartnerWentToToilet))
            {
                cn.SetCpTag(CoupleTag.PartnerWentToToilet, CoupleTag.Set);
                return AfterMeal.Toilet;
            }
        }
        return
            Roll(cn.cm.CpFailGBTRatio + CustomerTuning.BarChanceBonus)
            && ItemPropsManager.Intance.StarNum() >= StarsForBar
            ? AfterMeal.Bar
            : AfterMeal.Leave;
    }

    /// <summary>
    /// The first partner up frees only its own seat, as the opposite one is still Taken. The second
    /// finds that one Free, sets SeatsReleased and, on the ground floor, raises the event. A
    /// customer whose partner is gone clears both seats at once.
    /// </summary>
    private void ReleaseSeat(CustomerNor cn, DiningPlace place)
    {
        var seats = SeatsOf(place.Line);
        seats[place.Seat] = Free;
        if (place.IsBar || (cn.cp != null && seats[place.OppositeSeat] == Taken))
            return;

        seats[place.OppositeSeat] = Free;
        cn.SetLocalCpTag(CoupleTag.SeatsReleased, CoupleTag.Set);
        if (place.Line == DiningLine.GroundFloor)
            Raise(EventKey.NCDiningEnd);
    }

    private void WalkToBar(CustomerNor cn)
    {
        var way = GetLinkDiningPath(DiningLine.Bar, isEnter: true);
        var isBuilt = BuildMgr.GetUserBuildLevelById(FacilityId.Bar) >= BuildLevel.First;
        // Without a bar the walk stops one point short: a way of 5 points is followed for 4.
        var points = isBuilt ? way.Count : way.Count - 1;
        if (!isBuilt)
            Log.Warning($"{points}");

        cn.AddComParam(CustomerMark.SentToBar);
        cn.targetStallId = FacilityId.Bar;
        cn.curState = NCSuatus.Null;
        WalkTowards(cn, way[0]);
        cn.MoveToTargetPoint(way, points, isEnterEp: false);
        OnArrival(
            cn,
            guest =>
            {
                // Stools are checked on arrival, since they may fill up during the walk. With a
                // bar but no free stool the guest is removed without a remark.
                if (isBuilt && IsBarStoolFree())
                {
                    AimAt(guest, FacilityId.Bar);
                    NCBuyFoodQueue(guest, isModel: false);
                    return;
                }
                if (!isBuilt)
                    Say(guest, Remark.NoBar);
                RemoveCn(guest);
            }
        );
    }

    private void CallCleanerIfDue(CustomerNor cn, DiningPlace place)
    {
        var seats = SeatsOf(place.Line);
        var isOwnSeatFree = seats[place.Seat] == Free;
        // A stool needs only itself to be free. A table waits until both seats are free, unless
        // this customer's mood is used up, which calls the cleaner even with the partner still
        // seated.
        var isDue = place.IsBar
            ? isOwnSeatFree
            : (isOwnSeatFree && seats[place.OppositeSeat] == Free) || cn.MoodValue <= 0;
        if (place.IsDirty && isDue)
            Raise(EventKey.CleanerWork, new[] { place.Facility, place.Piece });
    }

    /// <summary>
    /// Stops at the first reaction that succeeds. Say reports whether the remark was made, so a
    /// refused one lets the next test run.
    /// </summary>
    private static void CommentOnMeal(CustomerNor cn, DiningPlace place)
    {
        if (Praise(cn, place) || (cn.IsConParam(CustomerMark.DateFailed) && BlameThePlace(cn, place)))
            return;

        // With an average level of 10 and a percentage of 60 the mark is 6: a table of level 5 is
        // shabby, one of level 6 is not.
        var expected = place.AverageLevel * CustomerTuning.ShabbyTablePercent / 100f;
        if (MDebugMgr.IsOpenComLog)
            Log.Error($" {place.Level} {place.AverageLevel} {CustomerTuning.ShabbyTablePercent} {expected}");
        if (expected > place.Level && Say(cn, Remark.TableIsShabby, AreaName(place.Area)))
            return;

        if (place.IsBar && Roll(CustomerTuning.BarEmoteChance))
        {
            ShowEmote(cn, CommonEmo.General);
            cn.AddComParam(CustomerMark.BarEmote);
        }
    }

    private static bool Praise(CustomerNor cn, DiningPlace place)
    {
        if (cn.IsConParam(CustomerMark.DateSucceeded) && !place.IsBar && Say(cn, Remark.LovelyDate))
            return true;
        // Both conditions must hold to withhold praise, so a GoodEvaNeedMvs of 1 or more lets
        // customers of any mood praise.
        if (cn.MoodValue < ContentMood && MDebugMgr.GoodEvaNeedMvs < 1)
            return false;
        return place.Line switch
        {
            DiningLine.SecondFloor => Say(cn, Remark.LovelySecondFloor),
            DiningLine.Terrace => Say(cn, Remark.LovelyTerrace),
            _ => false,
        };
    }

    /// <summary>
    /// A decorated second floor or terrace gives false, so CommentOnMeal goes on to the table's
    /// level. The emote is left to tables elsewhere.
    /// </summary>
    private static bool BlameThePlace(CustomerNor cn, DiningPlace place)
    {
        if (place.Line == DiningLine.SecondFloor)
            return !BuildMgr.IsHaveElDecorate() && Say(cn, Remark.SecondFloorIsBare);
        if (place.Line == DiningLine.Terrace)
            return !BuildMgr.IsHaveLTDecorate() && Say(cn, Remark.TerraceIsBare);
        if (place.IsBar || !Roll(CustomerTuning.FailedDateEmoteChance))
            return false;
        ShowEmote(cn, CommonEmo.FourthGroup);
        return true;
    }

    private static int[][] AreaName(int areaId) => [BuildArea_DataBase.RequireByID(areaId).name];
}
