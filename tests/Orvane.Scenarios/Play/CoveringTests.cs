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
    public void A_coin_shower_flies_over_the_numbers_that_float_in_the_restaurant()
    {
        var earner = SceneObject.Create("Earner");
        earner.Position = Camera.Main!.ScreenRay(Display.Size / 2).Origin;
        LocalCommonUtil.ShowBB(BubbleType.CoinText, earner, earner.Id, num: 12);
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
    public void A_bubble_moves_off_a_visitor_who_waits_to_be_greeted()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Investor);
        var (sign, _) = SignOverVisitor(visitor);
        Game.Advance(2);

        Assert.False(sign.Seen!.Value.Overlaps(GreetableVisitors.BoxOf(visitor)!.Value));
    }

    [Fact]
    public void A_tap_on_a_bubble_that_floats_over_a_waiting_visitor_greets_him()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Clown);
        var (sign, point) = SignOverVisitor(visitor);
        // The sign moves off him soon after; until then it lets the tap through.
        Assert.False(sign.GetInChildren<GivesWayToVisitors>()!.Accepts(point));
        Game.TapAt(point);

        Assert.True(UIMgr.IsShowing<RoleDialoguePanel>());
    }

    /// <summary>Shows a seats-full sign near the visitor, then has him step under the middle of it.</summary>
    private (FlyBBBase Sign, Vector2 Middle) SignOverVisitor(CustomerSpe visitor)
    {
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = visitor.Owner.Position;
        var sign = UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id)!;
        Game.Advance(0.6f);
        var point = UIPanelManager.Instance.UICamera.WorldToScreen(sign.GetInChildren<Button>()!.Owner.Position).XY();
        var ray = Camera.Main!.ScreenRay(point);
        var centre = visitor.Owner.Require<BoxCollider>().WorldBounds.Center;
        visitor.Owner.Position += ray.Origin + ray.Direction * Vector3.Dot(centre - ray.Origin, ray.Direction) - centre;
        return (sign, point);
    }
}
