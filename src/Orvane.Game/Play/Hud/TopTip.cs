namespace Orvane;

/// <summary>The tooltips of the top bar: the payloads of <see cref="EventKey.ShowTipState"/>.</summary>
public static class TopTip
{
    public const int Coins = 1;
    public const int Power = 2;
    public const int Diamonds = 3;
    public const int Stars = 4;
    public const int Close = 5;
}
