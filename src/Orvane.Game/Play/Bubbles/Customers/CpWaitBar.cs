namespace Orvane;

/// <summary>A couple's meal of <c>num</c> seconds. When it is over, both partners are released and their seats freed.</summary>
public sealed class CpWaitBar : FlyBBBase
{
    public required Image waitProImg;

    /// <summary>The fill: running, then paused.</summary>
    public required List<Sprite> sprites;

    /// <summary>Whether the bar stays in view while one partner is away from the table.</summary>
    public bool isZTLKHideBar;

    private float waitTime = 2;
    private float timer;
    private bool isPlayAni;

    /// <summary>The partner who sat down first.</summary>
    public CustomerNor? cn { get; private set; }

    /// <summary>That partner's paused patience bar.</summary>
    public CusDiningBar? cusDiningBar { get; private set; }

    public override void UpateContent()
    {
        isPlayAni = true;
        waitTime = data.num;
        timer = 0;
        waitProImg.Sprite = sprites[0];
        waitProImg.Fill = 0;
    }

    public void BindData(CustomerNor firstSeated, CusDiningBar? patienceBar)
    {
        cn = firstSeated;
        cusDiningBar = patienceBar;

        // The crowd placed at load is somewhere in the middle of its meal.
        if (firstSeated.IsModel)
            timer = data.param1 = Rng.Range(0f, data.num);
    }

    public void PauseBar()
    {
        isPlayAni = false;
        waitProImg.Sprite = sprites[1];
        SetActive(isZTLKHideBar);
    }

    public void StartBar()
    {
        isPlayAni = true;
        waitProImg.Sprite = sprites[0];
        SetActive(true);
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        if (!isPlayAni)
            return;

        timer += Time.Delta;
        waitProImg.Fill = timer / waitTime;
        if (timer >= waitTime)
            EndMeal();
    }

    private void EndMeal()
    {
        isPlayAni = false;
        Recycle();
        if (!cn.IsAlive())
            return;

        CustomerNor first = cn;
        CustomerNor? second = first.cp;
        first.IshaveBar = false;
        second?.IshaveBar = false;
        if (cusDiningBar is not null)
            EventManager.Instance.TriggerEvent(EventKey.RecycleCBBData, cusDiningBar.data);

        first.AddComParam(APPConst.diningSucTag);
        second?.AddComParam(APPConst.diningSucTag);
        BuildMgr.NewRecycleDiningSeat(first, 1, false);
        if (second is not null)
            BuildMgr.NewRecycleDiningSeat(second, 1, true);
    }
}
