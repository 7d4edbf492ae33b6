/*
 * Writes a bonus into a label, counts down in frame time and then asks through an event to be
 * recycled.
 */
namespace Orvane;

/// <summary>Shows the mascot's bonus for a few seconds.</summary>
public sealed class MascotBubble : FlyBBBase
{
    public required Label count;

    private float timer;

    public override void UpateContent()
    {
        timer = data.num;
        // A param1 of 0.25 reads "+25%".
        count.Text = $"+{data.param1 * 100:0}%";
    }

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer >= 0)
            return;
        timer = 0;
        EventManager.Instance.TriggerEvent(EventKey.RecycleCBBData, data);
    }
}
