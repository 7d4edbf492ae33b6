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

    // A reward pops in the middle of the restaurant for a moment, as the shower flies, over whatever floats there; over a
    // pop-up's words it would still be named.
    [Fact]
    public void A_reward_popped_over_the_restaurant_passes_over_its_bubbles()
    {
        var stall = SceneObject.Create("Stall");
        stall.Position = Camera.Main!.ScreenRay(Display.Size / 2).Origin;
        LocalCommonUtil.ShowBB(BubbleType.SeatsFull, stall, stall.Id);
        Game.Advance(0.6f);
        SceneUINode.Instance.ObtainRewardFxOverRestaurant(ItemId.Coin, 1250);
        Game.Advance(0.6f);

        Assert.Contains(SceneUINode.Instance.Owner.GetAllInChildren<ObtainAward>(), pop => pop.Owner.ActiveInHierarchy);
        Assert.Equal([], WhatHidesWhat().Where(fault => fault.Contains("Rewards/")));

        UIMgr.ShowPanel<SettingPanel>();
        Game.Advance(0.3f);
        SceneUINode.Instance.ObtainRewardFx(ItemId.Coin, 1250);
        Game.Advance(0.3f);
        Assert.Contains(WhatHidesWhat(), fault => fault.Contains(nameof(SettingPanel)) && fault.Contains("Rewards/"));
    }

    [Fact]
    public void A_coin_shower_passes_under_the_menu_and_the_mission_strip()
    {
        Items.AddItem(ItemId.Coin, 1000, isFlyAni: true);
        var faults = new List<string>();
        // Looked at through its whole flight: it shoots up, and falls back down past the strip.
        for (var step = 0; step < 14; step++)
        {
            Game.Advance(0.1f);
            faults.AddRange(WhatHidesWhat().Where(fault => fault.Contains(nameof(OfflineAnim))));
        }

        Assert.Equal([], faults);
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
        Assert.True(IsToastSeen());
    }

    // A sheet such as the stall list is words, icons and buttons from top to bottom, with no gap a toast fits in; a
    // toast raised just before the sheet opened must give way to it as well.
    [Theory]
    [InlineData(nameof(DataMgrPanel), false, false)]
    [InlineData(nameof(DataMgrPanel), true, false)]
    [InlineData(nameof(MapPanel), false, true)]
    [InlineData(nameof(MapPanel), true, true)]
    public void A_toast_over_an_open_sheet_hides_none_of_its_words_icons_or_buttons(
        string sheet,
        bool toastFirst,
        bool roomForIt
    )
    {
        if (toastFirst)
            TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Tap(sheet == nameof(MapPanel) ? Hud.Map_btn : Hud.restaurant_btn);
        Game.Advance(0.6f);
        if (!toastFirst)
            TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.6f);

        Assert.Equal([], WhatHidesWhat().Where(fault => fault.Contains(nameof(TipPanel)) && fault.Contains(sheet)));
        Assert.Equal(roomForIt, IsToastSeen());
    }

    // On a slow machine a pop-up grows, or a sheet slides, into its place in two or three frames; a toast raised just
    // before must be off its title, close button and list in the very frame it comes to rest, when the player reads it.
    [Theory]
    [InlineData(nameof(SettingPanel))]
    [InlineData(nameof(DataMgrPanel))]
    public void A_toast_raised_as_a_screen_opens_is_off_it_the_moment_it_comes_to_rest(string screen)
    {
        Game.Settle();
        Game.FrameSeconds = 0.1f;
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Step();
        Game.HurriedTap(screen == nameof(SettingPanel) ? Hud.Setting_btn : Hud.restaurant_btn);
        UIBase opened = screen == nameof(SettingPanel) ? UIMgr.GetUI<SettingPanel>()! : UIMgr.GetUI<DataMgrPanel>()!;
        while (opened.IsMoving || opened.DoAnimContent is { LocalScale.X: < 0.98f })
            Game.Step();

        Assert.Equal([], WhatHidesWhat().Where(fault => fault.Contains(nameof(TipPanel))));
    }

    // A sheet is opened over the bottom bar on purpose, and the clear mask that holds taps while a build plays over the
    // restaurant changes nothing of what the player sees of it.
    [Fact]
    public void The_bar_under_a_sheet_is_not_named_as_covered_while_taps_are_held()
    {
        Game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        Assert.DoesNotContain(WhatHidesWhat(), fault => fault.Contains($"{nameof(MainPanel)}/"));

        UICommonUtil.SetMaskShow(true);
        Game.Advance(0.3f);

        Assert.DoesNotContain(WhatHidesWhat(), fault => fault.Contains($"{nameof(MainPanel)}/"));
    }

    // A toast shown over a pop-up took its place among the pop-up's words alone; once the pop-up is gone it lies over
    // the restaurant, where it must not hide a visitor who waits to be tapped.
    [Fact]
    public void A_toast_left_over_the_restaurant_by_a_pop_up_that_closes_moves_off_a_waiting_visitor()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Investor);
        Game.LookAt(visitor.Owner.Position);
        Open<SettingPanel>(Hud.Setting_btn);
        TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins);
        Game.Advance(0.3f);
        var toast = UIMgr.GetUI<TipPanel>()!.canvas.Rect;
        BringMarkerTo(visitor, OnTheScreen(UIPanelManager.Instance.UICanvas, Box(toast).Center));

        Game.CloseWindows();
        Game.Advance(0.3f);

        Assert.True(IsToastSeen());
        Assert.False(Box(toast).Overlaps(OnScreen(GreetableVisitors.BoxOf(visitor)!.Value)));
    }

    private static bool IsToastSeen() =>
        UIMgr.GetUI<TipPanel>()!.canvas is { Alpha: > 0 } toast
        && toast.Rect.Parent!.Get<FadeGroup>() is not { Alpha: 0 };

    [Fact]
    public void A_toast_left_over_a_pop_ups_button_or_icon_is_named()
    {
        var mission = Open<MissionPanel>(Hud.task_btn);
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.6f);
        var toast = UIMgr.GetUI<TipPanel>()!.canvas.Owner;

        toast.Position = mission.GetAward_btn.Owner.Position;
        Assert.Contains(
            WhatHidesWhat(),
            fault => fault.StartsWith(nameof(TipPanel)) && fault.Contains("floats over control")
        );
        toast.Position = mission.GetAllInChildren<Image>().First(IsIcon).Owner.Position;
        Assert.Contains(
            WhatHidesWhat(),
            fault => fault.StartsWith(nameof(TipPanel)) && fault.Contains("floats over icon")
        );

        static bool IsIcon(Image image) => image.Sprite is not null && image.Rect.Size is { X: < 160, Y: < 160 };
    }

    [Fact]
    public void A_sign_or_a_waiting_visitor_between_the_bottom_buttons_is_named()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Investor);
        var desk = SceneObject.Find("FrontDeskNode")!.Require<FrontDeskNode>();
        Game.LookAt(desk.txtNode.Position);
        Assert.DoesNotContain(WhatHidesWhat(), fault => fault.Contains("shows in the bottom bar"));

        desk.txtNode.Position = OnTheFloorAt(0.35f, desk.txtNode.Position.Y);
        // His marker, by which he is told, between the buttons, and as the game would show it there if it did not fade.
        visitor.animator!.Owner.Require<SpriteRenderer>().Color = Color.White;
        var markerHeight = visitor.animator!.Owner.Position.Y - visitor.Owner.Position.Y;
        visitor.Owner.Position = OnTheFloorAt(0.65f, -markerHeight);
        var faults = WhatHidesWhat();

        Assert.Contains(faults, fault => fault.StartsWith("the sign \"Orvane ") && fault.EndsWith("bottom bar"));
        Assert.Contains(faults, fault => fault.StartsWith("the waiting visitor") && fault.EndsWith("bottom bar"));
    }

    // Behind the strip, a waiting visitor is still greeted by a tap on his marker above it; between the buttons of
    // the menu the marker would read as one of their badges.
    [Fact]
    public void The_marker_of_a_visitor_who_waits_behind_the_menu_is_tapped_above_it_and_fades_between_its_buttons()
    {
        var visitor = Game.Quiet().Summon(VisitorId.Investor);
        var marker = visitor.animator!.Owner.Require<SpriteRenderer>();
        Game.LookAt(visitor.Owner.Position);
        Game.Advance(0.5f);
        Assert.Equal(1, marker.Color.A);

        var strip = Box((RectObject)UIMgr.GetUI<MainPanel>()!.Owner.FindDescendant("Strip")!);
        BringMarkerTo(visitor, OnTheScreen(UIPanelManager.Instance.UICanvas, new Vector2(0, strip.Max.Y + 100)));
        Game.Advance(0.1f);
        Assert.False(GreetableVisitors.IsInReach(visitor));
        Assert.Equal(1, marker.Color.A);
        var menu = UIPanelManager.Instance.UICamera.WorldToScreen(Hud.restaurant_btn.Owner.Position).XY();
        BringMarkerTo(visitor, menu);
        Game.Step();
        Assert.Equal(0, marker.Color.A);
        Assert.DoesNotContain(WhatHidesWhat(), fault => fault.Contains("waiting visitor"));

        BringMarkerTo(visitor, OnTheScreen(UIPanelManager.Instance.UICanvas, new Vector2(0, strip.Max.Y + 100)));
        Game.Advance(0.3f);
        Game.TapAt(
            OnTheScreen(ScreenToWorldMgr.Instance.FollowParentTrans, GreetableVisitors.MarkerOf(visitor)!.Value.Center)
        );
        Assert.True(UIMgr.IsShowing<RoleDialoguePanel>());
    }

    private static void BringMarkerTo(CustomerSpe visitor, Vector2 point)
    {
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var card = visitor.animator!.Owner.Require<SpriteRenderer>();
        // Measured whole, since a marker faded out shows nothing.
        var alpha = card.Color.A;
        card.Color = card.Color.WithAlpha(1);
        var markerAt = OnTheScreen(layer, GreetableVisitors.MarkerOf(visitor)!.Value.Center);
        card.Color = card.Color.WithAlpha(alpha);
        visitor.Owner.Position += OnTheGround(point) - OnTheGround(markerAt);
    }

    /// <summary>The point at a height in the restaurant that is seen low on the screen, between the bottom buttons.</summary>
    private static Vector3 OnTheFloorAt(float across, float height)
    {
        var ray = Camera.Main!.ScreenRay(Display.Size * new Vector2(across, 0.03f));
        return ray.Origin + ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y);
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
    public void A_reward_popping_over_the_restaurant_falls_under_a_pop_up_that_opens_meanwhile()
    {
        var popped = false;
        SceneUINode.Instance.ObtainRewardFxOverRestaurant(ItemId.Coin, 1548, () => popped = true);
        Game.Advance(0.3f);

        UIMgr.ShowPanel<SettingPanel>();
        Game.Advance(0.25f);

        Assert.Contains(SceneUINode.Instance.Owner.GetAllInChildren<ObtainAward>(), pop => pop.Owner.ActiveInHierarchy);
        Assert.Equal(
            [],
            WhatHidesWhat().Where(fault => fault.Contains(nameof(SceneUINode.RewardPop)) || fault.Contains("Rewards/"))
        );
        Game.Until(() => popped, 2);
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

    // The strip runs across the middle of the screen: a pop-up that opens while it shows would have its words under it.
    [Fact]
    public void The_mission_strip_goes_when_a_pop_up_opens_under_it_and_comes_back_after()
    {
        var bar = UIMgr.GetUI<TopUIPanel>()!;
        MissionMgr.Instance.CompleteMis();
        TipCommonTool.Instance.ShowMissionTip();
        Game.Advance(0.5f);
        Assert.NotNull(bar.StripShown);

        Open<SettingPanel>(Hud.Setting_btn);
        Game.Advance(0.6f);
        Assert.Null(bar.StripShown);
        Assert.DoesNotContain(
            WhatHidesWhat(),
            fault => fault.Contains(nameof(bar.missionRect)) || fault.Contains("strip")
        );

        Game.CloseWindows();
        Game.Advance(0.6f);
        Assert.NotNull(bar.StripShown);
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
        for (var pass = 0; pass < 6; pass++)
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

    // Above a sheet the restaurant stays in sight, and a toast raised by a press in the sheet must not hide a sign there.
    [Fact]
    public void A_toast_over_a_sheet_appears_off_the_bubbles_above_it()
    {
        Game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins);
        Game.Step();
        var toast = UIMgr.GetUI<TipPanel>()!.canvas.Rect;
        var home = Box(toast);
        Game.Advance(4);
        // A sign where the toast stood, aimed again until it stands there, since the sign stands above its anchor
        // and off the faces of the guests round it.
        var anchor = SceneObject.Create("Anchor");
        var sign = UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id)!;
        var aim = OnTheScreen(UIPanelManager.Instance.UICanvas, home.Center);
        for (var pass = 0; pass < 6; pass++)
        {
            anchor.Position = OnTheGround(aim);
            Game.Advance(0.6f);
            var off =
                OnTheScreen(UIPanelManager.Instance.UICanvas, OnScreen(sign.Seen!.Value).Center)
                - OnTheScreen(UIPanelManager.Instance.UICanvas, home.Center);
            if (off.Length() < 1)
                break;
            aim -= off;
        }
        Assert.True(OnScreen(sign.Seen!.Value).Overlaps(home));

        TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins);

        Assert.False(Box(toast).Overlaps(OnScreen(sign.Seen!.Value)));
    }

    // The toast and the strip each take a place clear of the bubbles as they appear; a bubble that comes in under
    // them while they show must step off, or their words would hide its own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bubble_that_comes_in_under_the_toast_or_the_mission_strip_steps_off_it(bool strip)
    {
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = Camera.Main!.ScreenRay(Display.Size / 2).Origin;
        var sign = UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id)!;
        Game.Advance(0.6f);
        RectObject passer;
        if (strip)
        {
            MissionMgr.Instance.CompleteMis();
            TipCommonTool.Instance.ShowMissionTip();
            passer = UIMgr.GetUI<TopUIPanel>()!.missionRect;
        }
        else
        {
            TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
            passer = UIMgr.GetUI<TipPanel>()!.canvas.Rect;
        }
        Game.Advance(0.5f);
        var over = Box(passer);
        Assert.False(over.Overlaps(OnScreen(sign.Seen!.Value)));

        // Its guest walks in under the middle of it.
        var from = OnTheScreen(UIPanelManager.Instance.UICanvas, OnScreen(sign.Seen!.Value).Center);
        var to = OnTheScreen(UIPanelManager.Instance.UICanvas, over.Center);
        anchor.Position += OnTheGround(to) - OnTheGround(from);
        Game.Advance(0.3f);

        Assert.True(passer.ActiveInHierarchy);
        Assert.False(Box(passer).Overlaps(OnScreen(sign.Seen!.Value)));
    }

    // Seen in the window: a guest's bar that came in under the toast as he walked was drawn under its edge while it
    // glided off.
    [Fact]
    public void A_bar_whose_guest_walks_in_under_the_toast_is_never_drawn_under_it()
    {
        var canvas = UIPanelManager.Instance.UICanvas;
        var guest = SceneObject.Create("Guest");
        guest.Position = OnTheGround(Display.Size / 2);
        var bar = UIBBNode.Instance.ShowBB(BubbleType.TimedWait, guest, guest.Id, num: 10)!;
        Game.Advance(0.3f);
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.4f);
        var toast = UIMgr.GetUI<TipPanel>()!.canvas.Rect;
        var over = Box(toast);

        // He stands with his bar just below the toast, and walks up the screen at a guest's pace.
        var drawn = Drawn(bar);
        var below = new Vector2(over.Center.X, over.Min.Y - 10 - drawn.Height / 2);
        guest.Position += OnTheGround(OnTheScreen(canvas, below)) - OnTheGround(OnTheScreen(canvas, drawn.Center));
        var up = Vector3.Normalize(OnTheGround(OnTheScreen(canvas, over.Center)) - guest.Position);
        Game.Step();
        Assert.False(Hides(Drawn(bar), over), "the bar starts under the toast");
        var faults = new List<string>();
        for (var frame = 0; frame < 1.6f / Game.FrameSeconds; frame++)
        {
            guest.Position += up * 1.3f * Game.FrameSeconds;
            Game.Step();
            if (Hides(Drawn(bar), Box(toast)))
                faults.Add($"frame {frame}: {Drawn(bar)} under {Box(toast)}");
        }

        Assert.True(IsToastSeen());
        Assert.Equal([], faults);

        static bool Hides(Box2 one, Box2 other) => one.Intersect(other) is { Width: > 2, Height: > 2 };
    }

    /// <summary>What a bubble draws, on the units of the screen.</summary>
    private static Box2 Drawn(FlyBBBase bubble)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var image in bubble.GetAllInChildren<Image>())
        {
            if (image.Alpha <= 0 || image.Owner is not RectObject rect)
                continue;
            var drawn = Box(rect);
            (min, max) = (Vector2.Min(min, drawn.Min), Vector2.Max(max, drawn.Max));
        }
        return new Box2(min, max);
    }

    [Fact]
    public void A_build_marker_steps_off_a_visitor_who_waits_to_be_greeted_and_back_once_he_has_gone()
    {
        var marker = InViewBuildMarker();
        var home = marker.Seen!.Value;
        var visitor = Game.Quiet().Summon(VisitorId.Investor);
        var point = OnTheScreen(ScreenToWorldMgr.Instance.FollowParentTrans, home.Center);
        var ray = Camera.Main!.ScreenRay(point);
        var centre = visitor.Owner.Require<BoxCollider>().WorldBounds.Center;
        visitor.Owner.Position += ray.Origin + ray.Direction * Vector3.Dot(centre - ray.Origin, ray.Direction) - centre;
        Game.Advance(1);
        Assert.False(marker.Seen!.Value.Overlaps(GreetableVisitors.BoxOf(visitor)!.Value));

        visitor.Owner.Position += new Vector3(40, 0, 40);
        Game.Advance(1);
        // Where it was, but for its bob.
        Assert.InRange(Vector2.Distance(home.Center, marker.Seen!.Value.Center), 0, 8);
    }

    /// <summary>The marker of a place that can be built now, brought into view and left to settle.</summary>
    private CanBuildItem InViewBuildMarker()
    {
        EventManager.Instance.TriggerEvent(EventKey.UpdateUnLockOrder);
        var marker = UIBBNode
            .Instance.Live.OfType<CanBuildItem>()
            .First(item => item.type == BubbleType.CanBuildFacility);
        Game.LookAt(marker.followTf!.Position);
        Game.Advance(0.6f);
        return marker;
    }

    [Fact]
    public void A_build_marker_that_comes_under_the_toast_steps_off_it()
    {
        var marker = InViewBuildMarker();
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        Game.Advance(0.5f);
        var toast = UIMgr.GetUI<TipPanel>()!.canvas.Rect;

        // What it marks is brought under the middle of the toast.
        var from = OnTheScreen(UIPanelManager.Instance.UICanvas, OnScreen(marker.Seen!.Value).Center);
        var to = OnTheScreen(UIPanelManager.Instance.UICanvas, Box(toast).Center);
        marker.followTf!.Position += OnTheGround(to) - OnTheGround(from);
        Game.Advance(0.3f);

        Assert.True(UIMgr.GetUI<TipPanel>()!.Seen is not null);
        Assert.False(Box(toast).Overlaps(OnScreen(marker.Seen!.Value)));
    }

    // A busy restaurant leaves no band of the screen free of bubbles: the toast lies over the edge of one of them,
    // which steps off it, rather than on what stands at its usual place and cannot: the sign of a visitor who waits
    // to be greeted, or a build marker.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toast_with_no_free_band_lies_over_the_least_of_the_bubbles(bool visitorAtItsPlace)
    {
        GameComSetting.Instance.ChangeLanguage(LanguageId.German);
        var marker = InViewBuildMarker();
        TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins);
        Game.Advance(0.5f);
        var toast = UIMgr.GetUI<TipPanel>()!.canvas.Rect;
        var home = Box(toast);
        Game.Advance(4);

        // What stands by the right end of where the toast stands, and signs down the middle of the screen, closer
        // together than a toast is tall.
        var canvas = UIPanelManager.Instance.UICanvas;
        var place = OnTheScreen(canvas, new Vector2(home.Max.X - 40, home.Center.Y));
        var visitor = visitorAtItsPlace ? Game.Quiet().Summon(VisitorId.Investor) : null;
        if (visitor is not null)
            BringMarkerTo(visitor, place);
        else
            marker.followTf!.Position +=
                OnTheGround(place) - OnTheGround(OnTheScreen(canvas, OnScreen(marker.Seen!.Value).Center));
        for (var y = -700f; y < 640; y += 80)
        {
            var anchor = SceneObject.Create("Anchor");
            anchor.Position = OnTheGround(OnTheScreen(canvas, new Vector2(-60, y)));
            UIBBNode.Instance.ShowBB(BubbleType.SeatsFull, anchor, anchor.Id);
        }
        Game.Advance(0.6f);
        Box2 Kept() => OnScreen(visitor is not null ? GreetableVisitors.BoxOf(visitor)!.Value : marker.Seen!.Value);
        Assert.True(Kept().Overlaps(home));

        TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins);
        Game.Advance(0.3f);

        Assert.True(IsToastSeen());
        Assert.False(Box(toast).Overlaps(Kept()));
    }

    /// <summary>A point of a layer of the interface, on the screen.</summary>
    private static Vector2 OnTheScreen(SceneObject layer, Vector2 point) =>
        UIPanelManager.Instance.UICamera.WorldToScreen(layer.ToWorld(point.ToVector3())).XY();

    /// <summary>The point of the floor seen at a point of the screen.</summary>
    private static Vector3 OnTheGround(Vector2 point)
    {
        var ray = Camera.Main!.ScreenRay(point);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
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
    public void A_floating_number_is_born_off_the_faces_round_its_place()
    {
        var guest = CustomerMgr.Current!.unlockNCs.First(cn => cn.Owner.ActiveInHierarchy);
        Game.LookAt(guest.DrawnPosition);
        var anchor = SceneObject.Create("Earner");
        anchor.Position = guest.DrawnPosition;
        var number = UIBBNode.Instance.ShowBB(BubbleType.CoinText, anchor, anchor.Id, num: 682_000)!;

        var seen = OnScreen(number.Seen!.Value);
        Assert.DoesNotContain(
            WorldPieces.Seen(UIPanelManager.Instance.UICanvas),
            piece => piece.Kind == WorldPieceKind.Head && piece.Box.Overlaps(seen)
        );
    }

    /// <summary>A guest standing at <paramref name="position"/> says something; the comment, once it has found its room.</summary>
    private Bubble SaidAt(Vector3 position)
    {
        var speaker = SceneObject.Create("Speaker");
        speaker.Position = position;
        EventManager.Instance.TriggerEvent(
            EventKey.SendBubbleData,
            new BubbleData(0, "You look wonderful.", speaker, contentType: 0, evaIndex: 0)
        );
        Game.Advance(0.5f);
        return ScreenToWorldMgr.Instance.FollowParentTrans.GetAllInChildren<Bubble>().Single(bubble => bubble.isUse);
    }

    // Seen in the window: with the restaurant's sheet open, comments lying wholly under it were named as lying over the
    // heads under them, though neither shows.
    [Fact]
    public void A_comment_over_a_head_is_named_only_while_no_sheet_lies_over_them()
    {
        var guests = CustomerMgr.Current!;
        Game.Until(() => guests.unlockNCs.Exists(guest => guest.Owner.ActiveInHierarchy), 300);
        var guest = guests.unlockNCs.Find(guest => guest.Owner.ActiveInHierarchy)!;
        // Nobody pairs off or comes in, so that no pop-up opens over the restaurant meanwhile.
        Game.Quiet();
        List<string> OverTheHead() =>
            [.. WhatHidesWhat().Where(fault => fault.Contains("BubbleParent") && fault.Contains("over the head"))];

        Game.Tap(Hud.restaurant_btn);
        Game.Advance(0.6f);
        UnderItsWords(guest, LongComment(guest));
        Assert.Empty(OverTheHead());

        Game.CloseWindows();
        UnderItsWords(guest, LongComment(guest));
        Assert.NotEmpty(OverTheHead());
    }

    /// <summary>
    /// Two lines of words, enough to cover a head, said in the middle of the screen while the guest stands off it.
    /// </summary>
    private Bubble LongComment(CustomerNor away)
    {
        away.Owner.Position += Camera.Main!.Owner.Right * 40;
        foreach (var said in ScreenToWorldMgr.Instance.FollowParentTrans.GetAllInChildren<Bubble>())
            said.Free();
        var speaker = SceneObject.Create("Speaker");
        speaker.Position = Camera.Main.ScreenRay(Display.Size * new Vector2(0.5f, 0.4f)).Origin;
        EventManager.Instance.TriggerEvent(
            EventKey.SendBubbleData,
            new BubbleData(0, "We both reached for the last bite.", speaker, contentType: 0, evaIndex: 0)
        );
        Game.Advance(0.5f);
        return ScreenToWorldMgr.Instance.FollowParentTrans.GetAllInChildren<Bubble>().Single(each => each.isUse);
    }

    /// <summary>Has a guest walk in under the words of a comment; the check sees the frame as it stands.</summary>
    private static void UnderItsWords(CustomerNor guest, Bubble comment)
    {
        var words = UIPanelManager.Instance.UICamera.WorldToScreen(comment.content.Owner.Position).XY();
        var ray = Camera.Main!.ScreenRay(words);
        // The middle of the head the check sees, over the feet.
        const float head = 1.02f;
        var at = guest.Owner.Position.Y + head;
        guest.Owner.Position =
            ray.Origin + ray.Direction * ((at - ray.Origin.Y) / ray.Direction.Y) - Vector3.UnitY * head;
    }

    [Fact]
    public void A_comment_said_in_front_of_the_desks_board_leaves_it_readable()
    {
        var desk = SceneObject.FindComponent<FrontDeskNode>()!;
        Game.LookAt(desk.txtNode.Position);
        // Said where the comment would stand right on the board.
        var comment = SaidAt(desk.txtNode.Position - Vector3.UnitY * 1.5f);
        Assert.False(comment.Seen().Overlaps(BoardSeen(desk)));
    }

    [Fact]
    public void A_comment_said_beside_a_member_of_staff_leaves_his_face_in_sight()
    {
        var staff = StaffController.Instance.staffsDic.Values.First(member => member.Owner.ActiveInHierarchy);
        Game.LookAt(staff.Owner.Position);
        var comment = SaidAt(staff.Owner.Position - Vector3.UnitY * 0.9f);
        var seen = OnScreen(comment.Seen());
        Assert.DoesNotContain(
            WorldPieces.Seen(UIPanelManager.Instance.UICanvas),
            piece =>
                piece is { Kind: WorldPieceKind.Head, Name: "the head of a member of staff" }
                && piece.Box.Overlaps(seen)
        );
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

    // A picture taken as the view pans would catch it under the menu half faded, its figures among the captions.
    [Fact]
    public void The_desks_board_is_gone_the_moment_it_reaches_the_menu()
    {
        var desk = SceneObject.FindComponent<FrontDeskNode>()!;
        var board = desk.txtNode;
        var menu = UIPanelManager.Instance.UICamera.WorldToScreen(Hud.restaurant_btn.Owner.Position).XY();
        Game.LookAt(board.Position);
        Game.Advance(0.5f);
        Assert.Equal(1, board.Get<FadeGroup>()?.Alpha);
        var seenThere = OnTheGround(menu) with { Y = board.Position.Y };
        Game.LookAt(2 * board.Position - seenThere);
        Game.Step();
        Game.Step();

        Assert.Equal(0, board.Get<FadeGroup>()?.Alpha);
    }

    [Fact]
    public void The_hearts_of_a_date_that_went_well_stay_clear_of_the_top_bar()
    {
        var half = UIPanelManager.Instance.UICanvas.Size / 2;
        var underTheBar = OnTheScreen(UIPanelManager.Instance.UICanvas, new Vector2(0, half.Y - 170));
        var table = SceneObject.Create("Table");
        table.Position = OnTheGround(underTheBar);
        var bubble = UIBBNode.Instance.ShowBB(
            BubbleType.DateSuccess,
            table,
            table.Id,
            num: 3,
            param1: DiningLine.GroundFloor
        )!;
        Game.Advance(0.5f);

        var hearts = bubble.GetAllInChildren<Particles>().Single(burst => burst.Owner.ActiveInHierarchy);
        Assert.True(hearts.IsPlaying);
        var layer = ScreenToWorldMgr.Instance.FollowParentTrans;
        var reach = hearts.Reach;
        var top = layer.ToLocal(hearts.Owner.ToWorld(reach.Max.ToVector3())).Y;
        Assert.True(top <= ScreenToWorldMgr.Instance.FreeArea!.Value.Max.Y + 1, $"the hearts reach {top}");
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
