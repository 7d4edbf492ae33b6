namespace Orvane;

// The two ways to hurry a stocker: a tap on the progress bubble, and the timed boost of the restock screen.
public partial class Stock
{
    private static readonly Vector2 boostSignOffset = new(0, 0.5f);

    /// <summary>A tap has added work time in this trip.</summary>
    private bool isAccelerate;
    private float duration;
    private Routine? boostRoutine;
    private StockAccelerate? stockAccelerate;

    /// <summary>The factor of the timed boost.</summary>
    public float accelerate { get; private set; } = 1;
    public bool maintainAccelerate => accelerate > 1;

    /// <summary>The stalls that the player has paid a boost for.</summary>
    public Queue<BuildDataModel> nextBuilds { get; } = [];

    public override void ClickAccelerate(float num)
    {
        isAccelerate = true;
        timer += num;
    }

    /// <summary>A second boost starts the whole time bought so far afresh.</summary>
    public void StartAccelerateAct(float duration, float accelerate)
    {
        this.duration += duration;
        boostRoutine?.Stop();
        boostRoutine = StartRoutine(Boost(accelerate));
    }

    public void AddNextAccelerateStall(BuildDataModel build)
    {
        if (nextBuilds.Contains(build))
            return;
        StaffController.Instance.ResetOtherStockStatus(this, build);
        StaffController.Instance.AddStockList(build.id);
        nextBuilds.Enqueue(build);
        if (status == StockStatus.Breath)
            StartWork(nextBuilds.Dequeue());
    }

    public void RefreshStatus(float accelerate)
    {
        if (status == StockStatus.PutOn)
            ShowProgress(accelerate);
        this.accelerate = accelerate;
        PlayAnim();
    }

    private IEnumerator<Wait> Boost(float factor)
    {
        RefreshStatus(factor);
        ShowAccelerateBubble();
        yield return Wait.Seconds(duration);
        duration = 0;
        RefreshStatus(1);
        if (stockAccelerate is not null)
            LocalCommonUtil.RecycleCBBData(BubbleType.StockerBoost, Id);
        stockAccelerate = null;
    }

    private void ShowAccelerateBubble()
    {
        if (WorkRate <= 1)
            return;
        if (stockAccelerate is not null)
            stockAccelerate.SetActive(isMove);
        else
            stockAccelerate =
                UIBBNode.Instance.ShowBB(BubbleType.StockerBoost, Owner, Id, 0, 0, boostSignOffset) as StockAccelerate;
    }
}
