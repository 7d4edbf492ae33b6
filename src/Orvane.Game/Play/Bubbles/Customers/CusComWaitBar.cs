namespace Orvane;

/// <summary>The time a customer is being served, which neither the speed-up boost nor the tutorial touches.</summary>
public sealed class CusComWaitBar : WaitBar
{
    protected override bool ShowsSpeedUp => false;
    protected override bool IsHeld => false;

    public void SetWaitBarColorByIndex(int index)
    {
        if (index < sprites.Count)
            waitProImg.Sprite = sprites[index];
        else
            Log.Error($"index = {index} 超过边界");
    }
}
