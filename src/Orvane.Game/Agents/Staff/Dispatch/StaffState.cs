namespace Orvane;

/// <summary>One job: a table to clean, a stall to restock or a pick-up point to deliver to.</summary>
public sealed class StaffState(int index, bool isWorking = false)
{
    /// <summary>The table index, stall id or pick-up point index.</summary>
    public int index = index;

    /// <summary>Somebody has taken the job.</summary>
    public bool isWorking = isWorking;
}
