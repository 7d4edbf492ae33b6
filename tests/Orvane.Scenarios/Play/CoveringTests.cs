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
    public void A_toast_over_a_pop_up_leaves_its_pictures_words_and_buttons_whole()
    {
        var mission = Open<MissionPanel>(Hud.task_btn);
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.6f);

        var toast = Box(UIMgr.GetUI<TipPanel>()!.canvas.Rect);
        var covered = new List<string>();
        foreach (var graphic in mission.GetAllInChildren<Graphic>())
            if (IsReadable(graphic) && Box(graphic.Rect).Overlaps(toast))
                covered.Add(graphic.Owner.Path);
        Assert.Equal([], covered);
    }

    [Fact]
    public void A_reward_that_comes_as_a_screen_closes_pops_once_the_pop_up_left_open_beneath_is_read()
    {
        Open<SettingPanel>(Hud.Setting_btn);
        var coins = Items.GetItemNum(ItemId.Coin);
        var popped = false;
        SceneUINode.Instance.ObtainRewardFxOverRestaurant(ItemId.Coin, 1548, () => popped = true);
        Game.Advance(2);

        // Counted at once, shown later.
        Assert.Equal(coins + 1548, Items.GetItemNum(ItemId.Coin));
        Assert.False(popped || SceneUINode.Instance.maskObj.ActiveSelf);

        Game.CloseWindows();
        Game.Until(() => popped, 2);
    }

    [Fact]
    public void The_mission_strip_slides_in_off_the_bubbles_of_the_restaurant()
    {
        var bar = UIMgr.GetUI<TopUIPanel>()!;
        MissionMgr.Instance.CompleteMis();
        TipCommonTool.Instance.ShowMissionTip();
        Game.Advance(0.5f);
        // A sign where the strip stood, for its next showing.
        var shown = Box(bar.missionRect);
        var middle = UIPanelManager
            .Instance.UICamera.WorldToScreen(bar.missionRect.ToWorld(bar.missionRect.LocalBox.Center.ToVector3()))
            .XY();
        Game.Advance(3);
        var anchor = SceneObject.Create("Anchor");
        var sign = UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id)!;
        // Twice: the sign stands above its anchor, so the second time the anchor is lowered by as much.
        var aim = middle;
        for (var pass = 0; pass < 2; pass++)
        {
            var ray = Camera.Main!.ScreenRay(aim);
            anchor.Position = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
            Game.Advance(0.6f);
            aim -= OnScreen(sign.Seen!.Value).Center - shown.Center;
        }

        TipCommonTool.Instance.ShowMissionTip();
        Game.Advance(0.5f);

        Assert.False(Box(bar.missionRect).Overlaps(OnScreen(sign.Seen!.Value)));
    }

    [Fact]
    public void A_toast_over_the_restaurant_appears_off_its_bubbles()
    {
        // A sign where the toast would stand, in the middle of the screen.
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = Camera.Main!.ScreenRay(Display.Size / 2).Origin;
        var sign = UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id)!;
        Game.Advance(0.6f);

        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.6f);

        Assert.False(Box(UIMgr.GetUI<TipPanel>()!.canvas.Rect).Overlaps(OnScreen(sign.Seen!.Value)));
    }

    [Fact]
    public void A_floating_number_keeps_off_the_sign_of_a_visitor_who_waits_to_be_greeted()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Investor);
        var anchor = SceneObject.Create("Earner");
        anchor.Position = visitor.Owner.Position;
        var number = UIBBNode.Instance.ShowBB(BubbleType.CoinText, anchor, anchor.Id, num: 15)!;
        Game.Advance(0.1f);

        Assert.False(number.Seen!.Value.Overlaps(GreetableVisitors.BoxOf(visitor)!.Value));
    }

    [Fact]
    public void A_comment_said_in_front_of_the_desks_board_leaves_it_readable()
    {
        var desk = SceneObject.FindComponent<FrontDeskNode>()!;
        Game.LookAt(desk.txtNode.Position);
        // Said where the comment would stand right on the board.
        var speaker = SceneObject.Create("Speaker");
        speaker.Position = desk.txtNode.Position - Vector3.UnitY * 1.5f;
        EventManager.Instance.TriggerEvent(
            EventKey.SendBubbleData,
            new BubbleData(0, "You look wonderful.", speaker, contentType: 0, evaIndex: 0)
        );
        Game.Advance(0.5f);

        var comment = ScreenToWorldMgr
            .Instance.FollowParentTrans.GetAllInChildren<Bubble>()
            .Single(bubble => bubble.isUse);
        Assert.False(comment.Seen().Overlaps(BoardSeen(desk)));
    }

    /// <summary>Where the desk's board is seen, in the units of the world's layer.</summary>
    private static Box2 BoardSeen(FrontDeskNode desk)
    {
        var board = (RectObject)desk.txtNode;
        var (a, b) = (board.LocalBox.Min, board.LocalBox.Max);
        var corners = new[] { a, b, new(a.X, b.Y), new(b.X, a.Y) }.Select(corner =>
            ScreenToWorldMgr.Instance.GetUILocalPostion(board.ToWorld(corner.ToVector3()))
        );
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void The_desks_board_fades_while_it_lies_under_the_menu_and_shows_again_above_it()
    {
        var desk = SceneObject.FindComponent<FrontDeskNode>()!;
        var board = desk.txtNode;
        var menu = UIPanelManager.Instance.UICamera.WorldToScreen(Hud.restaurant_btn.Owner.Position).XY();
        Game.LookAt(board.Position);
        var ray = Camera.Main!.ScreenRay(menu);
        var seenThere = ray.Origin + ray.Direction * ((board.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        Game.LookAt(2 * board.Position - seenThere);
        Game.Advance(0.5f);
        Assert.Equal(0, board.Get<FadeGroup>()?.Alpha);

        Game.LookAt(board.Position);
        Game.Advance(0.5f);
        Assert.Equal(1, board.Get<FadeGroup>()?.Alpha);
    }

    /// <summary>Whether a piece of a screen tells the player something: a word, a picture or a button.</summary>
    private static bool IsReadable(Graphic graphic) =>
        graphic.Owner.ActiveInHierarchy
        && graphic.Alpha > 0
        && graphic switch
        {
            Label label => !string.IsNullOrWhiteSpace(label.Text),
            Image image => image.Sprite is not null
                && !graphic.Owner.Children.Any(child => child.GetAllInChildren<Graphic>().Length > 0),
            _ => false,
        };

    /// <summary>A box of the world's layer, on the units of the screen.</summary>
    private static Box2 OnScreen(Box2 seen)
    {
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var (a, b) = (Box(layer, seen.Min), Box(layer, seen.Max));
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Box2 Box(RectObject part)
    {
        var a = Box(part, part.LocalBox.Min);
        var b = Box(part, part.LocalBox.Max);
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Vector2 Box(SceneObject part, Vector2 point) =>
        UIPanelManager.Instance.UICanvas.ToLocal(part.ToWorld(point.ToVector3())).XY();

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
