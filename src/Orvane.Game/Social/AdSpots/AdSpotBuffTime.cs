namespace Orvane;

/// <summary>The time that a running boost has left.</summary>
public sealed class AdSpotBuffTime : AdSpotItemBase
{
    /// <summary>The size of the boost.</summary>
    public required Label comTxt;

    protected override int showTimeType => -1;

    /// <summary>Flies a spark from the middle of the screen to the timer, so the player sees where the boost went.</summary>
    public void Announce()
    {
        // The lottery's own pop-up plays first.
        var delay = Id == AdSpotId.LotteryBuff ? 1.5f : 0.1f;
        GameMgr.Instance.After(
            delay,
            () =>
                LocalCommonUtil.FlyHighlightEffects(
                    Vector3.Zero,
                    openTf.Position + Vector3.UnitY * 0.1f,
                    ShowSize,
                    true,
                    1,
                    1,
                    0.7f,
                    0
                )
        );
    }

    public override void TimeEnd()
    {
        if (Id == AdSpotId.CupidBonus)
        {
            AdSpotMgr.cpMatchSuccRatio = 0;
            CustomerSpeMgr.SendAway(VisitorId.Cupid);
        }
        else if (Id == AdSpotId.LotteryBuff)
        {
            ItemPropsManager.Intance.ResetTurnTableBuff();
        }
    }

    private void ShowSize()
    {
        if (Id == AdSpotId.LotteryBuff)
            comTxt.Text = $"+{ItemPropsManager.Intance.GetTurnTableBuff()}%";
        else if (Id == AdSpotId.CupidBonus)
            comTxt.Text = $"+{AdSpotTuning.CupidPercent}%";
    }
}
