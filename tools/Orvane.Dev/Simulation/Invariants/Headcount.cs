namespace Orvane.Dev;

/// <summary>Ways of counting and naming the customers that several invariants share.</summary>
internal static class Headcount
{
    public static List<CustomerNor> In(this CustomerMgr guests, NCSuatus state) =>
        guests.unlockNCs.FindAll(cn => cn.curState == state);

    /// <summary>A couple counts once, however many of its partners are among the customers.</summary>
    public static int Couples(this List<CustomerNor> customers) =>
        customers.Count(cn =>
            cn.cp is not { } partner || !customers.Contains(partner) || cn.Owner.Id < partner.Owner.Id
        );

    /// <summary>Whether the customers stand on the slots 0 to n - 1, one on each.</summary>
    public static bool FillSlots(this List<CustomerNor> queue) =>
        queue.Select(cn => cn.queueIndex).Order().SequenceEqual(Enumerable.Range(0, queue.Count));

    public static string Slots(this List<CustomerNor> queue) =>
        string.Join(' ', queue.Select(cn => cn.queueIndex).Order());

    /// <summary>The indexes of the places that are taken.</summary>
    public static List<int> Taken(this int[]? places) =>
        [.. Enumerable.Range(0, places?.Length ?? 0).Where(place => places![place] != 0)];

    public static List<int> Taken(this CustomerMgr guests, int key) => guests.occupyDic.GetValueOrDefault(key).Taken();

    public static string Name(this CustomerNor cn) => $"customer {cn.Owner.Id}";

    public static string NameAndStep(this CustomerNor cn) => $"{cn.Name()} ({cn.curState} {cn.lineIndex})";
}
