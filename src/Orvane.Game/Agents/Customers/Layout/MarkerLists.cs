namespace Orvane;

/// <summary>The points of <see cref="CustomerMgr.nCEnter"/>; those before the gate lead in from the street.</summary>
public static class EntryPoint
{
    public const int Gate = 5;
    public const int Reception = 6;
    public const int TutorialHold = 7;
}

/// <summary>The lists of <see cref="CustomerMgr.comQueuePq"/>.</summary>
public static class SharedLine
{
    public const int TakeNumber = 0;

    /// <summary>See <see cref="TrayPoint"/>.</summary>
    public const int TrayApproach = 2;
    public const int ColaMeeting = 3;
    public const int FirstColaLine = 4;
    public const int FirstColaExit = 6;

    /// <summary>Two points from the tray counter, then the tutorial's stall.</summary>
    public const int TutorialRoute = 8;
    public const int TrayFronts = 9;
    public const int TrayGiveUps = 10;
    public const int Count = 11;
}

/// <summary>The points around the tray counter.</summary>
public static class TrayPoint
{
    public const int ThirdLine = 2;
    public const int FromThirdLine = 3;
    public const int FromFourthLine = 4;
    public const int Entry = 5;
    public const int SecondLine = 6;
    public const int FourthLine = 7;
    public const int Count = 8;
}

/// <summary>The lists of <see cref="CustomerMgr.restAreaPq"/>.</summary>
public static class RestList
{
    public const int Seats = 1;
    public const int Facing = 2;

    /// <summary>See <see cref="RestPoint"/>.</summary>
    public const int Shared = 3;
    public const int Approaches = 4;
    public const int Departures = 5;
    public const int SideDepartures = 6;
    public const int Count = 7;
}

/// <summary>The ways into and out of the rest area.</summary>
public static class RestPoint
{
    public const int ToLine = 1;
    public const int BoostedToLine = 2;
    public const int Entry = 3;
    public const int ToStreet = 4;
    public const int Count = 5;
}

/// <summary>The lists of <see cref="CustomerMgr.wCLinePQ"/>.</summary>
public static class ToiletList
{
    public const int Doorsteps = 1;
    public const int Exit = 2;
    public const int Count = 3;
}

/// <summary>The lists of <see cref="CustomerMgr.leaveTf"/>.</summary>
public static class ExitList
{
    public const int ToDoor = 0;
    public const int CheckoutQueue = 1;
    public const int AfterCheckout = 2;
    public const int Outside = 3;
    public const int PastTheLine = 4;
    public const int TurnedAway = 5;
    public const int Lanes = 6;
    public const int Count = 7;

    /// <summary>The first point of <see cref="PastTheLine"/> that is walked.</summary>
    public const int PastTheLineStart = 5;
}
