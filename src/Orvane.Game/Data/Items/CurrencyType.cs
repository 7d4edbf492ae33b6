namespace Orvane;

/// <summary>The four items that every chapter has.</summary>
public enum CurrencyType
{
    Coin = ItemId.Coin,
    Star = ItemId.Star,

    /// <summary>Cook power.</summary>
    Bottle = ItemId.Power,
    Diamond = ItemId.Diamond,
}
