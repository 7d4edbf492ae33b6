/*
 * Grows a coin text from nothing, holds it briefly, then shrinks it and recycles the bubble, all
 * scheduled by one call of UpateContent.
 */
namespace Orvane;

/// <summary>The <c>num</c> coins just earned. <c>param1</c> is a <see cref="CoinStyle"/>; <c>param2</c> says whether to apply the coin boost.</summary>
public sealed class BuildFlyTxtItem : FlyingText
{
    public const int ApplyBoost = 1;
    public const int AsGiven = 2;

    public required Label txt2;

    public override void UpateContent()
    {
        if (data.param2 == ApplyBoost)
            data.num *= ItemPropsManager.Intance.GetAddCoinAllBuff();

        txt.Text = txt2.Text = "+" + NumberConvert.ConvertToFloat(data.num);
        // Kills tweens left from the last use before the scale is reset, or they would go on
        // changing it.
        ReturnToStart();
        flyTf.LocalScale = Vector3.Zero;
        if (data.param1 is not ((float)CoinStyle.Plain or (float)CoinStyle.Large or (float)CoinStyle.Boosted))
            return;

        var style = (CoinStyle)data.param1;
        txt.SetActive(style != CoinStyle.Boosted);
        txt2.SetActive(style == CoinStyle.Boosted);
        flyTf.TweenScale(style == CoinStyle.Large ? 1.5f : 1f, 0.8f).Eased(Ease.OutExpo);
        // Starts at 1 s, once the 0.8 s growth is over; its completion recycles the bubble.
        flyTf.TweenScale(0f, 0.05f).Eased(Ease.InQuart).Delayed(1).OnComplete(AniPlayCom);
    }
}
