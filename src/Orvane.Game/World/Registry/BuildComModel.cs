namespace Orvane;

/// <summary>One saved piece of a facility, such as a table of a dining area.</summary>
public sealed class BuildComModel(int pos, int level)
{
    public int pos = pos;
    public int level = level;

    public bool IsBuilt => level >= BuildLevel.First;
}
