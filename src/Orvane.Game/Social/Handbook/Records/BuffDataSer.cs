/// <summary>Saved: the timed income buffs that are running, in whichever chapter the player is.</summary>
public sealed class BuffDataSer
{
    public List<BuffData> buffDatas = [];
}
