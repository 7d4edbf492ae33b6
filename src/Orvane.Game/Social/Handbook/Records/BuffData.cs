/// <summary>Saved: an income buff (0.1 is ten per cent) and the second since 1970 at which it ends.</summary>
public sealed class BuffData(long buffEndTime, float factor)
{
    public long buffEndTime = buffEndTime;
    public float factor = factor;
}
