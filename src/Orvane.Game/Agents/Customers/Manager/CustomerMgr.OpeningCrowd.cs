/*
 * Fills a loaded restaurant stage by stage: the number line, the tray counter, the stalls, the
 * dining areas and the toilets. InitModelData runs the stages in that order once the tutorial is
 * over and the tray counter is unlocked. A stage loads its customers, sets what their place in the
 * visit needs, and hands each one to the method that carries on from there. Except at the stalls,
 * it first asks BuildMgr.IsHaveMoreSeat for room. Customers placed through Admit are counted one
 * by one in the shared BuildMgr.occSeatNum.
 */
namespace Orvane;

// Customers are not saved, so a loaded restaurant is given a crowd that is already in the middle of its visit.
public sealed partial class CustomerMgr
{
    private const int AfterOpening = 4;
    private const int OpeningCouplesInLine = 2;

    public void InitModelData()
    {
        if (!GuideMgr.Instance.IsEndGuide() || !BuildMgr.IsUnlockAreadByBulidID(FacilityId.TrayCounter))
            return;

        // CreateCN lowers this before testing it, so 4 makes the fourth tick the first one due: 3,
        // 2 and 1 are still above zero.
        createNcTime = AfterOpening;
        InitTackMember();
        InitCJQArea();
        InitTWArea();
        InitYCArea();
        InitWcAreaData();
    }

    public void InitTackMember()
    {
        // Asks for 2 * 2 = 4 places up front, so either both couples are tried or neither.
        if (!BuildMgr.IsHaveMoreSeat(2 * OpeningCouplesInLine))
            return;
        // Couple 0 gets markers 0 and 1, couple 1 gets markers 2 and 3. A couple that cannot be
        // drawn leaves its two markers empty.
        for (var couple = 0; couple < OpeningCouplesInLine; couple++)
            foreach (var cn in LoadCouple(TakeNumberLine[2 * couple], TakeNumberLine[2 * couple + 1]))
                NCTakeNumQueue(cn, None);
    }

    public void InitCJQArea()
    {
        var couples = SomeOfThePieces(FacilityId.TrayCounter);
        if (!BuildMgr.IsHaveMoreSeat(2 * couples))
            return;
        // Each couple stands on the first two markers of its own line, so nCTakeMeal needs a line
        // of at least two markers for each couple counted above.
        for (var line = 0; line < couples; line++)
            Admit(LoadCouple(nCTakeMeal[line].tfs[0], nCTakeMeal[line].tfs[1]), cn => NCTackMead(cn, isModel: true));
    }

    public void InitTWArea()
    {
        List<CustomerNor> shoppers = [];
        foreach (var stall in BuildMgr.GetAllUnlockStall())
        {
            var served = LocalCommonUtil.GetImitateNum(BuildMgr.GetCurTeamNumByStallId(stall.id));
            var queuing = LocalCommonUtil.GetImitateNum(BuildMgr.GetCurCanQueueNum(stall.id));
            // The first ones are at the counter and the rest queue: with 2 served and 3 queuing, 0
            // and 1 get AtCounter, 2 to 4 get InQueue.
            for (var i = 0; i < served + queuing; i++)
            {
                var cn = LoadSingle();
                cn.lineIndex = i < served ? BuyFoodStep.AtCounter : BuyFoodStep.InQueue;
                AimAt(cn, stall.id);
                shoppers.Add(cn);
            }
            Trace($"摊位区的模拟数据:{shoppers.Count} id = {stall.id} qcw = {served} pwd = {queuing} ");
        }

        // Pairs neighbours in a list that runs on across the stalls, so partners may stand at
        // different ones. Of five shoppers, 0 goes with 1 and 2 with 3, and the last stays single.
        for (var i = 0; i + 1 < shoppers.Count; i += 2)
            shoppers[i].PairWith(shoppers[i + 1]);
        // Runs after the pairing, so that the buying stage finds the partners already linked.
        shoppers.ForEach(SetCnBuyFood);
    }

    /// <summary>Fills the dining areas in turn, until one no longer fits.</summary>
    public void InitYCArea()
    {
        if (!SeatCouples(DiningLine.GroundFloor, CustomerModel.GroundFloorGrade) || !BuildMgr.IsHaveMoreSeat(2))
            return;

        // One more couple, of any grade, waits in the ground floor's queue.
        Admit(LoadCouple(), cn => NCDiningQueue(OnGroundFloor(cn), isModel: true));
        // Each condition seats its couples while it is being tested, so changing the order changes
        // which area gets the room that is left.
        if (
            SeatCouples(DiningLine.SecondFloor, CustomerModel.SecondFloorGrade)
            && SeatCouples(DiningLine.Terrace, CustomerModel.TerraceGrade)
            && IsOpen(AreaId.Bar)
        )
            AdmitSingles(SomeOfThePieces(FacilityId.BarSeats), SeatAtBar);
    }

    public void InitWcAreaData()
    {
        if (!IsOpen(AreaId.Toilet))
            return;

        var washing = WashbasinLevel >= BuildLevel.First ? LocalCommonUtil.GetImitateNum(BasinCount) : 0;
        // Basins come first, then cubicles, then the shared queue; a group that does not fit as a
        // whole stops those after it.
        if (AdmitSingles(washing, PlaceAtWashbasin) && AdmitSingles(SomeOfThePieces(FacilityId.Toilet), PlaceAtCubicle))
            AdmitSingles(
                LocalCommonUtil.GetImitateNum(wCCommonQueue.Count - 1),
                cn => EnterWC(cn, Vector3.Zero, isModel: true)
            );
    }

    /// <summary>Makes a customer that stands still until a stage takes it.</summary>
    public CustomerNor LoadModelCus(CustomerModel cm, SceneObject? postf, bool isModel)
    {
        var cn = TakeFromPool(cm, isGuide: false);
        // Without a marker the customer starts at the origin, until the stage that takes it moves
        // it.
        cn.Owner.Position = postf?.Position ?? Vector3.Zero;
        cn.IsModel = isModel;

        // A chapter switch returns customers to the pool in the middle of any stage.
        cn.curState = NCSuatus.Null;
        cn.isEnterStatus = false;
        return cn;
    }

    /// <summary>Makes a couple on two markers; both entries are missing when the roster has none.</summary>
    public CustomerNor?[] LoadCpCus(SceneObject tf1, SceneObject tf2) =>
        LoadCouple(tf1, tf2) is [var first, var second] ? [first, second] : [null, null];

    private static int SomeOfThePieces(int facilityId) =>
        LocalCommonUtil.GetImitateNum(BuildMgr.GetCanUseCom(facilityId).Count);

    private CustomerNor LoadSingle() => LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);

    /// <summary>A linked couple, or nobody when the one drawn is not of the grade asked for.</summary>
    private CustomerNor[] LoadCouple(
        SceneObject? firstAt = null,
        SceneObject? secondAt = null,
        int? grade = null,
        bool logGrades = false
    )
    {
        if (DrawCouple() is not var (first, second))
            return [];
        if (logGrades)
            Log.Error($"{first.ClientGrade}:{second.ClientGrade}");
        // Checked before anything is loaded, so a refused couple takes no figure from the pool.
        // One partner of another grade is enough to refuse both.
        if (grade != null && (first.ClientGrade != grade || second.ClientGrade != grade))
            return [];

        CustomerNor[] couple =
        [
            LoadModelCus(first, firstAt, isModel: false),
            LoadModelCus(second, secondAt, isModel: false),
        ];
        couple[0].PairWith(couple[1]);
        return couple;
    }

    private static void Admit(CustomerNor[] customers, CustomerNorHandle place)
    {
        foreach (var cn in customers)
        {
            // Counted before the placing, so the stage already finds this customer included. The
            // empty array of a refused couple changes nothing.
            BuildMgr.occSeatNum++;
            place(cn);
        }
    }

    private bool AdmitSingles(int count, CustomerNorHandle place)
    {
        // All or none: when the whole count does not fit, nobody is placed, and false tells the
        // caller to stop.
        if (!BuildMgr.IsHaveMoreSeat(count))
            return false;
        for (var i = 0; i < count; i++)
            Admit([LoadSingle()], place);
        return true;
    }

    private bool SeatCouples(int line, int grade)
    {
        // Upstairs takes only couples that are both of its grade; the log shows why fewer sit than there are tables.
        var isUpstairs = line == DiningLine.SecondFloor;
        var pieces = BuildMgr.GetCanUseCom(FacilityOf(line)).Count;
        if (isUpstairs)
            Log.Error($"座位个数：{pieces}");
        var tries = LocalCommonUtil.GetImitateNum(pieces);
        // Room is asked for as if each try succeeds: 3 tries need 6 places. A try refused for its
        // grade is not repeated, and the result is still true.
        if (!BuildMgr.IsHaveMoreSeat(2 * tries))
            return false;
        for (var i = 0; i < tries; i++)
            Admit(LoadCouple(grade: grade, logGrades: isUpstairs), cn => SeatOpeningDiner(cn, line));
        return true;
    }

    private void SeatOpeningDiner(CustomerNor cn, int line)
    {
        cn.IsModel = true;
        cn.lineIndex = line;
        if (line == DiningLine.GroundFloor)
            NCDiningFun(OnGroundFloor(cn), FromQueue, isModel: true);
        else
            InitGoOtherArea(cn);
    }

    private void SeatAtBar(CustomerNor cn)
    {
        SeatOpeningDiner(cn, DiningLine.Bar);
        cn.AddComParam(CustomerMark.SentToBar);
    }

    private void PlaceAtWashbasin(CustomerNor cn)
    {
        cn.curState = NCSuatus.GoWC;
        if (GoToWashbasin(cn, isModel: true))
            return;
        // No basin could be had, so the customer starts at the toilet's exit and leaves with the
        // remark that it is full.
        cn.Owner.Position = ToiletExit[0].Position;
        cn.MoveToTargetPoint(ToiletExit);
        IsLeaveWc(cn, 0, isEva: false, Remark.ToiletIsFull.Param, isHavePath: false);
    }

    private void PlaceAtCubicle(CustomerNor cn)
    {
        cn.curState = NCSuatus.GoWC;
        // Index and position both put the customer at the head of the shared queue, from where the
        // cubicle stage takes over.
        cn.queueIndex = 0;
        cn.Owner.Position = wCCommonQueue[0].Position;
        WCGeJjQueue(cn, isModel: true);
    }
}
