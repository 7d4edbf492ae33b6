/*
 * Drives the mission chain from two things that must agree: missionData, with the current id,
 * state and item counts, and tableData, the row that InitData looks up for that id.
 * MissionKillUpdate measures the running mission and may complete it; GetAward then marks the
 * reward as taken, and NextMission moves to the following row and begins it. Listeners hear of
 * changes through EventKey.MissionUpdate.
 */
namespace Orvane;

/// <summary>Keeps the current chapter's chain of missions: one at a time, running, then complete, then rewarded.</summary>
public sealed partial class MissionMgr : SingleClass<MissionMgr>
{
    public const int NoMission = -1;

    private readonly HashSet<int> newItemId = [];

    public MissionSerData missionData { get; private set; } = new();
    public TaskList_PropertyBase? tableData { get; private set; }
    public NewMissionType curMisType => (NewMissionType?)tableData?.TaskType ?? NewMissionType.NUll;
    public bool isOpenLog { get; set; }

    public override void Init()
    {
        missionData = PlayerDataMgr.g_playerData.GetMissionSerData(PlayerData.CurrentChapter);
        InitData();
        Announce();
    }

    public void RegiestEvent() => EventManager.Instance.RegisterEvent(EventKey.MissionKillUpdate, MissionKillUpdate);

    public int GetCurMissionState() => missionData.curMissionState;

    public int GrandTotalDayNum() => 10;

    public bool IsActive() => true;

    /// <summary>Measures the running mission, unless the payload names another type of mission.</summary>
    public void MissionKillUpdate(object? arg = null)
    {
        // The payload must be a NewMissionType: a plain int of the same value does not equal it
        // and is ignored.
        if (arg is not null && !arg.Equals(curMisType))
            return;

        if (tableData is not null && missionData.curMissionState != MissionState.Complete)
            Check(curMisType, tableData.TaskParam);
    }

    public void BeginMis(int id)
    {
        // Tests the row already in tableData, so InitData must have run for this id first. Setting
        // Running below also undoes a completion that InitData's own measuring may just have made;
        // the measuring at the end makes it again.
        if (id == NoMission || curMisType == NewMissionType.NUll)
            return;

        missionData.curMisId = id;
        missionData.curMissionState = MissionState.Running;
        Announce();
        MissionKillUpdate();
    }

    public void CompleteMis()
    {
        // Keeps repeated measuring from announcing twice, also when a listener measures again
        // during Announce.
        if (missionData.curMissionState == MissionState.Complete)
            return;

        missionData.curMissionState = MissionState.Complete;
        Announce();
    }

    /// <summary>Moves on after the caller has paid the reward.</summary>
    public void GetAward()
    {
        missionData.curMissionState = MissionState.RewardTaken;
        Announce();
        // Has to come before NextMission, which changes curMisType; a following Item2 mission then
        // counts from zero.
        if (curMisType == NewMissionType.Item2)
            ClearNewItemNum();
        NextMission();
    }

    public void NextMission()
    {
        UpdateNextMissionData();
        BeginMis(missionData.curMisId);
    }

    public void UpdateNextMissionData()
    {
        int last = missionData.curMisId;
        // Takes the first row with a larger ID, so the table must be in ascending order: with rows
        // 1, 2 and 5, mission 2 leads to 5. After the last row the id becomes NoMission.
        if (last > 0)
            missionData.curMisId = Array.Find(TaskList_DataBase.GetArray(), row => row.ID > last)?.ID ?? NoMission;
        InitData();
    }

    public void SetMissionId(int id)
    {
        missionData.curMisId = id;
        InitData();
        BeginMis(id);
    }

    /// <summary>Counts a gain of an item towards the missions that ask for one.</summary>
    public void AddMissItemNum(int id, BigInteger num)
    {
        if (isOpenLog)
            Log.Error($"{id} {num}");

        // New gains count only during an Item2 mission, for a watched id and outside the guide;
        // the total below grows regardless.
        if (curMisType == NewMissionType.Item2 && newItemId.Contains(id) && !GuideMgr.Instance.isGuideIng)
        {
            missionData.newItemNum[id] = GetNewItemNum(id) + num;
            MissionKillUpdate();
        }
        missionData.totalItemNum[id] = GetGrandTotalItem(id) + num;
    }

    public BigInteger GetNewItemNum(int id) => missionData.newItemNum.GetValueOrDefault(id);

    public BigInteger GetGrandTotalItem(int id) => missionData.totalItemNum.GetValueOrDefault(id);

    public void ClearNewItemNum() => missionData.newItemNum.Clear();

    private void InitData()
    {
        tableData = TaskList_DataBase.FindByID(missionData.curMisId);
        if (tableData is null)
        {
            // An id without a row ends the chain: curMisType is now NUll, so BeginMis does
            // nothing.
            missionData.curMisId = NoMission;
            Announce();
            return;
        }

        if (curMisType == NewMissionType.Item2)
            newItemId.Add(tableData.TaskParam[0]);
        MissionKillUpdate();
    }

    private static void Announce() => EventManager.Instance.TriggerEvent(EventKey.MissionUpdate);
}
