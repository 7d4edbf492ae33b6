namespace Orvane;

/// <summary>For developers: an amount that drifts upwards and stays.</summary>
public sealed class BuildTestItem : FlyingText
{
    public override void UpateContent()
    {
        txt.Text = FormattableString.Invariant($"+{data.num}");
        ReturnToStart();
        flyTf.TweenLocalPositionY(20, 5);
    }
}
