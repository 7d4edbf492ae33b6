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

    // A language whose toast takes three lines finds no gap between the pop-up's words.
    [Theory]
    [InlineData(LanguageId.English)]
    [InlineData(LanguageId.Spanish)]
    [InlineData(LanguageId.French)]
    public void A_toast_over_a_pop_up_hides_none_of_its_words(int language)
    {
        GameComSetting.Instance.ChangeLanguage(language);
        Open<MissionPanel>(Hud.task_btn);
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.6f);

        Assert.Equal([], WhatHidesWhat().Where(fault => fault.Contains(nameof(TipPanel))));
    }

    [Fact]
    public void A_tap_on_a_bubble_that_floats_over_a_waiting_visitor_greets_him()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Clown);
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = visitor.Owner.Position;
        var sign = UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id)!;
        Game.Advance(0.6f);
        var point = UIPanelManager.Instance.UICamera.WorldToScreen(sign.GetInChildren<Button>()!.Owner.Position).XY();

        // He steps under the middle of the sign.
        var ray = Camera.Main!.ScreenRay(point);
        var centre = visitor.Owner.Require<BoxCollider>().WorldBounds.Center;
        visitor.Owner.Position += ray.Origin + ray.Direction * Vector3.Dot(centre - ray.Origin, ray.Direction) - centre;
        Game.Step();
        Game.TapAt(point);

        Assert.True(UIMgr.IsShowing<RoleDialoguePanel>());
    }
}
