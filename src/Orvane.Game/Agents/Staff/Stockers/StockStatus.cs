namespace Orvane;

/// <summary>What a stocker is doing.</summary>
public enum StockStatus
{
    /// <summary>Has a job, and finishes the way home before starting on it.</summary>
    Enter,

    /// <summary>On the way to a pick-up point.</summary>
    Move,
    MoveWithCargo,

    /// <summary>Waiting for a cook.</summary>
    PickUp,
    PutOn,
    Leave,
    Breath,
}
