namespace Orvane.Dev;

public sealed partial class Hands
{
    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    /// <summary>Goes to the button that sells an offer and taps it. Fails the run if the button asks another price.</summary>
    public bool Buy(Offer offer)
    {
        // Buttons catch up with the purse once a second.
        if (ButtonFor(offer) is not { } seller || !game.TryUntil(() => seller.button.Interactable, seconds: 2))
            return false;
        if (!offer.Step.Price.IsZero && seller.price.Text != Readout.Amount(offer.Step.Price))
            throw new ScenarioException(
                $"{offer} should cost {offer.Step.Price}, but {seller.Owner.Path} asks {seller.price.Text}."
            );
        Obstacle = $"{seller.Owner.Path} did not sell it";
        return Tap(seller.button) && !Offers.All().Exists(offer.IsSameStep);
    }

    /// <summary>Holds the button that fills the cola machine with a drink, for as long as there is room and money.</summary>
    public void Refill(int drinkId)
    {
        for (
            int before = -1;
            Numbers.colaMachineItemNum > before && DrinkButton(drinkId) is { button.Interactable: true } seller;

        )
        {
            before = Numbers.colaMachineItemNum;
            if (GameSession.PointOn(seller.button.Owner) is { } point)
                game.HoldAt(point, seconds: 1.5f);
        }
    }

    private UpgradeButton? ButtonFor(Offer offer) =>
        offer.Kind switch
        {
            Goods.Stall => At<AreaUnlockPanel>(offer.Id)?.build_btn,
            Goods.Area => Enter<AreaUnlockPanel>(Builder.BoxOfArea(offer.Id))?.build_btn,
            Goods.Food => At<StallPanel>(offer.Id)?.stall.UpgradeFood_btn,
            Goods.Places => At<StallPanel>(offer.Id)?.stall.UpgradeTakeMeal_btn,
            Goods.Stock or Goods.BarTime => At<StallPanel>(offer.Id)?.stall.UpgradeTime_btn,
            Goods.Desk => At<ReceptionPanel>(offer.Id)?.Upgrade_btn,
            Goods.Bench => At<ReceptionPanel>(offer.Id)?.rest_btn,
            Goods.DeskTime => At<ReceptionPanel>(offer.Id)?.time_btn,
            Goods.Piece => PieceButton(offer.Entry.Area, offer.Entry.Position),
            Goods.Staff => StaffButton(offer.Id),
            Goods.ColaMachine => AtColaMachine()?.colaMachineUpgrade_btn,
            _ => DrinkButton(offer.Id),
        };

    private T? At<T>(int facilityId)
        where T : UIBase => Enter<T>(Builder.BoxOfFacility(facilityId));

    /// <summary>The first tap only collects the takings, if there are any.</summary>
    private ColaMachinePanel? AtColaMachine() =>
        At<ColaMachinePanel>(FacilityId.ColaMachine) ?? At<ColaMachinePanel>(FacilityId.ColaMachine);

    private UpgradeButton? PieceButton(int area, int position)
    {
        if (At<AreaSheet>(BuildUpgradeMgr.Instance.GetOrderBuilds(area)[0].id) is not { } sheet || sheet.areaId != area)
            return null;
        if (sheet.index != position)
        {
            sheet.infinity.ScrollTo(position / AreaSheet.CellsPerRow, 0);
            Settle(sheet.infinity);
            Tap(sheet.infinity.GetAllInChildren<MItemBase>().First(cell => cell.Index == position));
        }
        return sheet.index == position ? sheet.card.build_btn : null;
    }

    private UpgradeButton? StaffButton(int staffId)
    {
        if (Enter<DataMgrPanel>(Hud.restaurant_btn.Owner) is not { } list)
            return null;
        if (list.tabs.Current != DataMgrPanel.StaffPage && !Tap(list.tabs.toggles[DataMgrPanel.StaffPage]))
            return null;
        list.staffNode.ScrollToTargetId(staffId);
        Settle(list.staffNode.scrollViewInfinity);
        string name = Readout.Text(Staff_DataBase.RequireByID(staffId).Name);
        return list
            .staffNode.GetAllInChildren<StaffItem>()
            .FirstOrDefault(row => row.staffName.Text == name)
            ?.UpgradeBtn;
    }

    /// <summary>
    /// Waits for a list to come to rest. A list asked for its last rows overshoots and springs back, and a button that
    /// moves away under the finger before it is let go does not count the tap.
    /// </summary>
    private void Settle(ScrollViewInfinity list)
    {
        game.Advance(Pace);
        game.TryUntil(() => list.velocity == Vector2.Zero, LongestEffect);
    }

    private UpgradeButton? DrinkButton(int drinkId)
    {
        int position = Numbers.itemDataList.FindIndex(drink => drink.itemId == drinkId);
        if (AtColaMachine() is not { } screen)
            return null;
        screen.infinity.ScrollTo(position / ColaMachinePanel.CellsPerRow, 0);
        Settle(screen.infinity);
        var slot = screen.infinity.GetAllInChildren<ColaMachineEle>().FirstOrDefault(slot => slot.index == position);
        return slot is not null && (slot.toggle.IsOn || Tap(slot.toggle)) ? screen.itemPutOn_btn : null;
    }
}
