namespace Orvane;

/// <summary>The sign over a stall that has run out. A tap opens the restock screen.</summary>
public sealed class StallNoHaveFoodItem : FlyBBBase
{
    public required Image icon;
    public required Button click;

    /// <summary>Out of stock, then restock under way.</summary>
    public required List<Sprite> sprites;

    public int id { get; private set; }

    /// <summary>Whether the restock screen was opened from this sign.</summary>
    public bool isAccelerate { get; set; }

    protected override void OnStart() => click.Clicked.Add(Click);

    public override void UpateContent()
    {
        icon.Sprite = sprites[0];
        id = data.id;
    }

    public void Click()
    {
        isAccelerate = true;
        UIMgr.ShowPanel<ReplenishmentPanel>(new ReplenishmentPanelData(id, this));
    }

    public void SwitchSprite() => icon.Sprite = sprites[1];

    protected override void OnDisable()
    {
        // Also switched off while the game shuts down, when there are no screens left to tell.
        if (id == 0 || UIMgr.GetUI<ReplenishmentPanel>() is not { } restock)
            return;

        restock.RemoveStallId(id);
        isAccelerate = false;
    }
}
