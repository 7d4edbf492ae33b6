/*
 * Takes a customer past the cola machine before the seats. GOCola decides who goes and sends them
 * to a meeting point, where SelectCola puts them in the shorter of two lines. Whoever reaches the
 * head of a line starts BuyColeIng, which serves, clears the place and moves the rest up. With or
 * without a drink, the customer comes to LeaveCole, which may add a look at a locked area before a
 * dining area is chosen. The lists in queueCnDic give the line lengths, while lineIndex and
 * queueIndex hold each customer's place.
 */
namespace Orvane;

// A drink on the way to the seats, and the look at a dining area that is still locked.
public sealed partial class CustomerMgr
{
    private const float SoldOutWait = 1;
    private const float PickUpDrinkTime = 0.3f;

    /// <summary>The customers in each line of a machine, head first.</summary>
    public Dictionary<int, List<CustomerNor>[]> queueCnDic { get; } = [];

    public void GOCola(CustomerNor cn)
    {
        var isThirsty = Roll(CustomerTuning.ColaChance) && !cn.HasTag(CoupleTag.PartnerHadCola);
        cn.curState = NCSuatus.Other;
        cn.SetRoalStatus(NormalRoleStatus.Move_meal);
        // An unbuilt machine stops everyone, even under the debug switch; the switch only
        // overrides the roll and the partner's tag.
        if (
            BuildMgr.GetUserBuildLevelById(FacilityId.ColaMachine) < BuildLevel.First
            || !(isThirsty || MDebugMgr.GoColaTag)
        )
        {
            LeaveCole(cn);
            return;
        }

        cn.SetCpTag(CoupleTag.PartnerHadCola, CoupleTag.Set);
        var meeting = comQueuePq[SharedLine.ColaMeeting].tfs[0];
        cn.MoveToTargetPoint(BFS_Mgr.GetMoveList(bfs, cn.RouteEnd, meeting.Position));
        cn.MoveToTargetPoint(meeting);
        OnArrival(cn, SelectCola);
    }

    public void SelectCola(CustomerNor cn)
    {
        // The lines are measured on arrival at the meeting point, since they can change during the
        // walk there.
        var shorter = GetQueueCnData(FacilityId.ColaMachine);
        var (line, length) = (shorter[0], shorter[1]);
        Trace($"选择可乐的路线{line} {length}");
        // The length is also the next free slot: with 4 way-points, length 3 takes the last one
        // and length 4 sends the customer on.
        if (length >= comQueuePq[SharedLine.FirstColaLine + line].tfs.Count)
        {
            LeaveCole(cn);
            return;
        }

        cn.lineIndex = line;
        AddQueueCnData(FacilityId.ColaMachine, line, cn);
        WalkToColaSlot(cn, length, NormalRoleStatus.Move_meal);
    }

    /// <summary>The shorter of a machine's two lines, as [line, length].</summary>
    public int[] GetQueueCnData(int id)
    {
        var lines = LinesOf(id);
        var line = lines[1].Count < lines[0].Count ? 1 : 0;
        return [line, lines[line].Count];
    }

    public void AddQueueCnData(int id, int line, CustomerNor cn)
    {
        // Guards against a second entry, which would make the line look longer than it is.
        if (!LinesOf(id)[line].Contains(cn))
            LinesOf(id)[line].Add(cn);
    }

    public void RemoveQueueCnData(int id, int line, CustomerNor cn) => LinesOf(id)[line].Remove(cn);

    public IEnumerator<Wait> BuyColeIng(CustomerNor cn)
    {
        cn.AddComParam(CustomerMark.FromColaMachine);
        var sale = UIPanelComMgr.Instance.BuyColaItem(cn.cm.LikeGoodsId);
        Trace($"LikeGoodsId = {cn.cm.LikeGoodsId} buyTag = {sale}");
        if (sale == UIPanelComMgr.SoldNothing)
        {
            yield return Wait.For(WaitCnComProgress(cn, SoldOutWait));
            Say(cn, Remark.ColaSoldOut, [BuildInital_DataBase.RequireByID(FacilityId.ColaMachine).BuildComName]);
        }
        else
        {
            yield return Wait.For(WaitCnProgress(cn, CustomerTuning.ColaSeconds));
            FlyMoneyEff(cn);
            yield return Wait.Seconds(PickUpDrinkTime);
        }

        // Leaves the list before GSCole runs, because GSCole moves everyone still in it one slot
        // forward.
        RemoveQueueCnData(FacilityId.ColaMachine, cn.lineIndex, cn);
        cn.MoveToTargetPoint(comQueuePq[SharedLine.FirstColaExit + cn.lineIndex].tfs);
        cn.SetRoalStatus(NormalRoleStatus.Move_meal);
        OnArrival(cn, served => LeaveCole(served));
        GSCole(cn.lineIndex);
    }

    public void GSCole(int line)
    {
        // Expects the head to be gone already: slots 1 and 2 become 0 and 1, while a remaining
        // slot 0 would become -1 and have no way-point.
        foreach (var cn in LinesOf(FacilityId.ColaMachine)[line])
            WalkToColaSlot(cn, cn.queueIndex - 1, NormalRoleStatus.Move_panzi);
    }

    public void LeaveCole(CustomerNor cn, bool isDirLeve = false)
    {
        // isDirLeve skips the look at a locked area. Otherwise the second floor is tried before
        // the terrace.
        var hasTime = !isDirLeve && cn.ISCanToOtherAreaEva();
        if (hasTime && BuildMgr.IsGoElTC())
            GoElTC(cn);
        else if (hasTime && BuildMgr.IsGoLtTC())
            GoLTTC(cn);
        else
        {
            cn.RemoveCurHandle();
            SelectDiningArea(cn);
        }
    }

    public void GoElTC(CustomerNor cn) => LookAtLockedArea(cn, DiningLine.SecondFloor, Remark.SecondFloorLocked);

    public void GoLTTC(CustomerNor cn) => LookAtLockedArea(cn, DiningLine.Terrace, Remark.TerraceLocked);

    private List<CustomerNor>[] LinesOf(int id)
    {
        // Makes both lines on first use, so callers can index 0 and 1 without a check.
        if (!queueCnDic.TryGetValue(id, out var lines))
            queueCnDic[id] = lines = [
                [],
                [],
            ];
        return lines;
    }

    private void WalkToColaSlot(CustomerNor cn, int slot, NormalRoleStatus pose)
    {
        cn.queueIndex = slot;
        cn.MoveToTargetPoint(comQueuePq[SharedLine.FirstColaLine + cn.lineIndex].tfs[slot]);
        cn.SetRoalStatus(pose);
        OnArrival(
            cn,
            waiting =>
            {
                waiting.SetRoalStatus(NormalRoleStatus.Breath_meal);
                // Reads the slot on arrival, not at the start of the walk. Only the head buys; the
                // others stand until GSCole moves them.
                if (waiting.queueIndex == 0)
                    StartRoutine(BuyColeIng(waiting));
            }
        );
    }

    private void LookAtLockedArea(CustomerNor cn, int line, Remark complaint)
    {
        // The mark tells NCEnterDiningQueue that the customer stands at the machine's exit. After
        // this detour that no longer holds, so it must go.
        cn.RemoveComParam(CustomerMark.FromColaMachine);
        WalkTowards(cn, GetLinkDiningPath(line, isEnter: true)[0]);
        cn.SetRoalStatus(NormalRoleStatus.Move_meal);
        OnArrival(
            cn,
            visitor =>
            {
                visitor.ReduceMoodValue(CustomerTuning.DetourMoodLoss);
                visitor.ShowMoodValueBar(-CustomerTuning.DetourMoodLoss, disappointed => Say(disappointed, complaint));
                // The next area is chosen at once; the complaint is left to the mood bar's
                // callback.
                SelectDiningArea(visitor);
            }
        );
    }
}
