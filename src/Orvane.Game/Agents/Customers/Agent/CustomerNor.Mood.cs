namespace Orvane;

public sealed partial class CustomerNor
{
    private bool isWaiting;
    private float waitTimer;
    private float timeInterval;

    public int MoodValue { get; private set; }

    /// <summary>Changes the mood. With <paramref name="isOnHande"/>, a customer left with none churns.</summary>
    public void AddMoodValue(int value, bool isOnHande = false)
    {
        if (value == 0)
            return;

        MoodValue = Math.Clamp(MoodValue + value, 0, MaxMood);
        Trace($"AddMoodValue {Owner.Name} {value}");
        if (MoodValue > 0)
            return;

        StopWait();
        if (isOnHande)
            churnHandle?.Invoke(this);
    }

    public void ReduceMoodValue(int value, bool isOnHande = false) => AddMoodValue(-value, isOnHande);

    /// <summary>Shows a change of mood, and calls <paramref name="fun"/> when the bar has played. No change shows nothing.</summary>
    public void ShowMoodValueBar(int mv, CustomerNorHandle? fun = null)
    {
        if (mv == 0)
            return;

        if (fun == null)
            LocalCommonUtil.ShowBB(BubbleType.Mood, Owner, Owner.Id, MoodValue, mv, 1);
        else if (UIBBNode.Instance.ShowBB(BubbleType.Mood, Owner, Owner.Id, MoodValue, mv) is CusMoodBarItem bar)
            bar.playAniEnd = () =>
            {
                bar.RemovePlayAniEndHandle();
                fun(this);
            };
    }

    /// <summary>Changes the mood, without churning, and shows the change.</summary>
    public void ChangeAndShowMood(int mv)
    {
        AddMoodValue(mv);
        ShowMoodValueBar(mv);
    }

    public void StartWait()
    {
        StopWait();
        isWaiting = true;
    }

    public void StopWait()
    {
        isWaiting = false;
        waitTimer = timeInterval = 0;
    }

    public bool IsWait() => isWaiting;

    /// <summary>A purchase leaves the mood as it is: what a customer thinks of its food shows at the table.</summary>
    public void BuyFoodEndUpdateMoodValue() { }

    public void WaitReduceMoodValue()
    {
        var constants = AppConst_Data.DataArray;
        for (var i = 0; i < constants.CusQueueTime.Length; i++)
        {
            if (
                waitTimer <= constants.CusQueueTime[i]
                || !UICommonUtil.Instance.IsFillConditByRotia(constants.CusQueueReduceMVRatio[i])
            )
                continue;
            ReduceMoodValue(constants.CusQueueReduceMV[i], isOnHande: true);
            waitTimer = 0;
        }
    }

    private void CountWaitingTime(float delta)
    {
        timeInterval += delta;
        if (timeInterval < 1)
            return;
        timeInterval = 0;
        waitTimer++;
        WaitReduceMoodValue();
    }
}
