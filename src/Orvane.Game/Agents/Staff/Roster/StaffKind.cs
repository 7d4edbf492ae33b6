namespace Orvane;

/// <summary>The kinds of work, as the staff table's skill type numbers them.</summary>
public static class StaffKind
{
    /// <summary>Asks the roster for everybody.</summary>
    public const int Any = -1;
    public const int Receptionist = 0;
    public const int Waiter = 1;
    public const int Usher = 2;
    public const int Cook = 3;
    public const int Cleaner = 4;
    public const int Stocker = 5;
    public const int SuperCook = 6;
}
