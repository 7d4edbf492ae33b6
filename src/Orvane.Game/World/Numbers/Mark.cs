/// <summary>Names one placed piece: its facility, its position there and its area.</summary>
public record struct Mark
{
    /// <summary>The index of a facility that is not made of pieces.</summary>
    public const int Whole = -1;

    public int id;
    public int index;
    public int areaId;

    public Mark(int id, int index, int areaId)
    {
        this.id = id;
        this.index = index;
        this.areaId = areaId;
    }
}
