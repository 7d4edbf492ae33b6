/*
 * Plays out a shared meal's end, with HaveDate running once for each partner. The first to finish
 * stores a mood gain and waits on IshaveBar; the second decides the outcome and runs FallInLove or
 * FallOut for both. Both branches clear IshaveBar, which also lets the first partner's routine
 * end. Until then param1 holds the mood gain that the bars will show, so nothing else may use it.
 */
namespace Orvane;

// The date of a couple that has eaten together. The partner who finishes second decides it for both.
public sealed partial class CustomerMgr
{
    private const int BaseDateChance = 10;
    private const int ForcedSuccess = 1;
    private const float RoseTime = 0.9f;

    private IEnumerator<Wait> HaveDate(CustomerNor cn, CustomerNor partner, DiningPlace place)
    {
        cn.param1 = (int)UIPanelComMgr.Instance.GetAreaTakeMealMoodValue(place.Facility, place.Piece, place.Area);
        cn.AddMoodValue(cn.param1);
        if (!cn.HasTag(CoupleTag.PartnerFinishedFirst))
        {
            cn.SetCpTag(CoupleTag.PartnerFinishedFirst, CoupleTag.Set);
            cn.IshaveBar = true;
            // Only the partner's routine ends this wait, by clearing the flag on arrival at the
            // love seat or after a failed date.
            while (cn.IshaveBar)
                yield return Wait.NextFrame;
            yield break;
        }

        var succeeds = DecideDate(cn, partner, place);
        CustomerNor[] couple = [cn, partner];
        // Both gains are shown together, including the one the first partner has kept in param1
        // since finishing.
        foreach (var diner in couple)
        {
            diner.ShowMoodValueBar(diner.param1);
            diner.param1 = None;
        }
        yield return Wait.Seconds(ReactionTime);
        yield return Wait.For(succeeds ? FallInLove(couple, place) : FallOut(couple, place));
    }

    private static bool DecideDate(CustomerNor cn, CustomerNor partner, DiningPlace place)
    {
        // The lower mood counts: 70 and 40 fail against a threshold of 50. In that case HitsItOff
        // is not called, so there is neither a handbook panel nor a roll.
        var succeeds =
            Math.Min(cn.MoodValue, partner.MoodValue) >= CustomerTuning.DateMood(place.Line)
            && HitsItOff(cn, partner, place);
        // A debug tag of 1 forces success and a higher one failure; below 1 the real result
        // counts, and a guide customer succeeds regardless. The override comes last, so the
        // handbook check above may already have run.
        return MDebugMgr.diningMatchTag >= 1 ? MDebugMgr.diningMatchTag == ForcedSuccess : succeeds || cn.isGuide;
    }

    private static bool HitsItOff(CustomerNor cn, CustomerNor partner, DiningPlace place)
    {
        LoveDataMgr.Instance.ShowLoveTypePanel(cn, partner, out var isHandbookMatch);
        // A handbook pair succeeds without a roll.
        if (isHandbookMatch)
            return true;

        var chemistry = cn.MoodValue + partner.MoodValue + CustomerTuning.DateChanceBonus + AdSpotMgr.cpMatchSuccRatio;
        var setting = UIPanelComMgr.Instance.GetMatchSuccendRate(place.Area);
        Log.Warning($"匹配成功率:{chemistry} {DiningLine.AreaOf(place.Line)} {setting}");
        // Moods of 60 and 50 with no bonuses give a chemistry of 110; a setting of 0.5 makes that
        // 55, and the base chance lifts it to 65 percent.
        return Roll((int)(setting * chemistry + BaseDateChance));
    }

    private IEnumerator<Wait> FallInLove(CustomerNor[] couple, DiningPlace place)
    {
        yield return ShowOutcome(BubbleType.DateSuccess, place, secondFloor: 2, terrace: 2.2f, groundFloor: 3.5f);
        // Ground-floor couples earn no roses, so they skip both the payment and its pause.
        if (place.Line != DiningLine.GroundFloor)
        {
            var roses = CustomerTuning.DateRoses(place.Line);
            RobotDataMgr.Instance.IncreasePlayerRoseCount(roses);
            LocalCommonUtil.ShowBB(BubbleType.Roses, place.Table, place.Table.Id, roses);
            yield return Wait.Seconds(RoseTime);
        }

        foreach (var lover in couple)
            WalkToLoveSeat(lover, place.Line);
        // Waits for the slower of the two. WalkToLoveSeat has raised both flags by now, and each
        // arrival lowers one.
        while (couple[0].IshaveBar || couple[1].IshaveBar)
            yield return Wait.NextFrame;
        foreach (var lover in couple)
        {
            lover.GoUpMove();
            lover.SetRoalStatus(NormalRoleStatus.Move);
        }
    }

    private void WalkToLoveSeat(CustomerNor cn, int line)
    {
        cn.AddComParam(CustomerMark.DateSucceeded);
        cn.IshaveBar = true;
        cn.curState = NCSuatus.Null;
        // The love seat has the same index as queueIndex, which must therefore stay unchanged
        // until here.
        cn.MoveToTargetPoint(diningSeatLoves[line].tfs[cn.queueIndex]);
        cn.SetRoalStatus(NormalRoleStatus.Move);
        OnArrival(
            cn,
            static lover =>
            {
                lover.StopState();
                lover.IshaveBar = false;
            }
        );
    }

    private static IEnumerator<Wait> FallOut(CustomerNor[] couple, DiningPlace place)
    {
        var offset = CustomerTuning.DateFailureOffset(place.Line);
        Log.Warning(
            $"匹配失败率:{100 - offset - BuildMgr.GetDiningMatchSucRatio(place.Area)}  {DiningLine.AreaOf(place.Line)} {offset}"
        );
        yield return ShowOutcome(BubbleType.DateFailure, place, secondFloor: 1.8f, terrace: 2.4f, groundFloor: 2);
        // Nobody walks here: lowering the flags is enough to let the first partner's waiting
        // routine finish.
        foreach (var diner in couple)
        {
            diner.AddComParam(CustomerMark.DateFailed);
            diner.IshaveBar = false;
        }
    }

    /// <summary>Shows the outcome over the table for the seconds given for its area, and waits as long.</summary>
    private static Wait ShowOutcome(int bubble, DiningPlace place, float secondFloor, float terrace, float groundFloor)
    {
        var seconds = place.Line switch
        {
            DiningLine.SecondFloor => secondFloor,
            DiningLine.Terrace => terrace,
            _ => groundFloor,
        };
        LocalCommonUtil.ShowBB(bubble, place.Table, place.Table.Id, seconds, place.Line, 0);
        // Waits exactly as long as the bubble shows, so the next step starts when it ends.
        return Wait.Seconds(seconds);
    }
}
