/*
 * Holds ids for customer conditions, facilities and areas, then limits, times and speeds, one id
 * array and two direction vectors. The ids are plain integers, so the compiler cannot catch one
 * kind passed for another: 1 is both ReleaseSeatTag and eLAreaId. Const values are copied into the
 * calling code when it is compiled, so any other assembly that uses them must be rebuilt after a
 * change.
 */
namespace Orvane;

/// <summary>Constants compiled into the game; what a designer tunes is in the tables instead.</summary>
public static class APPConst
{
    // Conditions attached to a customer
    public const int newCusTag = 5000;
    public const int BuyFoodEndTag = 5001;
    public const int GoWcTag = 5002;
    public const int isHaveSeatTag = 5003;
    public const int isGoBt = 5004;
    public const int diningSucTag = 5005;
    public const int nxEnd = 5006;
    public const int isDiningTag = 5007;
    public const int nGlikeStallTag = 5008;
    public const int KljTag = 5009;
    public const int cpSucTag = 5010;
    public const int xxqTag = 5011;
    public const int gTstatllTag = 5012;
    public const int leaveTag = 5013;
    public const int cnGuideTag1 = 5014;
    public const int cnBarEmoTag = 5015;
    public const int cnDiningQueueTag = 5016;
    public const int cnWcWaitTag = 5017;
    public const int cpFileTag = 5018;
    public const int eLQueueTag = 5019;
    /// <summary>
    /// Set apart from the run of 5000 to 5019 above, so the run can grow without meeting it.
    /// </summary>
    public const int TestTag = 10000;
    public const int ReleaseSeatTag = 1;

    // Facilities
    public const int psId = 12001;
    public const int hbId = 12002;
    public const int ssId = 12003;
    public const int hxtId = 12004;
    public const int zzbqlId = 12005;
    public const int kfId = 12006;
    public const int btId = 12007;
    public const int tgId = 12008;
    public const int qklId = 12009;
    public const int ggjId = 12010;
    public const int ttgId = 12011;
    public const int kejId = 12012;
    public const int kcId = 12013;
    public const int slId = 12014;
    public const int ptSeatId = 22001;
    public const int elSeatId = 22003;
    public const int ltSeatId = 22004;
    public const int cfId = 22005;
    public const int tmId = 22006;
    public const int sytId = 22007;
    public const int csId = 22008;
    public const int ljtId = 22009;
    public const int wcId = 22015;
    public const int xstId = 22017;
    public const int dzId = 22018;
    public const int zdtId = 32002;
    public const int typeDesc = 32005;
    public const int elLddId = 32007;
    public const int wwhlId = 32008;
    public const int btczId = 32009;
    public const int btZWId = 32010;
    /// <summary>
    /// Equal to btZWId, so a lookup by 32010 cannot tell the two names apart, and one switch cannot
    /// have both as case labels.
    /// </summary>
    public const int btSeatId = 32010;
    public const int ltPZId = 32011;
    public const int yytId = 32012;
    public const int qsxd = 32014;
    /// <summary>
    /// Negative, so it matches none of the facility ids above.
    /// </summary>
    public const int nullStallId = -1;

    // Areas
    public const int eLAreaId = 1;
    public const int btAreaId = 2;
    public const int ptAreaId = 3;
    public const int ctrkAreaId = 4;
    public const int ckAreaId = 5;
    public const int wcAreaId = 6;
    public const int ltAreaId = 7;
    public const int kljAreaId = 9;
    /// <summary>
    /// Same value as kljAreaId, so a test for one is also true for the other.
    /// </summary>
    public const int kejAreaId = 9;

    // Limits
    public const int CusMaxMoodValue = 100;
    public const int foodMaxLevel = 100;
    /// <summary>
    /// Food, buffet and staff levels have separate caps of 100, 40 and 50: a level of 45 is within
    /// the staff cap but over this one.
    /// </summary>
    public const int maxBuffetLevel = 40;
    public const int staffMaxLevel = 50;
    public const int MaxStage = 4;
    public const int MaxStarNum = 5;
    public const int maxCommentNum = 100;
    public const int defaultSeatNum = 2;
    public const int qhSeatNum = 2;
    public const int btFwy = 4;
    public const int elFFYId = 3;
    public const int jNHId = 2;
    public const int DiningWaitReduceMv = 10;

    // Times in seconds, and speeds
    public const float cusMoveSpeed = 1.3f;
    public const int cusMoveAddSpeed = 2;
    public const float speedUpRatio = 0.5f;
    public const float createCouplesMinTime = 0.3f;
    /// <summary>
    /// Must stay at or above createCouplesMinTime, 0.3, for the two to form a range.
    /// </summary>
    public const float createCouplesMaxTime = 0.5f;
    public const float MVShowTime = 1.5f;
    public const float bulidEffTime = 3.0f;
    public const float moneyFlyTime = 1.0f;
    public const float ShowRoseTime = 0.9f;
    public const float EvaShowTxtTime = 10.0f;
    public const float barDiningDuring = 2.0f;

    /// <summary>
    /// These are facility ids, 12007 and 32009, not area ids such as btAreaId, which is 2. Readonly
    /// fixes the reference only; a write to an element is seen by every reader.
    /// </summary>
    public static readonly int[] btAreaIds = [btId, btczId];

    // The axes of the floor plan, which is turned 45 degrees
    public static readonly Vector3 UpDir = new(0.7f, 0, 0.7f);
    /// <summary>
    /// At right angles to UpDir, as 0.7 × 0.7 − 0.7 × 0.7 = 0. Both have a length of about 0.99,
    /// not exactly 1, so ten steps along either cover about 9.9 units. Y is 0, which keeps movement
    /// level.
    /// </summary>
    public static readonly Vector3 RightDir = new(0.7f, 0, -0.7f);
}
