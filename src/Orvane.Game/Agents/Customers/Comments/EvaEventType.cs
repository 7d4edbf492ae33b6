namespace Orvane;

/// <summary>Where in a visit a comment is made.</summary>
public enum EvaEventType
{
    /// <summary>The reception.</summary>
    ZDQ = 1,

    /// <summary>The tray counter.</summary>
    CJQ = 2,

    /// <summary>The stalls.</summary>
    TWQ = 3,

    /// <summary>The dining areas.</summary>
    YCQ = 4,

    /// <summary>The bar, and dirty tables.</summary>
    BTQ = 5,

    /// <summary>The toilet.</summary>
    WSJQ = 6,

    /// <summary>Praise and small talk.</summary>
    Z = 7,

    /// <summary>The cola machine.</summary>
    TC = 8,
}
