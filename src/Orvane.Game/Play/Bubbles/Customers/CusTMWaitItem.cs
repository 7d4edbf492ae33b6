namespace Orvane;

/// <summary>The wait for a number, a tray, a dish or the toilet, which the speed-up boost shortens.</summary>
public class CusTMWaitItem : WaitBar
{
    private Action<object?>? onSpeedUp;

    // Kept, because these bars come and go many times a second.
    private Action<object?> OnSpeedUp => onSpeedUp ??= SpeedUpBufferEvent;

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.SpeedUpBufferEvent, OnSpeedUp);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListening(EventKey.SpeedUpBufferEvent, OnSpeedUp);
}
