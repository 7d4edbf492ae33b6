namespace Orvane;

/// <summary>The sponsor card. Watched to the end it earns the reward; closed early it earns nothing.</summary>
public sealed class SponsorPanel : UIBase
{
    public const float WatchSeconds = 3;

    /// <summary>The sponsors' posters, shown in turn.</summary>
    public required List<SceneObject> posters;
    public required Image progress;
    public required Label countdown;
    public required Button skipBtn;

    private readonly Queue<Action> rewards = new();
    private int poster = -1;
    private float watched;
    private int shownSeconds;

    public void Enqueue(Action onReward) => rewards.Enqueue(onReward);

    protected override void OnInit() => skipBtn.Clicked.Add(() => EndAdvert());

    protected override void OnShow(UIDataBase? data)
    {
        Owner.MoveToFront();
        BeginAdvert();
    }

    protected override void OnHide() => rewards.Clear();

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;

        // Real time: an advert can be asked for while the game is paused.
        watched += Time.UnscaledDelta;
        ShowProgress();
        if (watched >= WatchSeconds)
            EndAdvert()?.Invoke();
    }

    private void BeginAdvert()
    {
        watched = 0;
        poster = (poster + 1) % posters.Count;
        for (var i = 0; i < posters.Count; i++)
            posters[i].SetActive(i == poster);
        ShowProgress();
    }

    /// <summary>Moves on to the next request or closes, and hands back the reward of the one that ended.</summary>
    private Action? EndAdvert()
    {
        rewards.TryDequeue(out var reward);
        if (rewards.Count > 0)
            BeginAdvert();
        else
            CloseSelf();
        return reward;
    }

    private void ShowProgress()
    {
        progress.Fill = Maths.Clamp01(watched / WatchSeconds);
        var seconds = Math.Max(1, Maths.CeilToInt(WatchSeconds - watched));
        if (seconds != shownSeconds)
            countdown.Text = Texts.Sponsor.RewardIn.Format(seconds);
        shownSeconds = seconds;
    }
}
