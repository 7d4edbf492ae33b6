namespace Orvane;

/// <summary>How far the player has come in the tile-pair game.</summary>
public sealed class CubeSerData
{
    public int level = 1;
}
