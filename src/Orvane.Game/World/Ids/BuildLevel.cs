namespace Orvane;

/// <summary>The levels of a facility or piece that have a meaning of their own.</summary>
public static class BuildLevel
{
    public const int Hidden = -1;
    public const int NotBuilt = 0;
    public const int First = 1;
    public const int Top = 4;
}
