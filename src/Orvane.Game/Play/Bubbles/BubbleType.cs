/*
 * Numbers the kinds of world bubble and maps each number to the name of the template that draws
 * it. A request carries the number in its type field, and TemplateOf turns it into a name. A new
 * kind needs both a constant and a case in the switch, or it has no template.
 */
namespace Orvane;

/// <summary>The kinds of world bubble, and the template that draws each.</summary>
public static class BubbleType
{
    public const int Collect = 1;
    public const int CoinText = 2;
    public const int TimedWait = 3;
    /// <summary>
    /// Drawn from the same template as Collect. Since type and id together identify a bubble, the
    /// separate number keeps the two apart even when they share an id.
    /// </summary>
    public const int SecondCollect = 4;
    public const int CanBuildFacility = 5;
    public const int Pointer = 6;
    public const int Mood = 7;
    public const int OutOfStock = 8;
    public const int StaffWork = 9;
    public const int SeatsFull = 10;
    public const int Patience = 11;
    public const int Meal = 12;
    public const int CoupleBuff = 13;
    /// <summary>
    /// Shares its template with CanBuildFacility, but facility 3 and area 3 remain different
    /// bubbles because their types are 5 and 14.
    /// </summary>
    public const int CanBuildArea = 14;
    public const int DateSuccess = 15;
    public const int DateFailure = 16;
    public const int ServiceWait = 17;
    public const int Roses = 18;
    public const int Emote = 19;
    public const int BarWait = 20;
    public const int TestText = 100;
    public const int CustomerDebug = 101;
    public const int WaiterTips = 10001;
    public const int CookTimer = 10002;
    public const int ColaCoins = 10003;
    public const int StockerBoost = 10004;
    public const int MascotGift = 10005;
    public const int GachaAward = 10006;

    /// <summary>
    /// Gives null for a number without a case, so callers must handle that. For example, 1 and 4
    /// both give "BuildCollect", while 21 gives null.
    /// </summary>
    public static string? TemplateOf(int type) =>
        type switch
        {
            Collect or SecondCollect => "BuildCollect",
            CoinText => "BuildFlyTxt",
            TimedWait => "CusTMWait",
            CanBuildFacility or CanBuildArea => "CanBuildItem",
            Pointer => "BuildTagItem",
            Mood => "CusMoodBar",
            OutOfStock => "StallNoHaveFood",
            StaffWork => "Supplement",
            SeatsFull => "BuildCusFull",
            Patience => "CusDiningBar",
            Meal => "CpWaitBar",
            CoupleBuff => "CpBuffTag",
            DateSuccess => "CpAXSuc",
            DateFailure => "CpAXFile",
            ServiceWait => "CusComWaitBar",
            Roses => "CpGetRose",
            Emote => "CommonEmo",
            BarWait => "CusBarWaitItem",
            TestText => "BuildTest",
            CustomerDebug => "CusDebugItem",
            WaiterTips => "GoldSpine",
            CookTimer => "ConnectTime",
            ColaCoins => "ColaBubble",
            StockerBoost => "StockAccelerate",
            MascotGift => "Mascotbubble",
            GachaAward => "GachaAwardBubble",
            _ => null,
        };
}
