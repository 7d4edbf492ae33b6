namespace Orvane;

/// <summary>Counters of the retired comment service, kept because saves hold them.</summary>
public class BubbleSerData
{
    public Dictionary<int, int> sCusGTStallDic = [];
    public Dictionary<int, int[]> sNewCusGTStallDic = [];
    public List<int> sCusHappyIds = [];
}
