/*
 * Boots one game session without the tutorial and leads it through five groups of screens, saving
 * pictures on the way. The groups share that session and run in a fixed order, so what one
 * changes, such as unlocked couples or added diamonds, is still there for the next. Panels that
 * can be opened directly go through the generic helper, which shows, waits, saves and hides. Those
 * that follow from a conversation are reached by tapping its buttons.
 */
namespace Orvane.Dev;

/// <summary>The guest book, the ranking, the advert column, the special visitors and their games.</summary>
public sealed class SocialSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Boot().SkipTutorial();
        // The manager is switched off and its routines stopped before the first picture, and
        // nothing here turns it on again, so all five groups run without it.
        CustomerMgr.Instance.Enabled = false;
        CustomerMgr.Instance.StopAllRoutines();
        ShootGuests(gallery, game);
        game.Quiet();
        ShootCouples(gallery, game);
        ShootRanking(gallery, game);
        ShootVisitors(gallery, game);
        ShootColumn(gallery, game);
    }

    /// <summary>
    /// The picture is named after the panel type plus look, as in CusMapInfoPanel-unmet, so a type
    /// shown twice needs a different look to tell its pictures apart. The returned screen is
    /// already hidden unless close is false, which a caller must pass if it goes on to tap in it.
    /// </summary>
    private static T Shoot<T>(
        Gallery gallery,
        GameSession game,
        UIDataBase? data = null,
        string look = "",
        bool close = true
    )
        where T : UIBase
    {
        UIMgr.ShowPanel<T>(data);
        var screen = game.Screen<T>();
        game.Advance(0.6f);
        gallery.Save(typeof(T).Name + look);
        if (close)
        {
            UIMgr.HideUI<T>();
            game.Advance(1.5f);
        }
        return screen;
    }

    private static void ShootGuests(Gallery gallery, GameSession game)
    {
        CustomerLogic.AddCsId(VisitorId.Clown);
        Shoot<CusMapPanel>(gallery, game, close: false);
        game.Wheel(Display.Size / 2, -100);
        game.Advance(1);
        gallery.Save(nameof(CusMapPanel) + "-visitors");
        game.CloseWindows();
        foreach (
            var (guest, look) in new[]
            {
                (CustomerLogic.GetCmdByLevel(1)[0], ""),
                (CustomerLogic.GetCmdByLevel(3)[^1], "-unmet"),
            }
        )
            Shoot<CusMapInfoPanel>(gallery, game, new CusMapInfoPanelData(guest, guest.orderIndex, guest.index), look);
        Shoot<NewHandBookPanel>(gallery, game, new NewHandBookPanelData(CustomerLogic.customerModels[0]));
    }

    private static void ShootCouples(Gallery gallery, GameSession game)
    {
        var couples = LoveDataMgr.Instance.DataList;
        // Only entries 0 to 3 are unlocked. Entry 4 keeps its state for the "-locked" picture
        // below, so the list must hold at least five couples.
        foreach (var couple in couples.Take(4))
            couple.isUnlock = couple.isCanUnlock = true;
        couples[1].isActive = couples[3].isNew = true;
        LoveDataMgr.Instance.Init();
        ItemPropsManager.Intance.AddItem(ItemId.Diamond, 200);

        Shoot<CusMapPanel>(gallery, game, new CusMapPanelData(1), "-couples");
        Shoot<LoveDetailPanel>(gallery, game, new LoveDetailPanelData(couples[0], null));
        Shoot<LoveDetailPanel>(gallery, game, new LoveDetailPanelData(couples[1], null), "-doubled");
        Shoot<LoveDetailPanel>(gallery, game, new LoveDetailPanelData(couples[4], null), "-locked");
        Shoot<NewHandBookPanel>(gallery, game, new NewHandBookPanelData(couples[0]), "-couple");
    }

    private static void ShootRanking(Gallery gallery, GameSession game)
    {
        // The player ties with the robot at index 5 on roses and gets 6 as his last rank, all
        // before the three panels open.
        var player = RobotDataMgr.Instance.info;
        (player.name, player.roseCount, player.lastRank) = (
            "Marigold",
            RobotDataMgr.Instance.robotDatas[5].roseCount,
            6
        );
        Shoot<RankListAwardPanel>(gallery, game, new RankListAwardPanelData(player));
        AwardPeriod.Restart(player);
        Shoot<RankingListPanel>(gallery, game, new RankingListPanelData(player));
        Shoot<RankAwardPanel>(gallery, game);
    }

    private static void ShootVisitors(Gallery gallery, GameSession game)
    {
        foreach (var (id, look) in new[] { (VisitorId.Magician, "-magician"), (VisitorId.Investor, "") })
        {
            var offer = game.TalkTo(id);
            gallery.Save(nameof(RoleDialoguePanel) + look);
            game.Tap(offer.left_btn);
            game.Advance(1);
        }

        // The right button of the clown's dialogue leads to his box game, so that panel is fetched
        // from the session instead of being shown by the helper.
        game.Tap(game.TalkTo(VisitorId.Clown).right_btn);
        var boxes = game.Screen<ClownGamePanel>();
        gallery.Save(nameof(ClownGamePanel));
        game.Tap(boxes.SelectedBtns[0]);
        game.Advance(2.5f);
        gallery.Save(nameof(ClownGamePanel) + "-prize");
        game.Tap(boxes.getAwardBtn);
        game.Screen<ClownPDPanel>();
        game.Advance(0.5f);
        gallery.Save(nameof(ClownPDPanel));
        game.Tap(game.Screen<RoleDialoguePanel>().middle_btn);
        game.Advance(2);

        var board = Shoot<DancingGirlGamePanel>(gallery, game, close: false);
        game.Tap(board.dGItemList[4].selectBtn);
        gallery.Save(nameof(DancingGirlGamePanel));
        game.Tap(board.closeBtn);
        game.Advance(1);

        var duel = Shoot<MagicGamePanel>(gallery, game, close: false);
        game.Tap(duel.magicGameItemList[1].backBtn);
        game.Advance(1.1f);
        gallery.Save(nameof(MagicGamePanel));
        game.Tap(game.Screen<RoleDialoguePanel>().middle_btn);
        game.Advance(1);
    }

    private static void ShootColumn(Gallery gallery, GameSession game)
    {
        // Without a manager this compares null with 0, which is false, so the wait ends early only
        // once a manager exists and its list is empty. Visitors from the earlier group should be
        // gone before the new clown is summoned.
        game.Until(() => CustomerSpeMgr.instance?.customerSpes.Count == 0, 90);
        var clown = game.Summon(VisitorId.Clown);
        game.LookAt(clown.Owner.Position);
        var events = EventManager.Instance;
        events.TriggerEvent(EventKey.AdSpotEvent, new AdSpotEventData(AdSpotId.DoubleIncome, 60));
        events.TriggerEvent(EventKey.AdActivityEvent, new AdSpotEventData(ActivityId.Lottery, 90));
        events.TriggerEvent(EventKey.AdSpotBufferTime, new AdSpotEventData(AdSpotId.SpeedUp, 120));
        events.TriggerEvent(EventKey.AdSpotBufferTime, new AdSpotEventData(AdSpotId.CupidBonus, 180));
        game.Advance(2);
        events.TriggerEvent(EventKey.SendBubbleData, new BubbleData(1, Texts.Clown.Hint.Text, clown.Owner, 0, 0));
        game.Advance(1);
        gallery.Save(nameof(BubblePanel));
    }
}
