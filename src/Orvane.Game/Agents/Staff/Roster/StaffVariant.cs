namespace Orvane;

/// <summary>The two skill sets of receptionists and waiters.</summary>
public static class StaffVariant
{
    /// <summary>A receptionist who cheers couples up; a waiter who only earns tips.</summary>
    public const int Plain = 1;

    /// <summary>A receptionist or waiter who shortens the wait.</summary>
    public const int Quick = 2;
}
