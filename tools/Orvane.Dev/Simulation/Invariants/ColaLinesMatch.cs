namespace Orvane.Dev;

/// <summary>The cola machine's lines hold live customers, each on the slot of its position.</summary>
public sealed class ColaLinesMatch : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff) =>
        from line in guests.queueCnDic.GetValueOrDefault(FacilityId.ColaMachine) ?? []
        from place in line.Index()
        let cn = place.Item
        where !guests.unlockNCs.Contains(cn) || cn.curState != NCSuatus.Other || cn.queueIndex != place.Index
        select new Finding($"{cn.NameAndStep()} is number {place.Index} at the cola machine, on slot {cn.queueIndex}");
}
