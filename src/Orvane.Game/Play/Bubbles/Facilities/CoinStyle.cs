namespace Orvane;

/// <summary>How a flying coin text looks, passed as its bubble's <c>param1</c>.</summary>
public enum CoinStyle
{
    /// <summary>An ordinary sale.</summary>
    Plain = 0,

    /// <summary>A second helping of a liked dish, shown bigger.</summary>
    Large = 1,

    /// <summary>A doubled amount, in the boosted colours.</summary>
    Boosted = 2,
}
