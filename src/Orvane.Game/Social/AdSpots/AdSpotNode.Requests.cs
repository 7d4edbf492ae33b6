/*
 * Turns event payloads into changes to single icons: a positive time opens one and 0 closes it.
 * RegistEvent subscribes the handlers, and those that read a payload ignore one of another type.
 * Advert offers go through Offer, which InitData also calls; a spot or activity that cannot show
 * now gets a cooldown, after which its own RefreshCDTime asks again. Running boosts keep their
 * seconds in AdSpotMgr, where OnUpdate counts them down.
 */
namespace Orvane;

// The requests that reach the column over the event bus.
public sealed partial class AdSpotNode
{
    private const int FullColumnCooldown = 10;
    private const int QuietRestaurantCooldown = 30;

    public void AdSpotEvent(object? payload)
    {
        if (payload is not AdSpotEventData { index: AdSpotId.DoubleIncome or AdSpotId.SpeedUp } request)
            return;
        if (request.time > 0)
            Offer(request.index, request.time);
        else
            CloseOffer(request.index, request.state == AdSpotEventData.Watched);
    }

    public void StallNumAdd(object? _)
    {
        // Tests for equality, so the offer comes when the count reaches the threshold and not
        // again with each further stall.
        if (BuildMgr.GetAdTargetStallNum() == AdSpotTuning.StallsForSpeedUp)
            Offer(AdSpotId.SpeedUp, AdSpotTuning.FirstSpeedUpOfferSeconds);
    }

    public void AdSpotBufferTime(object? payload)
    {
        if (payload is not AdSpotEventData request || asbts.ElementAtOrDefault(request.index) is not { } boostTimer)
            return;
        boostTimer.BindData(request.index, request.time, false);
        if (request.time <= 0)
            return;
        // OnUpdate counts these two boosts down from AdSpotMgr's fields and passes the rest to the
        // timer; the other timers count for themselves.
        if (request.index == AdSpotId.DoubleIncome)
            Boosts.gainTime = request.time;
        else if (request.index == AdSpotId.SpeedUp)
            Boosts.speedUpTime = request.time;
        boostTimer.Announce();
    }

    public void AdSpotCSEvent(object? payload)
    {
        if (payload is not AdSpotEventData request)
            return;
        GetCsItemByIndex(request.index).BindData(request.index, request.time, false);
        LogRequest(request);
    }

    public void AdActivityEvent(object? payload)
    {
        if (payload is not AdSpotEventData request)
            return;
        Log.Info($"AdActivityEvent ....{request.index}.... ");
        var icon = Activity(request.index);
        // A time of 0 skips this check, so a closing request gets through while an icon shows.
        if (request.time != 0 && !ISCanSendAEvent())
        {
            // An icon that is already showing keeps its countdown and gets no new cooldown.
            if (!icon.IsUsering())
                icon.CDTime = AdSpotTuning.ActivityGap;
            return;
        }

        icon.BindData(request.index, request.time, false);
        if (request.time > 0)
            MusicMgr.Instance.PlayMusicEff(SoundName.GEvent, MusicMgr.Instance.popWindowVoiceAudioSource);
        else
            icon.ResetCD(0, true);
        LogRequest(request);
    }

    /// <summary>The activities show one at a time.</summary>
    public bool ISCanSendAEvent() => !adEvents.Exists(static icon => icon.IsUsering());

    public void SetOtherAdEventCDTime(int id)
    {
        if (id is not (ActivityId.Lottery or ActivityId.Carnival))
            return;
        var other = id == ActivityId.Lottery ? ActivityId.Carnival : ActivityId.Lottery;
        Activity(other).CDTime = AdSpotTuning.ActivityGap;
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"更新CD时间: {other - 1}");
    }

    /// <summary>
    /// Activity ids start at 1 and the list at 0, so the lottery is at 0 and the carnival at 1.
    /// </summary>
    private AdEventItem Activity(int id) => adEvents[id - 1];

    private void Offer(int index, int seconds)
    {
        var spot = list[index];
        var isSpeedUp = index == AdSpotId.SpeedUp;

        // The end of the running boost sets the next cooldown.
        if ((isSpeedUp ? Boosts.speedUpTime : Boosts.gainTime) > 0)
            return;
        // A spot already on show holds its own place, so its time can be renewed even when the
        // column is full.
        if (!ISCanSendNewAdEvent() && !spot.IsUsering())
        {
            spot.CDTime = FullColumnCooldown;
            return;
        }
        if (isSpeedUp && CustomerMgr.Instance.GetCTInNUm() < AdSpotTuning.CustomersForSpeedUp)
        {
            spot.CDTime = QuietRestaurantCooldown;
            return;
        }
        Log.Info($"AdSpotEvent : {index}");
        spot.BindData(index, seconds, false);
    }

    private void CloseOffer(int index, bool wasWatched)
    {
        Log.Info($"AdSpotEvent : {index}");
        list[index].BindData(index, 0, false);
        // After a watched advert the boost's length is added, so the offer stays away while the
        // boost runs: 60 after the offer and 120 of boost make 180, plus ExtraCooldown from the
        // setter. TickBoost replaces what is left when the boost ends.
        list[index].CDTime =
            AdSpotTuning.CooldownAfterOffer(index) + (wasWatched ? AdSpotTuning.BoostSeconds(index) : 0);
        UIMgr.HideUI<AdSpotPanel>();
        if (index == AdSpotId.DoubleIncome)
            UIMgr.HideUI<AdDoubleIncomePanel>();
    }

    private static void LogRequest(AdSpotEventData request)
    {
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"测试广告 {request.index} {request.time}");
    }
}
