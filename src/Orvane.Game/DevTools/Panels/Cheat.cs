namespace Orvane;

/// <summary>The buttons of the cheat panel by position. The positions between them do nothing.</summary>
public enum Cheat
{
    Faster,
    NormalSpeed,
    FrameRate,
    Close,
    Stars,
    Clown,
    Dancer,
    Magician,
    Investor,
    Cupid,
    ResetRating,
    MoreRoses,
    FewerRoses,
    MoreReviews,
    Advert,
    LoadingScreen = 16,
    Ranking = 19,
    FewerReviews,
    Coins,
    GachaBubble,
    ResetBenefit,
}
