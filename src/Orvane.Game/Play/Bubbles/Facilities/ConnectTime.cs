namespace Orvane;

/// <summary>A ring that fills over the <c>num</c> seconds a cook needs to hand food over.</summary>
public sealed class ConnectTime : FlyBBBase
{
    public required Image cycleFill;

    private float timer;
    private float total;

    public override void UpateContent()
    {
        timer = 0;
        total = data.num;
        cycleFill.Fill = 0;
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        timer += Time.Delta;
        cycleFill.Fill = timer >= total ? 1 : timer / total;
        if (timer >= total)
            Recycle();
    }
}
