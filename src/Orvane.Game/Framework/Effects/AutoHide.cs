namespace Orvane;

/// <summary>Hides its object a while after it was last shown.</summary>
public sealed class AutoHide : Component
{
    public float hideTime = 1;

    private float curTime;

    public void OnShow()
    {
        SetActive(true);
        curTime = hideTime;
    }

    protected override void OnUpdate()
    {
        curTime -= Time.Delta;
        if (curTime <= 0)
            SetActive(false);
    }
}
