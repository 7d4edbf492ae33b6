namespace Orvane;

/// <summary>The values of <see cref="CustomerNor.lineIndex"/> at the reception.</summary>
public static class EnterStep
{
    public const int TakingNumber = -1;
    public const int WalkingIn = 1;
    public const int ToEntrance = 2;
    public const int InLine = 3;
    public const int AtDesk = 4;

    /// <summary>Done with the reception: served, or turned away.</summary>
    public const int Done = 5;
}

/// <summary>The steps of the tutorial couple at the reception.</summary>
public static class GuidedStep
{
    public const int ToDesk = 0;
    public const int ToHoldPoint = 1;
}

/// <summary>The steps of a passer-by.</summary>
public static class PedestrianStep
{
    public const int Strolling = 0;
    public const int Standing = 1;
}

/// <summary>The steps at the tray counter; any other value is the number of the customer's line.</summary>
public static class TrayStep
{
    public const int LinesFull = -2;
    public const int BeingServed = -1;
    public const int TurnedAway = EnterStep.Done;
}

/// <summary>The steps at a stall.</summary>
public static class BuyFoodStep
{
    public const int BeingServed = -1;
    public const int ToQueue = 1;
    public const int InQueue = 2;
    public const int AtCounter = 3;
    public const int NoFood = 4;
    public const int Done = 5;
}

/// <summary>Where a customer dines; it is the step of the three dining states.</summary>
public static class DiningLine
{
    public const int SecondFloor = 0;
    public const int Terrace = 1;
    public const int Bar = 2;

    /// <summary>The ground floor's place among the facilities and link paths. No customer is given this line.</summary>
    public const int GroundFloorArea = 3;
    public const int GroundFloor = 4;

    /// <summary>The index of a line's facility and link paths.</summary>
    public static int AreaOf(int line) => Math.Min(line, GroundFloorArea);
}

/// <summary>The steps of a toilet visit.</summary>
public static class ToiletStep
{
    public const int ToCommonQueue = 0;
    public const int InCommonQueue = 1;
    public const int InCubicleQueue = 2;
    public const int Entering = 3;

    /// <summary>Inside the cubicle, and afterwards at the washbasin.</summary>
    public const int Using = 4;
}

/// <summary>The steps of leaving.</summary>
public static class LeaveStep
{
    public const int ToDoor = 0;
    public const int CheckoutQueue = 1;
    public const int AfterCheckout = 2;
    public const int Outside = 3;
    public const int TurnedAway = 4;
}
