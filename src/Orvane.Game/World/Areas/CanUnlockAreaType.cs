namespace Orvane;

/// <summary>Stalls and areas are offered in two orders of their own.</summary>
public enum CanUnlockAreaType
{
    StallAreaType = 1,
    OtherAreaType = 2,
}
