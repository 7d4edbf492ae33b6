using System.Globalization;

namespace Orvane;

/// <summary>Pops up a change of mood: <c>num</c> is the mood now and <c>param1</c> the change.</summary>
public sealed class CusMoodBarItem : TimedBubble
{
    public required Image progressImg;
    public required SceneObject addMVObj;
    public required SceneObject reduMVObj;
    public required Label valueTxt;
    public required SceneObject nodeTf;
    public bool isOpenLog;

    public Action? playAniEnd;

    protected override float WaitTime => 1.2f;

    /// <summary>
    /// The face, the change and the bar, around the bubble's origin, as large as they pop: a fifth larger than they
    /// rest.
    /// </summary>
    protected override Box2 Readable => new(new Vector2(-29, 32), new Vector2(46, 71));

    protected override bool Floats => true;

    public void SetPlayAniEndHandle(Action callback) => playAniEnd = callback;

    public void RemovePlayAniEndHandle() => playAniEnd = null;

    public override void UpateContent()
    {
        base.UpateContent();
        float change = data.param1;
        if (isOpenLog)
            Log.Error($"{change} {followTf?.Name}");

        progressImg.Fill = data.num / APPConst.CusMaxMoodValue;
        addMVObj.SetActive(change >= 0);
        reduMVObj.SetActive(change < 0);
        valueTxt.Text = (change >= 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture);

        Tweens.Kill(nodeTf);
        nodeTf.LocalScale = new Vector3(0.5f);
        nodeTf.TweenScale(1.2f, 0.5f).Eased(Ease.OutQuart).Delayed(0.01f);
        nodeTf.TweenScale(1f, 0.3f).Eased(Ease.Linear).Delayed(0.5f);
    }

    protected override void OnTimeUp() => nodeTf.TweenScale(0f, 0.05f).Eased(Ease.Linear).OnComplete(Finish);

    // A pop taken away early must not end, or call back for, the next customer who gets this widget.
    protected override void OnDisable()
    {
        Tweens.Kill(nodeTf);
        playAniEnd = null;
    }

    private void Finish()
    {
        Action? callback = playAniEnd;
        Recycle();
        callback?.Invoke();
    }
}
