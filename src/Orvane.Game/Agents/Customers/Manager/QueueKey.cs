namespace Orvane;

/// <summary>The keys of the customer manager's counters that are not facility ids.</summary>
public static class QueueKey
{
    public const int Street = -1;
    public const int TakeNumber = 1;
    public const int TrayCounter = 2;
    public const int Dining = 7;
    public const int Toilet = 9;
    public const int Checkout = 10;
}
