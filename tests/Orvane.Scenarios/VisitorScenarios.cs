/*
 * Exercises the special visitors, from the talk or mini-game each one offers to the moment he
 * leaves. A scenario summons or talks to a visitor, taps through the panels and then reads the
 * coins, the events, the spawner's list or the visitor's stage. The constructor quiets the
 * restaurant, so that changes in the coins can be put down to the visitor. Expected sums are
 * worked out before the tap that pays them.
 */
using Orvane.Content;
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class VisitorScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot().SkipTutorial();

    public VisitorScenarios() => game.Quiet();

    private static CustomerSpeMgr Spawner => CustomerSpeMgr.instance!;
    private static BigInteger Coins => ItemPropsManager.Intance.GetItemNum(ItemId.Coin);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_investors_first_gift_is_free_and_only_the_advert_is_offered_in_blue()
    {
        // With no adverts counted as watched, the next gift is the investor's first, which is the
        // free one.
        AdSpotMgr.Instance.watchAdNums.Clear();
        var offer = game.TalkTo(VisitorId.Investor);
        Assert.False(offer.adTagObj.ActiveSelf);
        Assert.Equal(Frames.Button(Hue.Green).Name, offer.right_btn.Image.Sprite?.Name);
        var expected = Coins + BuildMgr.GetAddCoinBuffer(3);

        game.Tap(offer.right_btn);
        Assert.Equal(expected, Coins);
        WaitUntilGone(VisitorId.Investor);

        var advert = game.TalkTo(VisitorId.Investor);
        Assert.True(advert.adTagObj.ActiveSelf);
        Assert.Equal(Frames.Button(Hue.Blue).Name, advert.right_btn.Image.Sprite?.Name);
    }

    [Theory]
    [InlineData(VisitorId.Dancer, EventKey.FastCreateCusBuff)]
    [InlineData(VisitorId.Magician, EventKey.FastCreateCnInTime)]
    public void A_performer_calls_a_crowd_puts_on_a_show_and_leaves(int id, EventKey call)
    {
        var calls = 0;
        // Registered before the talk, so that a call made at any point of the show is counted.
        EventManager.Instance.RegisterEvent(call, _ => calls++);

        game.Tap(game.TalkTo(id).right_btn);

        Assert.Equal(1, calls);
        WaitUntilGone(id);
    }

    [Fact]
    public void Tapping_the_mascot_names_its_bonus()
    {
        var mascot = StaffController.Instance.ids.Find(figure => figure.id == Mascot.MascotId)!;

        game.TapInWorld(mascot.Owner);

        Assert.Contains(
            UIBBNode.Instance.Live,
            bubble => bubble.Type == BubbleType.MascotGift && bubble.followTf == mascot.Owner
        );
    }

    [Fact]
    public void The_clowns_prize_is_doubled_once_however_often_it_is_claimed()
    {
        var boxes = OpenClownGame();
        game.Tap(boxes.SelectedBtns[1]);
        // The prize is known only once a box has been chosen, so the sum is worked out after that
        // tap and before any claim.
        var expected = Coins + boxes.prize!.num * 2;

        game.Tap(boxes.getDoubleAwardBtn);
        // The handlers are called directly, past whatever would stop a second tap. Each further
        // claim must add neither coins nor another watched advert.
        boxes.GetDoubleOnClick();
        boxes.GetOnClick();
        game.Tap(game.Screen<RoleDialoguePanel>().middle_btn);

        Assert.Equal(expected, Coins);
        Assert.Equal(1, AdSpotMgr.Instance.GetWatchAdNum(AdvertId.ClownDouble));
        WaitUntilGone(VisitorId.Clown);
    }

    [Fact]
    public void The_clowns_prize_pops_before_he_speaks_again()
    {
        var boxes = OpenClownGame();
        game.Tap(boxes.SelectedBtns[0]);
        game.Advance(2.5f);
        game.Tap(boxes.getAwardBtn);

        // The pop blocks the screen while it plays; his parting words come once it has gone.
        game.Until(UIMgr.IsShowing<RoleDialoguePanel>, 5);
        Assert.False(SceneUINode.Instance.maskObj.ActiveSelf);
    }

    [Fact]
    public void A_visitor_under_a_bar_is_brought_into_reach_when_his_icon_is_tapped()
    {
        var visitor = game.Summon(VisitorId.Investor);
        // The view moved so that he stands under the mission's strip.
        var strip = UIMgr.GetUI<MainPanel>()!.taskObj;
        var under = UIPanelManager.Instance.UICamera.WorldToScreen(strip.Position).XY();
        game.LookAt(visitor.Owner.Position);
        var ray = Camera.Main!.ScreenRay(under);
        // Follows the ray from the strip's place on the screen down to the visitor's height, which
        // gives the point of the world seen under the strip.
        var seenThere = ray.Origin + ray.Direction * ((visitor.Owner.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        // Moves the view by the gap between the two points. If he stands at 10 and the strip
        // covers 13, looking at 7 shifts the view by -3, and the strip then covers 10.
        game.LookAt(2 * visitor.Owner.Position - seenThere);
        // Confirms the set-up: were he already in reach, the check after the tap would pass
        // without any movement.
        Assert.False(InReach(visitor));

        game.Tap(AdSpotNode.Instance.GetCsItemByIndex(VisitorId.Investor).btn);
        game.Advance(1);

        Assert.True(InReach(visitor));
    }

    /// <summary>
    /// The part of his box inside the free area equals the whole box only if none of it sticks out.
    /// A visitor without a box counts as out of reach.
    /// </summary>
    private static bool InReach(CustomerSpe visitor) =>
        GreetableVisitors.BoxOf(visitor) is { } box && box.Intersect(ScreenToWorldMgr.Instance.FreeArea!.Value) == box;

    [Fact]
    public void The_clowns_take_button_is_spent_by_a_take_and_ready_again_at_the_next_showing()
    {
        var boxes = OpenClownGame();
        game.Tap(boxes.SelectedBtns[0]);
        var expected = Coins + boxes.prize!.num;

        game.Tap(boxes.getAwardBtn);
        // Checked with no step after the tap, so the button has to be spent at once. The coins are
        // given a second to arrive.
        Assert.False(boxes.getAwardBtn.Interactable);
        game.Advance(1);
        Assert.Equal(expected, Coins);

        UIMgr.ShowPanel<ClownGamePanel>();
        Assert.True(game.Screen<ClownGamePanel>().getAwardBtn.Interactable);
    }

    [Fact]
    public void A_tap_on_cupid_where_the_dining_hall_lies_behind_him_reaches_cupid()
    {
        var cupid = game.Summon(VisitorId.Cupid);
        var figure = cupid.Owner.Require<BoxCollider>().WorldBounds;
        game.LookAt(figure.Center);
        var camera = Camera.Main!;
        // Tries a grid of nine by nine points across his box, from edge to edge. Point 40, for
        // example, has remainder 4 and quotient 4, so it lies at half the width and half the
        // height. The one chosen must be on Cupid and also have the ground floor's seats behind
        // it. If there is none, First throws.
        var overTheHall = Enumerable
            .Range(0, 81)
            .Select(i =>
                camera.WorldToScreen(figure.Min + figure.Size * new Vector3(i % 9 / 8f, i / 9 / 8f, 0.5f)).XY()
            )
            .First(point =>
                BattleMgr.GreetableVisitorAt(point) == cupid
                && Physics.Raycast(camera.ScreenRay(point), out var hit, 1000, 1 << TapLayer.Facilities)
                && hit.Object.GetInParents<BuildItem>()?.id == FacilityId.GroundFloorSeats
            );

        game.TapAt(overTheHall);

        Assert.True(UIMgr.IsShowing<AdSpotPanel>());
        // A single dialog shows that the tap was not also passed on to the hall.
        Assert.Equal(1, UIPanelManager.Instance.GetDicShowingUIByLayout(UILevel.Dialog, isRemoveSpeUI: true));
    }

    [Fact]
    public void Cupid_helps_the_dates_until_his_timer_ends_and_then_leaves()
    {
        game.Summon(VisitorId.Cupid);
        game.Tap(AdSpotNode.Instance.GetCsItemByIndex(VisitorId.Cupid).btn);
        game.Tap(game.Screen<AdSpotPanel>().Ad_btn);
        Assert.Equal(AdSpotTuning.CupidPercent, AdSpotMgr.cpMatchSuccRatio);

        // A tenth more than his time is allowed, so that the wait does not run out just as the
        // timer does.
        game.Until(() => AdSpotMgr.cpMatchSuccRatio == 0, AdSpotTuning.CupidSeconds * 1.1f);

        WaitUntilGone(VisitorId.Cupid);
        Assert.Equal(0, AdSpotNode.Instance.csEventNum);
    }

    [Fact]
    public void Closing_the_clowns_game_sends_him_off_to_come_again()
    {
        var boxes = OpenClownGame();
        // The two intervals are set far apart, so that which of them was used can be told: after
        // the short one he would be back before the final check.
        CustomerSpecial_DataBase.RequireByID(VisitorId.Clown).customerSpecialTime = [1, 100_000];
        game.Tap(boxes.closeBtn);

        WaitUntilGone(VisitorId.Clown);
        // His row must still be in the spawner's list, or his absence below would mean that he can
        // never return.
        Assert.Contains(Spawner.customers, row => row.ID == VisitorId.Clown);
        // As after a refusal, he keeps away for the long interval.
        game.Advance(AdSpotTuning.ExtraCooldown + 30);
        Assert.Null(Spawner.GetCSById(VisitorId.Clown));
    }

    [Fact]
    public void Changing_the_system_clock_does_not_bring_a_visitor_back_early()
    {
        game.Clock.ManualShift = TimeSpan.FromDays(2);
        game.Tap(game.TalkTo(VisitorId.Clown).left_btn);
        WaitUntilGone(VisitorId.Clown);

        game.Advance(5);

        Assert.Null(Spawner.GetCSById(VisitorId.Clown));
    }

    [Fact]
    public void A_chapter_switch_leaves_nothing_of_a_waiting_visitor_behind()
    {
        game.Summon(VisitorId.Clown);
        game.Summon(VisitorId.Investor);
        var cupid = (Cupid)game.Summon(VisitorId.Cupid);
        // Cupid is caught in the middle of his action and the others while they wait, so there is
        // state that could be carried over.
        cupid.PlayActionByClicked();
        Assert.True(cupid.isPlayAction);
        SwitchChapter();

        // Loaded directly, so the visitor is examined as he first appears: not yet at his place,
        // and on layer 0.
        Spawner.LoadCus(VisitorId.Investor);
        Assert.Equal((false, 0), (Spawner.customerSpes[0].atTarget, Spawner.customerSpes[0].Owner.Layer));
        Spawner.LoadCus(VisitorId.Cupid);
        Assert.False(((Cupid)Spawner.GetCSById(VisitorId.Cupid)!).isPlayAction);
        Assert.All(AdSpotNode.Instance.GetAllInChildren<AdSpotCSItem>(true), icon => Assert.True(icon.showTime <= 0));
    }

    [Fact]
    public void The_column_hears_each_request_once_after_a_chapter_switch()
    {
        SwitchChapter();
        var heard = 0;
        // The requests are counted by their log entries, so logging has to be on. A listener left
        // over from the first chapter would make the count two.
        Log.Enabled = true;
        Log.Written += entry => heard += entry.Text.StartsWith("AdActivityEvent") ? 1 : 0;

        EventManager.Instance.TriggerEvent(EventKey.AdActivityEvent, new AdSpotEventData(ActivityId.Lottery, 30));

        Assert.Equal(1, heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_magicians_duel_goes_to_the_higher_card(bool playerHasIt)
    {
        var dialogue = game.TalkTo(VisitorId.Magician);
        UIMgr.HideUI<RoleDialoguePanel>();
        UIMgr.ShowPanel<MagicGamePanel>();
        var cards = game.Screen<MagicGamePanel>().magicGameItemList;
        // All cards are made equal before the player's is changed, so the outcome is fixed
        // whichever card opposes it: 6 beats 5, and 4 loses to 5.
        cards.ForEach(card => card.BindData(5, null));
        cards[0].BindData(playerHasIt ? 6 : 4, null);

        game.Tap(cards[0].backBtn);
        game.Screen<RoleDialoguePanel>();

        var row = dialogue.csp.data;
        // Read from the panel captured before it was hidden, which shows the visitor's words again
        // after the duel.
        Assert.Equal(LanguageMgr.GetTranstion(playerHasIt ? row.GameSuc : row.GameFail), dialogue.content_text.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dancing_girl_stays_after_the_players_win_and_leaves_after_her_own(bool playerWins)
    {
        var girl = game.TalkTo(VisitorId.Dancer).csp;
        UIMgr.HideUI<RoleDialoguePanel>();
        UIMgr.ShowPanel<DancingGirlGamePanel>(new DancingGirlGamePanelData(girl.MHashCode));
        var board = game.Screen<DancingGirlGamePanel>();

        // Either way the player's corner decides: it ends a row, or leaves the girl only cells that end one of hers.
        Array.ForEach<int>(playerWins ? [0, 1] : [1, 8], board.AddMeUseGrid);
        // With 0 and 1 taken, cell 2 ends the player's top row. Otherwise only 5 and 6 stay free
        // after the tap: 5 gives the girl 3, 4, 5, and 6 gives her 0, 3, 6.
        Array.ForEach<int>(playerWins ? [3, 4] : [0, 3, 4, 7], board.AddOtherUseGrid);
        game.Tap(board.dGItemList[2].selectBtn);
        game.Tap(game.Screen<RoleDialoguePanel>().middle_btn);

        Assert.Equal(playerWins ? SRoleStage.Action : SRoleStage.Leave, girl.curSRoleStage);
    }

    private ClownGamePanel OpenClownGame()
    {
        game.Tap(game.TalkTo(VisitorId.Clown).right_btn);
        return game.Screen<ClownGamePanel>();
    }

    /// <summary>
    /// Waits until the spawner no longer knows the visitor, which leaves him time to walk out.
    /// </summary>
    private void WaitUntilGone(int id) => game.Until(() => Spawner.GetCSById(id) is null, 150);

    private void SwitchChapter()
    {
        // Quiet is asked for again because the constructor's call was made in the first chapter's
        // restaurant.
        game.EnterChapter(2).Quiet();
    }
}
