namespace Orvane;

/// <summary>The layers and the tag by which a tap tells the things in a restaurant apart.</summary>
public static class TapLayer
{
    /// <summary>Special visitors, the mascot and the gacha machine.</summary>
    public const int Visitors = 9;
    public const int OpinionBox = 12;
    public const int Facilities = 13;
    public const int Areas = 14;
    public const string PublicityTag = "publicizeBox";
}
