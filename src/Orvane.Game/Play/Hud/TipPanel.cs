namespace Orvane;

public sealed record TipPanelData(string str) : UIDataBase;

/// <summary>The toast: a line of text that fades in, stays for a moment and fades out.</summary>
public sealed class TipPanel : UIBase
{
    private const float FadeSeconds = 0.4f;
    private const float StaySeconds = 2;

    public required FadeGroup canvas;
    public required Label tip_text;

    protected override void OnInit() => canvas.Alpha = 0;

    public void PlayAnimation(int[] textRef, object[] args) => PlayAnimation(LanguageMgr.GetTranstion(textRef, args));

    public void PlayAnimation(string text)
    {
        // Made once and then kept, it would lie under whatever its layer has taken in since, such as a notice.
        Owner.MoveToFront();
        tip_text.Text = text;
        Tweens.Kill(canvas);
        canvas.TweenAlpha(1, FadeSeconds);
        canvas.TweenAlpha(0, FadeSeconds).Delayed(StaySeconds).OnComplete(CloseSelf);
    }
}
