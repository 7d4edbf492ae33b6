namespace Orvane;

/// <summary>An analytics event as its listeners get it.</summary>
public delegate void QuilAnalysticEvent(string eventName, string eventKey, string eventValue);

/// <summary>The one entry for analytics events. They go to the local tracking log and nowhere else.</summary>
public sealed class QuilAnalysticMgr : CSingletonMono<QuilAnalysticMgr>
{
    public event QuilAnalysticEvent? QuilAnalysticVessel;

    public override void Sign() { }

    public void SendEvent(AnalysticEvent eventName, string eventKey, string eventValue)
    {
        Log.Info($"## QuilAnalysticMgr=> eventName:{eventName},eventKey:{eventKey},eventValue:{eventValue}");
        Platform.Tracker.Track("event", $"{eventName} {eventKey}={eventValue}");
        QuilAnalysticVessel?.Invoke(eventName.ToString(), eventKey, eventValue);
    }

    /// <summary>Reports a watched advert; with the ad-free setting on there was none.</summary>
    public void SendAdvertWatched(string advert)
    {
        if (!MDebugMgr.AdTag)
            SendEvent(AnalysticEvent.event_ad, "ad_id", advert);
    }

    public void SendPurchase(string offer) => SendEvent(AnalysticEvent.event_purchase, "purchase_id", offer);
}
