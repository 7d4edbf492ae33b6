namespace Orvane;

/// <summary>Things that have happened to a customer, by the markers it collects.</summary>
public static class CustomerMark
{
    public const int PlaceReturned = APPConst.ReleaseSeatTag;
    public const int ShoppingDone = APPConst.BuyFoodEndTag;

    /// <summary>Away from the table half-way through the meal, with the seat kept.</summary>
    public const int KeepsSeat = APPConst.isHaveSeatTag;
    public const int SentToBar = APPConst.isGoBt;
    public const int AteTogether = APPConst.diningSucTag;

    /// <summary>The meal ended without the couple having eaten together.</summary>
    public const int MealCutShort = APPConst.nxEnd;
    public const int Dining = APPConst.isDiningTag;
    public const int MissedLikedStall = APPConst.nGlikeStallTag;
    public const int FromColaMachine = APPConst.KljTag;
    public const int DateSucceeded = APPConst.cpSucTag;
    public const int WaitsForPartner = APPConst.xxqTag;
    public const int GaveUpTrayLine = APPConst.leaveTag;
    public const int TutorialPaced = APPConst.cnGuideTag1;
    public const int BarEmote = APPConst.cnBarEmoTag;
    public const int DiningQueueEmote = APPConst.cnDiningQueueTag;
    public const int ToiletEmote = APPConst.cnWcWaitTag;
    public const int DateFailed = APPConst.cpFileTag;
}
