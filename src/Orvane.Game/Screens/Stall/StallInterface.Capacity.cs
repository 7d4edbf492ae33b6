/*
 * Runs the stall's capacity track, in which each level bought opens one more place. CapacityStep
 * prices the next level, UpgradeTakeMealBtn offers it for sale, and UpgradeCapacity is the
 * callback that raises the level, opens the place and redraws the row. The virtual members let a
 * derived page change the price, the caption, the count and what opening a place does.
 */
namespace Orvane;

public partial class StallInterface
{
    private const int StageWithStarFlight = 2;
    private const float StarFlightDelay = 2;

    public required PlaceRow places;
    public required UpgradeButton UpgradeTakeMeal_btn;

    protected virtual bool CapacityRepeats => false;
    protected virtual TextRef CapacityCaption => Texts.Button.Expand;
    /// <summary>
    /// OpenPlace raises one of these two counts each time, so their sum grows by one with each
    /// level.
    /// </summary>
    protected virtual int OpenPlaces => model.num2 + model.num3;

    public UpgradeStep? CapacityStep()
    {
        // The end of the track is marked in the present row, and has to be tested before the next
        // row is asked for.
        var present = UIPanelComMgr.GetCapacity(id, data.seatLevel).Required();
        if (present.foodLevel == LastLevel)
            return null;
        var next = UIPanelComMgr.GetCapacity(id, data.seatLevel + 1).Required();
        // Price and power come from the next row, the required food level from the present one.
        // Only the extra power is charged: going from 4 to 6 costs 2.
        return new UpgradeStep(
            CapacityPrice(present, next),
            ItemId.Coin,
            next.occupyPower - present.occupyPower,
            NeedsFoodLevel(present.foodLevel)
        );
    }

    public void UpgradeTakeMealBtn()
    {
        if (CapacityStep() is { } step)
            UpgradeTakeMeal_btn.Sell(step, UpgradeCapacity);
    }

    /// <summary>The stall's places in the order in which they open.</summary>
    public List<QueueModel> GetQueueType(int id) =>
        [
            .. StallCapacity_DataBase
                .RowsOf(id)
                .ToArray()
                .Select(
                    (row, index) =>
                        new QueueModel
                        {
                            index = index,
                            type = row.type,
                            isUnlock = index < OpenPlaces,
                        }
                ),
        ];

    protected virtual long CapacityPrice(StallCapacity_PropertyBase present, StallCapacity_PropertyBase next) =>
        next.price;

    /// <summary>Opens the place of a new capacity level. The first three also make the stall a stage grander.</summary>
    protected virtual void OpenPlace(int kind)
    {
        if (kind == PlaceKind.Serving)
            model.num2++;
        else
            model.num3++;
        BuildMgr.allUnlockSeatNum++;
        // At the top building level a place still opens and is counted, but the building no longer
        // changes.
        if (level >= BuildLevel.Top)
            return;
        BuildMgr.UpgradeBuilding(id, level + 1);
        if (level == StageWithStarFlight)
            Schedule(StarFlightDelay, FlyStar);
    }

    private void UpgradeCapacity()
    {
        // Read first: figures worked out after the level has risen would count the new place twice.
        Numbers.FiguresOf(id);
        // The level rises before the row is read, because the new level's row says which kind of
        // place opens.
        data.seatLevel++;
        OpenPlace(UIPanelComMgr.GetCapacity(id, data.seatLevel).Required().type);
        places.Show(GetQueueType(id));
        // Places are indexed from 0, so with 3 open the newest is index 2. OpenPlace must have run
        // by now, as both calls rely on its count.
        places.Celebrate(OpenPlaces - 1);
        RefreshButton();
    }

    private void FlyStar()
    {
        // This runs after a delay, so the star is skipped if the top panel or the stall's box
        // cannot be found by then.
        if (
            UIMgr.GetUI<TopUIPanel>() is not { } top
            || LocalCommonUtil.GetBuildBoxTfByType(FacilityType.Stall, pos - 1) is not { } box
        )
            return;
        var point = ScreenToWorldMgr.Instance.GetUILocalPostion(box.Position);
        var start = top.GetWorldToScreenPosition(point.X, point.Y) + Vector3.UnitY / 2;
        LocalCommonUtil.FlyStar_2("StarEff", start, top.ProgressPos(), top.PlayStarFx, 0, 1, 1);
    }
}
