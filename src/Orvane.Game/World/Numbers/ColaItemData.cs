/// <summary>One saved drink of the cola machine.</summary>
public sealed class ColaItemData
{
    public int itemId;
    public bool isUnlock;
    public int goodCount;
}
