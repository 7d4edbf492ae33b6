using Orvane.Dev;

namespace Orvane.Scenarios.Play;

public sealed class CoveringTests : OpenRestaurant
{
    private static List<string> WhatHidesWhat() =>
        [.. CoverAudit.Faults(UIPanelManager.Instance.UICanvas, LayoutAudit.ScreenPath)];

    [Fact]
    public void A_coin_shower_won_in_a_pop_up_hides_none_of_its_words()
    {
        UIMgr.ShowPanel<SettingPanel>();
        Game.Screen<SettingPanel>();
        Items.AddItem(ItemId.Coin, 1000, isFlyAni: true);
        Game.Advance(0.4f);

        Assert.Equal([], WhatHidesWhat().Where(fault => fault.Contains(nameof(OfflineAnim))));
    }

    [Fact]
    public void A_toast_over_a_pop_up_hides_none_of_its_words()
    {
        Open<MissionPanel>(Hud.task_btn);
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.6f);

        Assert.Equal([], WhatHidesWhat().Where(fault => fault.Contains(nameof(TipPanel))));
    }
}
