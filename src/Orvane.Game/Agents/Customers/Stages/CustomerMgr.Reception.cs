/*
 * Takes couples from the entrance through the number line and on to fetching their meal.
 * ArriveAtReception reads lineIndex at each stop and starts the next step, and
 * EnterFrontDeskGetNum serves one partner at a time. The first one served calls the other to slot
 * 0; the second closes the visit through FinishCoupleAtDesk. The TakeNumber queue counts couples
 * while occSeatNum counts single places, so one couple changes them by 1 and 2. A head without
 * room stays at AtDesk until TackNumberEvent or NCTakeNumQueueGj finds it.
 */
namespace Orvane;

// The take-number line. A couple stands on slots 2k and 2k + 1, and holds two places once both have their number.
public sealed partial class CustomerMgr
{
    /// <summary>
    /// Couple places withheld from normal couples: a line of 16 slots holds 8 couples, of which
    /// normal ones may fill 5.
    /// </summary>
    private const int PlacesForBoostedCouples = 3;
    private const int Served = 99;
    private const int BoostShown = 2;
    private const float FastNumberTime = 0.125f;

    /// <summary>Further back than this, customers take a last tiny step so that they look along the line.</summary>
    private const int LastSlotNearDesk = 5;
    private const float TinyStep = 0.01f;

    /// <summary>
    /// One remaining place is not enough, because FinishCoupleAtDesk takes two.
    /// </summary>
    private static bool HasRoomForCouple => BuildMgr.GetRemainSeat() > 1;

    /// <summary>How many couples the line holds.</summary>
    public int GetTMComQueueNum(bool isNormal) => TakeNumberLine.Count / 2 - (isNormal ? PlacesForBoostedCouples : 0);

    public void EnterFrontDesk(CustomerNor cn)
    {
        cn.curState = NCSuatus.Enter;
        cn.MoveToTargetPoint(nCEnter[EntryPoint.Reception]);
        cn.lineIndex = EnterStep.ToEntrance;
    }

    /// <summary>Puts a customer in the line: at a slot, at its couple's (-1), or not at all (-2).</summary>
    public void NCTakeNumQueue(CustomerNor cn, int index)
    {
        cn.curState = NCSuatus.Enter;
        // Tested before anything else, since this customer must not draw a slot. Next go customers
        // who are not single but have lost their partner.
        if (index == CoupleTag.NoRoom)
        {
            RemoveBoostBubbles(cn);
            ChurnCn(cn, TurnAway.FromRestArea);
            return;
        }
        if (cn.cp == null && !cn.IsSingleCus)
        {
            ChurnCn(cn, TurnAway.AtEntrance);
            return;
        }

        if (index == None && !cn.IsSingleCus && cn.cp is { } partner)
            index = DrawSlot(cn, partner);
        // Reached by single customers without a slot and by couples for whom the line is full;
        // both go to the benches.
        if (index == None)
        {
            GTRestArea(cn);
            return;
        }

        Trace($"排队取号  {cn.GetUniqueCode()} {cn.Owner.Name} {index}");
        cn.lineIndex = EnterStep.InLine;
        cn.queueIndex = index;
        WalkToSlotInLine(cn, index);
        if (index > LastSlotNearDesk)
            cn.MoveToTargetPoint(TakeNumberLine[index].Position + APPConst.UpDir * TinyStep);
    }

    public IEnumerator<Wait> EnterFrontDeskGetNum(CustomerNor cn)
    {
        // Leaving AtDesk keeps IsWaitingAtDesk from matching again, so the events do not start a
        // second run for this customer.
        cn.lineIndex = EnterStep.TakingNumber;
        cn.addMoveSpeed = true;
        // Must be read before the tag is set on the next line, or no partner would count as first.
        var isFirst = !cn.HasTag(CoupleTag.NumberTaken);
        cn.SetLocalCpTag(CoupleTag.NumberTaken, CoupleTag.Set);
        if (RemoveBoostBubbles(cn))
            cn.SetLocalCpTag(CoupleTag.ReachedDesk, CoupleTag.Set);

        // The couple pays the waiting time once; the second partner's wait is 0.
        yield return Wait.For(WaitCnProgress(cn, isFirst ? NumberTime(cn) : 0));

        cn.SetTag(CoupleTag.PartnerLineSlot, Served);
        Introduce(cn);
        if (isFirst)
        {
            // The cast drops the fraction, so 2.9 becomes 2. Both partners get it from the first
            // one's run, hence once per couple.
            var welcome = (int)StaffController.Instance.GetMoodValue();
            cn.ChangeAndShowMood(welcome);
            cn.cp?.ChangeAndShowMood(welcome);
        }
        EnterTackMeal(cn);

        if (isFirst && cn.cp is { } partner)
        {
            // Back to InLine, so that arriving at slot 0 goes through ArriveInLine and starts this
            // partner's own turn at the desk.
            partner.lineIndex = EnterStep.InLine;
            partner.queueIndex = 0;
            partner.MoveToTargetPoint(TakeNumberLine[0]);
        }
        else
            FinishCoupleAtDesk();
    }

    public void EnterTackMeal(CustomerNor cn)
    {
        cn.lineIndex = EnterStep.Done;
        NCTackMead(cn, isModel: false);
    }

    /// <summary>Moves the line up by a couple (2), or only the customer behind the head (1).</summary>
    public void NCTakeNumQueueGj(int num)
    {
        foreach (var cn in unlockNCs)
        {
            // A head that can now be served takes precedence, and the line does not move in this
            // call.
            if (IsWaitingAtDesk(cn) && HasRoomForCouple)
            {
                StartRoutine(EnterFrontDeskGetNum(cn));
                return;
            }
            // With 2, slots 2 and 3 become 0 and 1, while those below 2 are skipped. With 1, only
            // slot 1 moves, to 0, and the loop ends.
            if (!cn.IsIn(NCSuatus.Enter, EnterStep.InLine) || (num == 1 ? cn.queueIndex != 1 : cn.queueIndex < num))
                continue;

            cn.queueIndex -= num;
            cn.MoveToTargetPoint(TakeNumberLine[cn.queueIndex]);
            if (num == 1)
                return;
        }
    }

    /// <summary>Places have become free.</summary>
    public void TackNumberEvent(object? payload)
    {
        foreach (var cn in unlockNCs)
            if (IsWaitingAtDesk(cn) && HasRoomForCouple)
                StartRoutine(EnterFrontDeskGetNum(cn));
    }

    private static bool IsWaitingAtDesk(CustomerNor cn) =>
        cn.IsIn(NCSuatus.Enter, EnterStep.AtDesk) && cn.queueIndex == 0;

    /// <summary>
    /// Arrivals at AtDesk or TakingNumber need nothing here, as the number routine takes those
    /// customers further.
    /// </summary>
    private void ArriveAtReception(CustomerNor cn)
    {
        switch (cn.lineIndex)
        {
            case EnterStep.WalkingIn:
                EnterFrontDesk(cn);
                break;
            case EnterStep.ToEntrance:
                NCTakeNumQueue(cn, None);
                break;
            case EnterStep.InLine:
                ArriveInLine(cn);
                break;
            case EnterStep.Done:
                NCTackMead(cn, isModel: false);
                break;
        }
    }

    private void ArriveInLine(CustomerNor cn)
    {
        var isBoosted = RemoveBoostBubbles(cn);
        if (cn.queueIndex != 0)
            return;

        if (isBoosted)
            cn.SetLocalCpTag(CoupleTag.ReachedDesk, CoupleTag.Set);
        // Set before the room check, so a customer who finds no room is left in the state the
        // events search for.
        cn.lineIndex = EnterStep.AtDesk;
        if (isFastTackNum || HasRoomForCouple)
            StartRoutine(EnterFrontDeskGetNum(cn));
    }

    private void WalkToSlotInLine(CustomerNor cn, int slot)
    {
        cn.DirPos = TakeNumberLine[0].Position - Vector3.UnitX * Far;
        cn.MoveToTargetPoint(TakeNumberLine[slot]);
    }

    /// <summary>Counts the couple into the line and gives its place, or -1 when the line is full.</summary>
    private int JoinLine(CustomerNor cn) =>
        GetQueueIndex(QueueKey.TakeNumber, GetTMComQueueNum(!cn.HasTag(CoupleTag.Boosted)), isAdd: true);

    /// <summary>
    /// The first partner joins the line for both: place 3 gives it slot 6 and promises slot 7. A
    /// full line is recorded as NoRoom, so the other partner does not try to join again.
    /// </summary>
    private int DrawSlot(CustomerNor cn, CustomerNor partner)
    {
        var promised = cn.GetCpTagValue(CoupleTag.PartnerLineSlot);
        if (promised == CoupleTag.NoRoom)
            return None;
        if (promised != CoupleTag.Unset)
            return SlotBehind(partner, promised, NCSuatus.Enter);

        var place = JoinLine(cn);
        cn.SetTag(CoupleTag.PartnerLineSlot, place == None ? CoupleTag.NoRoom : 2 * place + 1);
        return place == None ? None : 2 * place;
    }

    /// <summary>The slot promised to the second partner, unless the line has moved since.</summary>
    private static int SlotBehind(CustomerNor? partner, int promised, NCSuatus line)
    {
        // Promised 7 with the partner at 6 is a gap of 1, and 7 stands. If the partner has moved
        // up to 4 the gap is 3, and the answer becomes 5.
        if (partner == null || partner.curState != line || promised - partner.queueIndex < 2)
            return promised;
        Log.Warning("解决cp排队相隔过远问题");

        // A partner who is being served has no slot any more, but still stands at the head.
        return Math.Max(partner.queueIndex, 0) + 1;
    }

    private float NumberTime(CustomerNor cn)
    {
        var time = UIPanelComMgr.Instance.GetTakeNumTime() * cn.cm.takeNumberAddTime;
        var waiting = GetEnterQueueuNum();
        // Only a busy line speeds up the desk: a share of 0.25 cuts 4 to 3. A negative share
        // counts as 0, so staff cannot lengthen the time.
        if (waiting >= CustomerTuning.BusyLineLength)
            time *= 1 - Math.Max(StaffController.Instance.GetAccelerateTakeNum(waiting, 2, 2), 0);
        return isFastTackNum ? FastNumberTime : Math.Max(time, ShortestBar);
    }

    /// <summary>
    /// A listed newcomer is taken off the list here, so the panel is not shown again for the same
    /// entry. The test switch skips the panel but still removes the entry.
    /// </summary>
    private static void Introduce(CustomerNor cn)
    {
        if (
            MDebugMgr.TestLoveMapTag
            || CustomerLogic.IsContainNewCnData(cn.cm.id, cn.cm.index) != CustomerLogic.NotListed
        )
        {
            if (!MDebugMgr.TestLoveMapTag)
                CustomerLogic.ShowCusMapInfoPanle(cn, null);
            CustomerLogic.RemoveNewCnId(cn.cm.id, cn.cm.index);
        }
        LoveDataMgr.Instance.UnlockNewLoveHandBook(cn);
    }

    /// <summary>
    /// Order matters. The couple leaves the count and its two places are taken before the line
    /// moves, so the room check in NCTakeNumQueueGj comes after both. RestAreaUpdate follows
    /// without a payload, which lets a waiting couple be called into the place just vacated.
    /// </summary>
    private void FinishCoupleAtDesk()
    {
        AddToQueue(QueueKey.TakeNumber, -1);
        Trace($"取号的队伍剩余数量  {GetEnterQueueuNum()}");
        BuildMgr.occSeatNum += 2;
        NCTakeNumQueueGj(2);
        if (hightLevelCusTab > 0)
            totalCreateLevelCusNum--;
        Raise(EventKey.RestAreaUpdate);
        Raise(EventKey.ReceptionWork);
    }

    /// <summary>True when the couple is a boosted one.</summary>
    private static bool RemoveBoostBubbles(CustomerNor cn)
    {
        if (!cn.HasTag(CoupleTag.Boosted))
            return false;
        // Whichever partner gets here first clears both bubbles.
        RemoveBubble(BubbleType.CoupleBuff, cn);
        if (cn.cp != null)
            RemoveBubble(BubbleType.CoupleBuff, cn.cp);
        cn.SetLocalCpTag(CoupleTag.Boosted, BoostShown);
        return true;
    }
}
