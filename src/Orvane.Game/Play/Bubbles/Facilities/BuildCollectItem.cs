namespace Orvane;

/// <summary>An amount on a button, which turns into a flying coin text when tapped.</summary>
public sealed class BuildCollectItem : FlyBBBase
{
    public required Button collectBtn;
    public required Label text;

    /// <summary>The tag with its amount, around the bubble's origin.</summary>
    protected override Box2 Readable => new(new Vector2(-62, 16), new Vector2(62, 58));

    protected override void OnCreate() => collectBtn.Clicked.Add(OnCollectBtnClick);

    public override void UpateContent() => text.Text = FormattableString.Invariant($"{data.num}");

    public void OnCollectBtnClick()
    {
        Recycle();
        LocalCommonUtil.ShowBB(BubbleType.CoinText, data.tf, data.id, data.num);
    }
}
