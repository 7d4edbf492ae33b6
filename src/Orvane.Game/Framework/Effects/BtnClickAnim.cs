namespace Orvane;

/// <summary>Shrinks a button under the finger and repeats its click, ever faster, while it is held.</summary>
public sealed class BtnClickAnim : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IDragHandler
{
    private const float ScaleSeconds = 0.2f;
    private const float SpeedUp = 0.015f;

    private static readonly PerRun<bool> clickOver = new();

    public float iniSubT = 0.2f;
    public float minSubT = 0.075f;
    public float btnSamllRate = 0.85f;
    public float btnBigRate = 1;

    private Routine? hold;

    /// <summary>Ends the repeats of every held button.</summary>
    public static bool ClickOver
    {
        get => clickOver.Value;
        set => clickOver.Value = value;
    }

    public void SetClickOver() => ClickOver = true;

    public void BtnDoSamllAnimation() => ScaleTo(btnSamllRate);

    public void BtnDoBigAnimation() => ScaleTo(btnBigRate);

    public void OnPointerDown(PointerEvent e)
    {
        BtnDoSamllAnimation();
        ClickOver = false;
        hold?.Stop();
        hold = StartRoutine(Repeat());
    }

    public void OnPointerUp(PointerEvent e)
    {
        // A lifted finger leaves the button, but a mouse stays over it and sends no exit.
        BtnDoBigAnimation();
        hold?.Stop();
    }

    public void OnDrag(PointerEvent e) => hold?.Stop();

    public void OnPointerExit(PointerEvent e)
    {
        OnPointerUp(e);
        ClickOver = true;
    }

    protected override void OnEnable() => Owner.LocalScale = new Vector3(btnBigRate);

    private void ScaleTo(float scale)
    {
        Tweens.Kill(Owner);
        Owner.TweenScale(scale, ScaleSeconds).Unscaled();
    }

    private IEnumerator<Wait> Repeat()
    {
        var interval = iniSubT;
        yield return Wait.Seconds(interval);
        while (!ClickOver)
        {
            Require<Button>().Submit();
            yield return Wait.Seconds(interval);
            if (interval > minSubT)
                interval -= SpeedUp;
        }
    }
}
