/// <summary>Saved, one per chapter: the coins that wait in gold bubbles, by waiter id or the cola machine's id.</summary>
public sealed class StaffData
{
    public Dictionary<int, BigInteger> staffDatas = [];
}
