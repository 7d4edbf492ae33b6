/// <summary>Saved: where one chapter stands in its chain of missions.</summary>
public sealed class MissionSerData
{
    /// <summary>The current mission, or -1 once the chain is finished.</summary>
    public int curMisId;

    /// <summary>One of the <see cref="Orvane.MissionState"/> values.</summary>
    public int curMissionState;
    public int loginDay;

    /// <summary>Amounts gained, by item, since the current mission began to count them.</summary>
    public Dictionary<int, BigInteger> newItemNum = [];

    /// <summary>All amounts ever gained in the chapter, by item.</summary>
    public Dictionary<int, BigInteger> totalItemNum = [];
}
