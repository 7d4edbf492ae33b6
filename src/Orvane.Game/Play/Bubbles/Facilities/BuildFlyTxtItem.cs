namespace Orvane;

/// <summary>The <c>num</c> coins just earned. <c>param1</c> is the style; <c>param2</c> says whether to apply the coin boost.</summary>
public sealed class BuildFlyTxtItem : FlyingText
{
    public const int Plain = 0;
    public const int Large = 1;
    public const int Boosted = 2;

    public const int ApplyBoost = 1;
    public const int AsGiven = 2;

    public required Label txt2;

    public override void UpateContent()
    {
        if (data.param2 == ApplyBoost)
            data.num *= ItemPropsManager.Intance.GetAddCoinAllBuff();

        txt.Text = txt2.Text = "+" + NumberConvert.ConvertToFloat(data.num);
        ReturnToStart();
        flyTf.LocalScale = Vector3.Zero;
        if (data.param1 is not (Plain or Large or Boosted))
            return;

        txt.SetActive(data.param1 != Boosted);
        txt2.SetActive(data.param1 == Boosted);
        flyTf.TweenScale(data.param1 == Large ? 1.5f : 1f, 0.8f).Eased(Ease.OutExpo);
        flyTf.TweenScale(0f, 0.05f).Eased(Ease.InQuart).Delayed(1).OnComplete(AniPlayCom);
    }
}
