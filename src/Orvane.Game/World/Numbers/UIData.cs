/// <summary>The saved levels of a facility's upgrade tracks. A piece uses only <see cref="curLevel"/>.</summary>
public sealed class UIData
{
    /// <summary>A stall's food level, the front desk's reception level or a piece's level.</summary>
    public int curLevel;
    public int timeLevel;

    /// <summary>A stall's capacity level or the front desk's number of rest seats.</summary>
    public int seatLevel;
    public int InventoryLevel;
}
