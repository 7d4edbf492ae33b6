namespace Orvane;

/// <summary>Names the dining area.</summary>
public sealed record RepastPanelData(int areaId) : UIDataBase;

/// <summary>The screen of a dining area: its tables and decorations, which decide how well dates go.</summary>
public sealed class RepastPanel : PieceSheet
{
    public required Button tipBtn;
    public required RapastDetailPanel detailPanel;

    protected override bool ShowsAreaWithStaff => true;

    protected override void OnInit()
    {
        base.OnInit();
        tipBtn.Clicked.Add(() => detailPanel.SetActive(true));
    }

    protected override void Load(UIDataBase? data)
    {
        LoadArea((data as RepastPanelData)?.areaId ?? areaId);
        detailPanel.SetActive(false);
    }

    /// <summary>
    /// Brings the entries' tab to the front when asked to. Opening the tab redraws the grid, which switches the
    /// selected entry's cell on, and scrolls its row to the top.
    /// </summary>
    public void ActiveRepast(bool isOn)
    {
        if (isOn)
            tabs.Open(UpgradeTab);
    }

    protected override float TimeOf(UIDataModel figures) => figures.count;

    protected override void Raise()
    {
        base.Raise();
        if (Selected.id == FacilityId.CleaningStation)
            EventManager.Instance.TriggerEvent(EventKey.CleanerAccelerate);
    }

    protected override void ShowSelection(bool isAfterStep = false)
    {
        base.ShowSelection(isAfterStep);
        SetGiftBox(isAfterStep);
    }

    protected override void RefreshGiftBox() => SetGiftBox(false);

    protected override void UpdateTopInfo()
    {
        var caption = areaId switch
        {
            AreaId.SecondFloor => Texts.Dining.SecondFloorRomance,
            AreaId.Terrace => Texts.Dining.TerraceRomance,
            _ => Texts.Dining.GroundFloorRomance,
        };
        text1_text.Text = caption.Text;
        value1_text.Text = Readout.Percent(Numbers.GetMatchSuccendRate(areaId));
    }

    /// <summary>The gift box helps only with tables, paid in coins, for which there is power.</summary>
    private void SetGiftBox(bool isReset)
    {
        var offer = Offer;
        var isAllowed =
            offer.Present.type == PieceKind.Timed && offer.Step is { Currency: ItemId.Coin, HasPower: true };
        card.build_btn.UpdateGift(offer.Step, Selected.id, index, isAllowed, isReset);
    }
}
