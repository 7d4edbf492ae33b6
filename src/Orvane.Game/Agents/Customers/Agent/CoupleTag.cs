namespace Orvane;

/// <summary>The keys of the facts that the partners of a couple keep about their visit.</summary>
public static class CoupleTag
{
    public const int Count = 28;
    public const int Unset = -1;

    /// <summary>The value that tells the partner there was no slot, line or seat for the couple.</summary>
    public const int NoRoom = -2;
    public const int Set = 1;

    public const int DiningLine = 0;
    public const int Seat = 1;
    public const int TutorialMealBegun = 2;
    public const int NumberTaken = 3;
    public const int TrayDone = 4;

    /// <summary>Why the customer left the table half-way: a <see cref="MidMealTrip"/>.</summary>
    public const int Trip = 5;
    public const int PartnerFinishedFirst = 6;
    public const int PartnerLineSlot = 7;
    public const int TrayLine = 8;
    public const int RestSeat = 9;
    public const int Boosted = 10;
    public const int SeatsReleased = 11;
    public const int ReachedDesk = 12;
    public const int ExitLane = 16;
    public const int PartnerHadCola = 17;
    public const int StopShopping = 18;
    public const int LeaveTipGiven = 19;

    /// <summary>The partner has left the tray line and already taken the couple off that line's count.</summary>
    public const int TrayLineLeft = 20;
    public const int TraySlot = 21;
    public const int PartnerWentToToilet = 22;
    public const int CountedOffBurst = 24;
    public const int SmallTalkLine = 25;

    /// <summary>Whether the partner receives the same value.</summary>
    public static bool IsShared(int key) =>
        key is DiningLine or (>= TutorialMealBegun and <= TrayDone) or TrayLine or (>= Boosted and <= 14);
}

/// <summary>The reasons for leaving a table half-way through the meal.</summary>
public static class MidMealTrip
{
    public const int None = CoupleTag.Unset;
    public const int Toilet = 1;
    public const int SecondHelping = 2;
}
