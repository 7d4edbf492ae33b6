namespace Orvane;

/// <summary>The guides. The first three, in turn, are the start tutorial.</summary>
public static class GuideId
{
    public const int Welcome = 0;
    public const int FirstUpgrade = 1;
    public const int FirstCouple = 2;
    public const int Introduction = 3;
    public const int Complaint = 4;
    public const int FoodUpgrade = 5;
    public const int StallUpgrade = 6;
    public const int PowerShortage = 7;
    public const int OpenKitchen = 8;
    public const int UpgradeKitchen = 9;
    public const int Toilet = 10;
}
