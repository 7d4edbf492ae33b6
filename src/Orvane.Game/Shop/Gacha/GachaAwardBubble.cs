/*
 * Counts whole seconds down to the next free draw and opens GachaPanel once none are left.
 * SwapStatus sets the time, FlyBBUpdate runs it down, and both redraw through ShowState, so label
 * and sign follow the same timer.
 */
namespace Orvane;

/// <summary>The bubble over the gacha machine: a countdown, then a sign that a draw is ready.</summary>
public sealed class GachaAwardBubble : FlyBBBase
{
    public required Label countDown;
    public required SceneObject countDownObj;
    public required SceneObject anim;

    private int timer;
    private float second = 1;

    public static GachaAwardBubble? Current =>
        UIBBNode.Instance.GetUserBBItem(BubbleType.GachaAward, 0) as GachaAwardBubble;

    public bool isCanGet => timer <= 0;

    public override void UpateContent() => SwapStatus(data.num);

    public void SwapStatus(float interval)
    {
        // An overdue draw arrives as a negative interval: -30 becomes 0, which is ready. The upper
        // limit keeps the wait within one full countdown.
        timer = Math.Clamp(Maths.RoundToInt(interval), 0, AppConst_Data.DataArray.GachaCountdown);
        ShowState();
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        // When a draw is ready the test stops at isCanGet, so second isn't run down while there is
        // nothing to count.
        if (isCanGet || (second -= Time.Delta) > 0)
            return;
        second = 1;
        timer--;
        ShowState();
    }

    public void ClickGet()
    {
        if (isCanGet)
            UIMgr.ShowPanel<GachaPanel>();
    }

    public void ActiveImage() => anim.SetActive(isCanGet);

    public void DisableImage() => anim.SetActive(false);

    private void ShowState()
    {
        countDown.Text = NumberConvert.TimeCovertMinute(timer);
        countDownObj.SetActive(!isCanGet);
        anim.SetActive(isCanGet);
    }
}
