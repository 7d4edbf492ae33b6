/*
 * NCPedestrian walks a passer-by to a street spot and marks the spot taken in occupyDic;
 * NCPedToCus frees it again and sends the first one found standing back past the same nodes and
 * in.
 */
namespace Orvane;

// Passers-by who stop in the street and may be turned into customers.
public sealed partial class CustomerMgr
{
    public void NCPedestrian(CustomerNor cn, int index)
    {
        cn.curState = NCSuatus.Pedestrian;
        cn.lineIndex = PedestrianStep.Strolling;
        cn.queueIndex = index;
        Grown(occupyDic, QueueKey.Street, pedestrianTfs.Count)[index] = Taken;
        cn.MoveToTargetPoint([pedestrianBfs[0].Pos, pedestrianBfs[1].Pos, pedestrianTfs[index].Position]);
    }

    public void NCPedToCus()
    {
        if (unlockNCs.Find(cn => cn.IsIn(NCSuatus.Pedestrian, PedestrianStep.Standing)) is not { } passerBy)
            return;

        passerBy.curState = NCSuatus.Enter;
        // The entry exists because NCPedestrian made it when it took the spot.
        occupyDic[QueueKey.Street][passerBy.queueIndex] = Free;
        passerBy.MoveToTargetPoint([pedestrianBfs[1].Pos, pedestrianBfs[0].Pos]);
        NCEnter(passerBy);
    }
}
