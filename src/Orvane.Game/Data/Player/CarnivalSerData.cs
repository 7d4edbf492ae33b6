namespace Orvane;

/// <summary>The carnival of one chapter. It is kept in memory only.</summary>
public sealed class CarnivalSerData
{
    public bool isJoin;
    public int requireGreatNum = -1;
    public float awardRatio;
    public int durTime;
    public int curGetGreat;
    public int curRank;
    public bool isCanGetAward;
}
