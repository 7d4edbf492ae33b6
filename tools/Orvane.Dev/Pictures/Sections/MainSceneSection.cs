/*
 * Plays one game from the tutorial to a change of chapter and photographs the main screen and its
 * windows on the way. The parts share that game, so their order matters: lessons must be answered
 * before the main screen is free, the building up for the markers comes after the early views, and
 * the journey between chapters comes last. Most windows go through Show, which clears the screen,
 * opens one, saves and hides it again. Windows that need a tap or a certain state are driven by
 * hand.
 */
namespace Orvane.Dev;

/// <summary>The tutorial, the main screen and the windows that open from it.</summary>
public sealed class MainSceneSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Boot();
        Tutorial(gallery, game);
        Hud(gallery, game);
        Bubbles(gallery, game);
        Dialogs(gallery, game);
        Profile(gallery, game);
        Markers(gallery, game);
        Journey(gallery, game);
    }

    private static void Tutorial(Gallery gallery, GameSession game)
    {
        // Runs until no further lesson comes. The first picture has the plain panel name and later
        // ones a number, so the second lesson is GuidePanel-1.
        for (int lesson = 0; game.AwaitLesson(); lesson++)
        {
            game.Advance(2.2f);
            gallery.Save(lesson == 0 ? nameof(GuidePanel) : $"{nameof(GuidePanel)}-{lesson}");
            game.AnswerLesson();
        }
    }

    private static void Hud(Gallery gallery, GameSession game)
    {
        MDebugMgr.OffPauseTag = true;
        game.Advance(45);
        game.CloseWindows();
        gallery.Save(nameof(MainPanel));

        var bar = game.Screen<TopUIPanel>();
        // The three openers lead to the same bar, so it is closed after each picture before the
        // next button is tapped.
        foreach (
            var (opener, name) in new[]
            {
                (bar.starButton, ""),
                (bar.moneyButton, "-coins"),
                (bar.powerButton, "-power"),
            }
        )
        {
            game.Tap(opener);
            game.Advance(0.5f);
            gallery.Save(nameof(TopUIPanel) + name);
            game.Tap(bar.CloseButton);
            game.Advance(0.5f);
        }

        // The mission is completed first, then its tip and a plain one are shown together for one
        // picture.
        MissionMgr.Instance.CompleteMis();
        TipCommonTool.Instance.ShowMissionTip();
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        game.Advance(0.6f);
        gallery.Save(nameof(TipPanel));
        game.Advance(3);

        // A toast is often the answer to a press in a pop-up, and must leave its words readable.
        UIMgr.ShowPanel<MissionPanel>();
        game.Screen<MissionPanel>();
        TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip);
        game.Advance(0.6f);
        gallery.Save($"{nameof(TipPanel)}-over-a-pop-up");
        game.CloseWindows();
        game.Advance(3);

        SceneUINode.Instance.ObtainRewardFx(ItemId.Coin, 1250);
        game.Advance(0.5f);
        gallery.Save(nameof(OfflineAnim));
        game.Advance(1);
    }

    /// <summary>Bubbles that seldom meet in play, set out in rows over the restaurant.</summary>
    private static void Bubbles(Gallery gallery, GameSession game)
    {
        (int Type, float Num, float Param)[] samples =
        [
            (BubbleType.TimedWait, 2, 0),
            (BubbleType.BarWait, 3, 1),
            (BubbleType.Patience, 9, 0),
            (BubbleType.Meal, 2, 0),
            (BubbleType.Mood, 60, -5),
            (BubbleType.Roses, 3, 0),
            (BubbleType.Emote, CommonEmo.DiningQueue, 0),
            (BubbleType.CoupleBuff, 0, 0),
            (BubbleType.DateSuccess, 2, DiningLine.SecondFloor),
            (BubbleType.DateFailure, 2, DiningLine.Terrace),
            (BubbleType.CoinText, 125, (float)CoinStyle.Plain),
            (BubbleType.CoinText, 250, (float)CoinStyle.Boosted),
            (BubbleType.Pointer, 0, 0),
            (BubbleType.OutOfStock, 0, 0),
            (BubbleType.SeatsFull, 0, 0),
            (BubbleType.CookTimer, 1, 0),
            (BubbleType.StaffWork, StockBB.CleaningIcon, 1),
            (BubbleType.MascotGift, 3, 0.2f),
            (BubbleType.ColaCoins, 0, 0),
            (BubbleType.Collect, 40, 0),
        ];
        // Parent of all the anchors, so that destroying it clears them in one go.
        var sheet = SceneObject.Create("Samples");
        var camera = Camera.Main ?? throw new ScenarioException("The restaurant has no camera.");
        foreach (var (index, sample) in samples.Index())
        {
            var anchor = SceneObject.Create("Anchor", sheet);
            // Lays the samples out by fractions of the display: four columns at 0.2, 0.4, 0.6 and
            // 0.8, and rows from 0.72 in steps of 0.13. Twenty samples make five rows, the last at
            // 0.20; index 6 lands at 0.6 and 0.59. A sixth row would come to 0.07, near the edge.
            anchor.Position = camera
                .ScreenRay(Display.Size * new Vector2(0.2f + 0.2f * (index % 4), 0.72f - 0.13f * (index / 4)))
                .Origin;
            // Whatever bubble comes back, only one that is a ClickGainGold is given a sum to show.
            if (
                UIBBNode.Instance.ShowBB(sample.Type, anchor, anchor.Id, sample.Num, sample.Param)
                is ClickGainGold takings
            )
                takings.SetGold(1280);
        }

        game.Advance(0.65f);
        gallery.Save("Bubbles");
        sheet.Destroy();
        // The sample takings belong to no one, and a save that kept them would be refused.
        game.Step();
        StaffController.Instance.dataDic.Remove(0);
    }

    private static void Dialogs(Gallery gallery, GameSession game)
    {
        Show<MissionPanel>(gallery, game);
        Show<OffLinePanel>(gallery, game, new OffLinePanelData(95));
        Show<GamePausePanel>(gallery, game);
        Show<PraiseGuidePanel>(gallery, game);
        Show<ComDialogPanel>(
            gallery,
            game,
            new ComDialogPanelData(0, Texts.Rating.Question.Text, Texts.Hud.Reviews.Text)
        );
        Show<SaveNoticePanel>(
            gallery,
            game,
            new SaveNoticePanelData(
                Texts.Tip.CannotSaveTitle.Text,
                Texts.Tip.CannotSave.Format("/home/player/.local/share/Orvane/Cloud")
            )
        );
        SavingAgainOverNotice(gallery, game);
        Show<UILoading>(gallery, game);
        Show<SettingPanel>(gallery, game);

        // Show has already hidden the settings, so they are opened again here for the views that
        // need taps.
        UIMgr.ShowPanel<SettingPanel>();
        var settings = game.Screen<SettingPanel>();
        game.Tap(settings.language);
        gallery.Save($"{nameof(SettingPanel)}-languages");
        // The language list is closed before the privacy button is tapped, so it does not stay
        // open over the next picture.
        settings.language.Close();
        game.Tap(settings.PrivacyBtn);
        gallery.Save($"{nameof(SettingPanel)}-privacy");
        game.CloseWindows();
    }

    private static void Profile(Gallery gallery, GameSession game)
    {
        Show<InitNamePanel>(gallery, game);
        // Set after the picture of the naming window and before the next two, so that both show
        // the same name on every run.
        PlayerDataMgr.g_playerData.playerInfo.name = "Clementine";
        Show<PlayerInfoPanel>(gallery, game);
        Show<PlayerRenamePanel>(gallery, game);
    }

    private static void Markers(Gallery gallery, GameSession game)
    {
        // Built only in part, because the "build" picture below needs something that can still be
        // built; First throws when no such marker is live.
        game.BuildUp(0.8f);
        MDebugMgr.OffPauseTag = true;
        game.Advance(100);
        game.CloseWindows();
        foreach (var (name, area) in new[] { ("tables", AreaId.GroundFloor), ("bar", AreaId.Bar) })
            LookAt(name, BuildArea.Instance.GetAreaBoxTfById(area));

        // The coins are set to 0 before the event, so whatever answers it finds the empty purse,
        // and the live markers are read only afterwards.
        ItemPropsManager.Intance.SetNumItem(ItemId.Coin, 0);
        EventManager.Instance.TriggerEvent(EventKey.UpdateUnLockOrder);
        LookAt("build", UIBBNode.Instance.Live.OfType<CanBuildItem>().First().followTf);

        // A missing place stops the run with the picture's name instead of saving a view of
        // somewhere else.
        void LookAt(string name, SceneObject? place)
        {
            game.LookAt(
                place?.Position ?? throw new ScenarioException($"There is no place for the picture of the {name}.")
            );
            // One frame has to run after the view moves, so that the bubbles are put where the new
            // view sees them.
            game.Step();
            gallery.Save($"{nameof(MainPanel)}-{name}");
        }
    }

    private static void Journey(Gallery gallery, GameSession game)
    {
        Show<MapPanel>(gallery, game);
        // Goes to chapter 2 and back to 1, so the game ends where it began. Each picture is taken
        // 0.6 seconds into the loading, and the chapter must have arrived before the next change
        // starts.
        foreach (int chapter in new[] { 2, 1 })
        {
            SceneChangeMgr.Instance.EnterLoadIng(chapter);
            game.Advance(0.6f);
            gallery.Save($"{nameof(LoadingPanel)}-{chapter}");
            game.WaitForChapter();
        }

        // The same screen without a change of chapter; its picture has no number and so does not
        // replace the two above.
        UIMgr.ShowPanel<LoadingPanel>(new LoadingPanelData(1, isChangeChapter: false));
        game.Advance(0.6f);
        gallery.Save(nameof(LoadingPanel));
    }

    /// <summary>Saves that work again while the notice that they failed is still open: it closes for the toast.</summary>
    private static void SavingAgainOverNotice(Gallery gallery, GameSession game)
    {
        game.CloseWindows();
        // Reports a failed save first, so that the report of a good one below counts as a
        // recovery.
        SaveNotices.Saved(false);
        // Shown again with a folder that is the same on every machine.
        UIMgr.ShowPanel<SaveNoticePanel>(
            new SaveNoticePanelData(
                Texts.Tip.CannotSaveTitle.Text,
                Texts.Tip.CannotSave.Format("/home/player/.local/share/Orvane/Cloud"),
                whileSavesFail: true
            )
        );
        game.Screen<SaveNoticePanel>();
        // Half a second after this, the picture shows the toast in place of the notice.
        SaveNotices.Saved(true);
        game.Advance(0.5f);
        gallery.Save($"{nameof(SaveNoticePanel)}-saving-again");
        game.Advance(3);
    }

    /// <summary>
    /// Takes no suffix, so a second call for the same panel would use the same picture name. The
    /// panel is hidden and given half a second to go before the next one.
    /// </summary>
    private static void Show<T>(Gallery gallery, GameSession game, UIDataBase? data = null)
        where T : UIBase
    {
        game.CloseWindows();
        UIMgr.ShowPanel<T>(data);
        game.Screen<T>();
        gallery.Save(typeof(T).Name);
        UIMgr.HideUI<T>();
        game.Advance(0.5f);
    }
}
