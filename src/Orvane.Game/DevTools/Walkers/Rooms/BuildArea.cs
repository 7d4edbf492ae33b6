namespace Orvane.Walkers;

/// <summary>The rooms of the walkers' tour, in its order.</summary>
public enum BuildArea
{
    BA_CanTing,
    BA_Coffee,
    BA_Market,
    BA_QBar,
}
