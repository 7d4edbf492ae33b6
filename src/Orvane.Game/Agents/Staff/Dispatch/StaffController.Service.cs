namespace Orvane;

// What the receptionists and waiters do for the customers, and the coins that wait in bubbles.
public sealed partial class StaffController
{
    private const int ChancePerWaitingCouple = 10;

    private Dictionary<int, BigInteger>? waitingCoins;

    /// <summary>Bound on first use, so that it stays this scene's chapter's while the next one loads.</summary>
    public Dictionary<int, BigInteger> dataDic =>
        waitingCoins ??= PlayerDataMgr.g_playerData.GetStaffData(-1).staffDatas;

    /// <summary>The mood that a couple gains on taking its number.</summary>
    public float GetMoodValue()
    {
        var mood = 0f;
        foreach (var reception in receptions)
        {
            if (reception.type == StaffVariant.Plain)
                mood += reception.skillParam[0];
        }
        return mood;
    }

    /// <summary>The share of the take-number time saved, or -1. A long queue makes the receptionist try harder.</summary>
    public float GetAccelerateTakeNum(int queueNum, int id, int type)
    {
        foreach (var reception in receptions)
        {
            if (reception.Id != id || reception.type != type)
                continue;
            if (reception.skillParam[1] + ChancePerWaitingCouple * queueNum >= Rng.Range(0, 101))
                return reception.skillParam[0] / 100;
        }
        return -1;
    }

    /// <summary>The share of the bar's serving time that the waiter saves.</summary>
    public float GetAccelerateTakeMealInBar(int staffId)
    {
        if (staffsDic.GetValueOrDefault(staffId) is not Waiter { type: StaffVariant.Quick } waiter)
            return 0;
        waiter.PlayAnim();
        return waiter.skillParam[2] / 100;
    }

    public BigInteger GetDicValue(int key)
    {
        dataDic.TryAdd(key, BigInteger.Zero);
        return dataDic[key];
    }

    public void SaveStaffData(int key, BigInteger amount) => dataDic[key] = amount;

    public void Debug_StaffGetFee() => (staffsDic.GetValueOrDefault(StaffId.SecondFloorWaiter) as Waiter)?.Fee();

    private void TriggerWorkEvent(object? _)
    {
        foreach (var reception in receptions)
            reception.PlayAnim();
    }

    private void GetFee(object? payload)
    {
        if (payload is int id and (StaffId.SecondFloorWaiter or StaffId.BarWaiter))
            (staffsDic.GetValueOrDefault(id) as Waiter)?.GetFee();
    }
}
