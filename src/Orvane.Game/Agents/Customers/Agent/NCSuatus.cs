namespace Orvane;

/// <summary>The stage of its visit that a customer is in.</summary>
public enum NCSuatus
{
    /// <summary>Between stages: arrivals reach only the customer's one-off callback.</summary>
    Null = -3,

    /// <summary>Like <see cref="Null"/>, and the sequence that holds the customer sets its poses too.</summary>
    Other = -2,
    Pedestrian = -1,
    RestArea = 0,
    Enter = 1,
    TakeMeal = 2,
    TrayMakeMeal = 3,
    BuyFood = 4,
    HangOut = 5,
    EnterDiningQuque = 6,
    DiningQuque = 7,
    Dining = 8,
    GoWC = 9,
    Leave = 10,
}
