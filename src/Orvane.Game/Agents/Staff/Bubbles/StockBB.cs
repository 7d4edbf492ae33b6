namespace Orvane;

/// <summary>The ring that fills while a stocker or cleaner works. A tap on it hurries them along.</summary>
public sealed class StockBB : FlyBBBase
{
    public const int RestockingIcon = 0;
    public const int CleaningIcon = 1;

    private const int HurriedIcon = 2;
    private const int PlainRing = 0;
    private const int FlashingRing = 1;
    private const float TapSeconds = 1.5f;
    private const float PulseSeconds = 0.3f;

    public required Button accelerate;

    /// <summary>The icons: restocking, cleaning, and finished in a hurry.</summary>
    public required Sprite[] sprites;

    /// <summary>The rings: plain, and flashing after a tap.</summary>
    public required Sprite[] progress;
    public required Image fill;
    public required Image icon;

    private float timer;
    private bool isStart;
    private float totalTime;
    private float rate;
    private bool isAccelerate;
    private Tween? seq;
    private Routine? pendingFade;

    /// <summary>Ends the ring of a staff member whose work is done.</summary>
    public static void EndFor(int staffId) =>
        (UIBBNode.Instance.GetUserBBItem(BubbleType.StaffWork, staffId, false) as StockBB)?.DelayFade(1);

    protected override void OnStart() => accelerate.Clicked.Add(Accelerate);

    protected override void OnEnable()
    {
        timer = 0;
        seq?.Kill();
        Owner.LocalScale = Vector3.One;
        fill.Sprite = progress[PlainRing];
    }

    public override void UpateContent()
    {
        // The next job can begin while the last one's ring still lingers; that ring's end must not take this one away.
        if (pendingFade is not null)
        {
            pendingFade.Stop();
            pendingFade = null;
            timer = 0;
        }
        isAccelerate = false;
        accelerate.Interactable = true;
        isStart = true;
        fill.Fill = 0;
        (totalTime, rate) = (data.param1, data.param2);
        icon.Sprite = sprites[(int)data.num];
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        if (!isStart)
            return;
        timer += Time.Delta * rate;
        fill.Fill = Maths.Clamp01(timer / totalTime);
        isStart = timer < totalTime;
    }

    public void Accelerate()
    {
        isAccelerate = true;
        fill.Sprite = progress[FlashingRing];
        timer += TapSeconds;
        seq?.Kill();
        seq = Tween
            .Sequence()
            .Then(Owner.TweenScale(1.2f, PulseSeconds).Eased(Ease.OutBack))
            .Call(() => fill.Sprite = progress[PlainRing])
            .Then(Owner.TweenScale(1, PulseSeconds))
            .Call(() => isAccelerate = false);
        StaffController.Instance.Accelerate(data.id, TapSeconds);
        MusicMgr.Instance.PlayMusicEff(SoundName.DClick);
    }

    /// <summary>Goes at once, unless the player is still tapping: then it lingers, so no tap falls on the scene.</summary>
    public void DelayFade(float delayTime)
    {
        Log.Info(isAccelerate ? "是否加速：True" : "是否加速：False");
        if (!isAccelerate)
        {
            RecycleBB();
            return;
        }
        icon.Sprite = sprites[HurriedIcon];
        accelerate.Interactable = false;
        pendingFade = After(delayTime, RecycleBB);
    }

    public void RecycleBB() => EventManager.Instance.TriggerEvent(EventKey.RecycleCBBData, data);
}
