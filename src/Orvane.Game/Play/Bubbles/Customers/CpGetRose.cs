namespace Orvane;

/// <summary>The <c>num</c> roses that a happy couple gives: the rose blooms, then the amount floats up.</summary>
public sealed class CpGetRose : TimedBubble
{
    public const string BloomClip = "1";

    public required ClipPlayer sg;
    public required Label txt;
    public required FadeGroup canvasGroup;
    public required SceneObject flyTf;

    protected override float WaitTime => 0.39999998f;

    /// <summary>The rose and the amount beside it, around the bubble's origin.</summary>
    protected override Box2 Readable => new(new Vector2(-24, 34), new Vector2(62, 72));

    protected override bool Floats => true;

    public override void UpateContent()
    {
        base.UpateContent();
        Tweens.Kill(flyTf);
        Tweens.Kill(canvasGroup);
        txt.Text = "";
        sg.Play(BloomClip);
    }

    protected override void OnTimeUp()
    {
        txt.Text = "+" + NumberConvert.ConvertToFloat(data.num);
        canvasGroup.Alpha = 0.1f;
        flyTf.TweenLocalPositionY(3, 0.1f).Eased(Ease.Linear);
        canvasGroup.TweenAlpha(1, 0.15f).Eased(Ease.Linear).Delayed(0.1f);
        canvasGroup.TweenAlpha(0, 0.15f).Eased(Ease.Linear).Delayed(0.25f).OnComplete(Recycle);
    }
}
