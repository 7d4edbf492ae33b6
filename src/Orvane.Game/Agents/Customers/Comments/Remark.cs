/*
 * Pairs an event type with a param, the two keys by which CusEvaluationMgr finds a row of the
 * comment table. Params are counted within a type, so the same number under two types means two
 * different rows. Being a record struct, it compares by value, which lets a remark rebuilt from
 * its parts equal the ones named here.
 */
namespace Orvane;

/// <summary>Something a customer comments on: it selects a row of the comment table.</summary>
public readonly record struct Remark(EvaEventType Type, int Param)
{
    /// <summary>
    /// Remarks of type ZDQ reach the reviews with their own turned-away chance instead of 100.
    /// </summary>
    public static Remark NoRoomInLine => new(EvaEventType.ZDQ, 1);
    public static Remark NowhereToWait => new(EvaEventType.ZDQ, 2);
    public static Remark TrayLinesFull => new(EvaEventType.CJQ, 2);
    public static Remark StallSoldOut => new(EvaEventType.TWQ, 3);
    public static Remark StallIsPlain => new(EvaEventType.TWQ, 4);
    public static Remark NoTableUpstairs => new(EvaEventType.YCQ, 1);
    public static Remark TableIsShabby => new(EvaEventType.YCQ, 2);
    public static Remark SecondFloorIsBare => new(EvaEventType.YCQ, 3);
    public static Remark SecondFloorLocked => new(EvaEventType.YCQ, 4);
    public static Remark TerraceLocked => new(EvaEventType.YCQ, 5);
    public static Remark TerraceIsBare => new(EvaEventType.YCQ, 6);
    public static Remark TablesAreDirty => new(EvaEventType.BTQ, 1);
    public static Remark BarIsFull => new(EvaEventType.BTQ, 2);
    public static Remark NoBar => new(EvaEventType.BTQ, 3);
    public static Remark ToiletIsFull => new(EvaEventType.WSJQ, 1);
    public static Remark LovelyDate => new(EvaEventType.Z, 1);
    public static Remark LovelySecondFloor => new(EvaEventType.Z, 4);
    public static Remark LovelyTerrace => new(EvaEventType.Z, 5);
    public static Remark LovelyToilet => new(EvaEventType.Z, 6);
    /// <summary>
    /// Matched by both type and param, so this and SmallTalk get a review chance of 0 while the
    /// other Z remarks keep 100.
    /// </summary>
    public static Remark SmallTalkAnswer => new(EvaEventType.Z, 7);
    public static Remark SmallTalk => new(EvaEventType.Z, 8);
    public static Remark ColaSoldOut => new(EvaEventType.TC, 1);
}
