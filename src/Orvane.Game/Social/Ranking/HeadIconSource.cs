namespace Orvane;

/// <summary>The ways in which a head icon is earned, as the icon table numbers them.</summary>
public static class HeadIconSource
{
    public const int ShopGift = -1;
    public const int Customer = 1;
    public const int Staff = 3;
    public const int Adverts = 4;
}
