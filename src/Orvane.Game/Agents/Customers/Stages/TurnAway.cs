namespace Orvane;

/// <summary>Why the reception turns a customer away, which decides its way out and when it complains.</summary>
public static class TurnAway
{
    public const int Alone = -1;
    public const int FromRestArea = 2;
    public const int AtEntrance = 3;
}
