namespace Orvane;

/// <summary>The five special visitors.</summary>
public static class VisitorId
{
    public const int Clown = 1;
    public const int Dancer = 2;
    public const int Magician = 3;
    public const int Investor = 4;
    public const int Cupid = 5;

    /// <summary>The dancing girl and the magician share one stage, and have no icon in the advert-spot column.</summary>
    public static bool IsPerformer(int id) => id is Dancer or Magician;
}
