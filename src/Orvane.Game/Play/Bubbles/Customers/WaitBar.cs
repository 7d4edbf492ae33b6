namespace Orvane;

/// <summary>A bar that times a customer's wait: <c>num</c> seconds, of which <c>param1</c> have passed already.</summary>
public abstract class WaitBar : FlyBBBase
{
    protected const int NormalLook = 0;
    protected const int SpeedUpLook = 1;

    public required Image waitProImg;

    /// <summary>The fill: normal, then sped up.</summary>
    public required List<Sprite> sprites;

    private bool isPlayAni;

    protected float WaitTime { get; private set; } = 2;
    protected float Timer { get; private set; }
    protected int ImgType { get; private set; }

    protected virtual bool ShowsSpeedUp => AdSpotMgr.Instance.speedUpRatio != 1;
    protected virtual bool IsHeld => GuideMgr.Instance.gameIsStop;

    public override void UpateContent()
    {
        WaitTime = data.num;
        Timer = data.param1;
        isPlayAni = true;
        ImgType = ShowsSpeedUp ? SpeedUpLook : NormalLook;
        waitProImg.Sprite = sprites[ImgType];
        waitProImg.Fill = 0;
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        if (!isPlayAni || IsHeld)
            return;

        Timer += Time.Delta;
        waitProImg.Fill = Timer >= WaitTime ? 1 : Timer / WaitTime;
        OnProgress();
        if (Timer < WaitTime)
            return;

        isPlayAni = false;
        Recycle();
        Customer?.IshaveBar = false;
    }

    /// <summary>Starts the wait over with its shortened time, unless it is sped up already.</summary>
    public void SpeedUpBufferEvent(object? _)
    {
        if (!ShowsSpeedUp || ImgType != NormalLook)
            return;

        data.param1 = 0;
        data.num *= AdSpotMgr.Instance.speedUpRatio;
        UpateContent();
    }

    protected virtual void OnProgress() { }
}
