namespace Orvane;

/// <summary>The saved states of the current mission.</summary>
public static class MissionState
{
    public const int Running = 0;
    public const int Complete = 1;
    public const int RewardTaken = 3;
}
