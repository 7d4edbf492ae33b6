/*
 * Alternates an advert offer between cooldown and countdown, both driven once a second by
 * AdSpotNode. The end of the cooldown raises AdSpotEvent, and the node then shows the offer,
 * postpones it or, during a boost, drops it.
 */
namespace Orvane;

/// <summary>The offer of double income, or of a speed-up, for an advert.</summary>
public sealed class AdSpotItem : AdSpotItemBase
{
    public required Button btn;
    public bool isOpenLog;

    private int cdTime;

    /// <summary>Seconds until the offer comes again.</summary>
    public int CDTime
    {
        get => cdTime;
        set => cdTime = value + AdSpotTuning.ExtraCooldown;
    }

    protected override void OnCreate() => btn.Clicked.Add(() => UIMgr.ShowPanel<AdSpotPanel>(new AdSpotPanelData(Id)));

    public void RefreshCDTime()
    {
        if (cdTime <= 0)
            return;
        cdTime--;
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"AdSpotItemcdTime : {Id} {cdTime}");
        if (cdTime == 0)
            EventManager.Instance.TriggerEvent(
                EventKey.AdSpotEvent,
                new AdSpotEventData(Id, AdSpotTuning.OfferSeconds(Id))
            );
    }

    /// <summary>
    /// Runs only when the countdown runs out; an offer closed by request gets its cooldown from
    /// AdSpotNode.CloseOffer.
    /// </summary>
    public override void TimeEnd()
    {
        CDTime = AdSpotTuning.CooldownAfterOffer(Id);
        if (isOpenLog)
            Log.Info($"id = {Id} CDTime = {CDTime}");
    }
}
