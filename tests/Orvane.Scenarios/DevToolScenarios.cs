/*
 * Drives the developer tools as a person would: the cheat buttons, the switch rows, and the small
 * scenes for walkers, falling models, pairs and drawn levels. Most tests launch a scene, read the
 * state as text, tap or type, let time pass and read the same text again. Reading and SwitchEffect
 * give that text for each button or row, and comparing it with the value before shows that the
 * action changed something. Many of the values read are static, so the tests set them to known
 * figures first.
 */
using System.Globalization;
using Orvane.Dev;
using Orvane.Walkers;

namespace Orvane.Scenarios;

public sealed class DevToolScenarios : IDisposable
{
    /// <summary>
    /// Skips the tutorial because the cheat panel behaves otherwise while a guide runs, as a test
    /// further down shows.
    /// </summary>
    private readonly GameSession game = GameSession.Boot().SkipTutorial();
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-tools-").FullName;

    /// <summary>
    /// SwitchEffect counts on a restaurant that is not busy when it looks for the advert icon.
    /// </summary>
    public DevToolScenarios() => game.Quiet();

    public void Dispose()
    {
        // The game goes first, so that it no longer uses the folder when the folder is deleted.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The path has to be resolved before it is judged: "more/../cheats.txt" ends inside the folder
    /// though "more" is never made, while "GM-copy" begins with the folder's name and still lies
    /// outside it.
    /// </summary>
    [Theory]
    [InlineData("cheats.txt", true)]
    [InlineData("more/../cheats.txt", true)]
    [InlineData("../outside.txt", false)]
    [InlineData("../GM-copy/cheats.txt", false)]
    [InlineData("/outside", false)]
    [InlineData("absent.txt", false)]
    [InlineData("", false)]
    public void The_switch_panel_reads_only_files_of_its_own_folder(string typed, bool isRead)
    {
        var gm = Directory.CreateDirectory(Path.Combine(App.DataFolder, "GM")).FullName;
        // Each file holds different words, so a failure shows which of them was read.
        File.WriteAllText(Path.Combine(gm, "cheats.txt"), "inside");
        File.WriteAllText(Path.Combine(App.DataFolder, "outside.txt"), "outside");
        Directory.CreateDirectory(gm + "-copy");
        File.WriteAllText(Path.Combine(gm + "-copy", "cheats.txt"), "next door");
        game.Launch("game");
        var panel = SwitchOnOffPanel.Instance ?? throw new ScenarioException("The switch panel did not load.");

        panel.gmFileInput.Text = typed;

        Assert.Equal(isRead ? "inside" : null, panel.OnGMFileLoad(panel.gmFileInput));
    }

    [Theory]
    [InlineData(Cheat.Stars, 10)]
    [InlineData(Cheat.Coins, 10_000)]
    [InlineData(Cheat.MoreRoses, 40)]
    [InlineData(Cheat.FewerRoses, -30)]
    [InlineData(Cheat.MoreReviews, 10)]
    [InlineData(Cheat.FewerReviews, -8)]
    [InlineData(Cheat.Faster, 1)]
    public void A_cheat_button_changes_what_it_names(Cheat cheat, int change)
    {
        // Starts from a stock of good reviews, so that there is something to take the 8 away from.
        UIPanelComMgr.Instance.AddGoodCommentNum(100);
        // Read before TapCheat launches the scene, so the launch must leave the figure alone too.
        var before = Reading(cheat);

        TapCheat(cheat);

        Assert.Equal(before + change, Reading(cheat));

        // The figures have different types, and decimal gives them one in which the change can be
        // added exactly. Cheat.Faster falls to the last arm, the time scale.
        static decimal Reading(Cheat cheat) =>
            cheat switch
            {
                Cheat.Stars => (decimal)ItemPropsManager.Intance.GetItemNum(ItemId.Star),
                Cheat.Coins => (decimal)ItemPropsManager.Intance.GetItemNum(ItemId.Coin),
                Cheat.MoreRoses or Cheat.FewerRoses => PlayerDataMgr.g_playerData.playerInfo.roseCount,
                Cheat.MoreReviews or Cheat.FewerReviews => UIPanelComMgr.Instance.GetGoodCommentNum(),
                _ => (decimal)Time.Scale,
            };
    }

    [Fact]
    public void The_cheat_key_shows_the_log_over_the_game_and_hides_it_again()
    {
        game.Launch("game");
        var panel = DebugTools.Instance.Owner.FindDescendant("DebugPanel")!;
        // The launcher keeps the log on, which a scripted game leaves to its test.
        Log.Enabled = true;
        Log.Info("Seen in the console");
        Assert.False(panel.ActiveSelf);

        game.Press(DebugTools.ToggleKey);
        game.Advance(0.1f);
        Assert.True(panel.ActiveSelf);
        Assert.Contains("Seen in the console", panel.FindDescendant("LogText")!.Require<Label>().Text);

        game.Advance(4);
        // The key toggles, so the panel must still be open after the four seconds; had it closed
        // by itself, this press would show it again and the check would fail.
        game.Press(DebugTools.ToggleKey);
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(Cheat.Clown, VisitorId.Clown)]
    [InlineData(Cheat.Dancer, VisitorId.Dancer)]
    [InlineData(Cheat.Magician, VisitorId.Magician)]
    [InlineData(Cheat.Investor, VisitorId.Investor)]
    [InlineData(Cheat.Cupid, VisitorId.Cupid)]
    public void A_visitor_button_lets_that_visitor_in(Cheat cheat, int visitor)
    {
        TapCheat(cheat);

        Assert.NotNull(CustomerSpeMgr.instance!.GetCSById(visitor));
    }

    /// <summary>
    /// Typing that is no number counts as 1, which for this row means 1000 diamonds. A number
    /// without a mission changes nothing. In both cases the current mission must stay.
    /// </summary>
    [Theory]
    [InlineData(SwitchOnoffKey.AddItemNum, "many", "That is not a whole number, so 1 is used.", 1000)]
    [InlineData(SwitchOnoffKey.ChangeMission, "999999", "There is no mission 999999.", 0)]
    public void A_switch_row_tells_what_it_made_of_the_typing(
        SwitchOnoffKey key,
        string typed,
        string message,
        int diamonds
    )
    {
        game.Launch("game");
        // This key brings up the switch panel, whose rows are then found by their key rather than
        // by their place in the list.
        game.Press(Key.W);
        var row = SwitchOnOffPanel
            .Instance!.ItemRoot.GetAllInChildren<SwitchOnOffItem>()
            .Single(row => row.mKey == key);
        var (before, mission) = (
            ItemPropsManager.Intance.GetItemNum(ItemId.Diamond),
            MissionMgr.Instance.missionData.curMisId
        );

        game.Fill(row.Input, typed);

        Assert.Contains(game.Screen<TipPanel>().GetAllInChildren<Label>(), tip => tip.Text == message);
        Assert.Equal(
            (before + diamonds, mission),
            (ItemPropsManager.Intance.GetItemNum(ItemId.Diamond), MissionMgr.Instance.missionData.curMisId)
        );
    }

    /// <summary>
    /// The numbers 15, 17 and 18 have no name here, and their buttons are expected to change none
    /// of the watched figures.
    /// </summary>
    [Theory]
    [InlineData(Cheat.NormalSpeed)]
    [InlineData(Cheat.FrameRate)]
    [InlineData(Cheat.Close)]
    [InlineData(Cheat.ResetRating)]
    [InlineData(Cheat.Advert)]
    [InlineData((Cheat)15)]
    [InlineData(Cheat.LoadingScreen)]
    [InlineData((Cheat)17)]
    [InlineData((Cheat)18)]
    [InlineData(Cheat.Ranking)]
    [InlineData(Cheat.GachaBubble)]
    [InlineData(Cheat.ResetBenefit)]
    public void A_cheat_button_that_moves_no_number_does_what_it_names(Cheat cheat)
    {
        if (cheat == Cheat.ResetBenefit)
            game.BuildUp();
        game.Launch("game");
        game.Press(DebugTools.ToggleKey);
        var tools = DebugTools.Instance;
        // The values set from here on are chosen to differ from the expected results: "True 2"
        // must become "False 0", the benefit count 0 must become 3, the ranking must unlock and
        // the time scale 7 must become 1.
        var praise = PraiseGuideMgr.Instance.praiseGuide;
        (praise.hasPraised, praise.refuseTimes) = (true, 2);
        PlayerDataMgr.g_playerData.useBenefitTimes = 0;
        RobotDataMgr.Instance.rankUnlock = false;
        Time.Scale = 7;
        var logged = new List<string>();
        Log.Enabled = true;
        // Collects the log from here on, because the advert button is judged by the line it
        // writes.
        Log.Written += entry => logged.Add(entry.Text);
        string Reading() =>
            cheat switch
            {
                Cheat.NormalSpeed => $"{Time.Scale}",
                Cheat.FrameRate => $"{tools.showFrameObj!.ActiveSelf}",
                Cheat.Close => $"{tools.isShowDebugPanel} {tools.Owner.FindDescendant("DebugPanel")!.ActiveSelf}",
                Cheat.ResetRating => $"{praise.hasPraised} {praise.refuseTimes}",
                Cheat.Advert => $"{logged.Contains("## 视屏广告播放成功！！")}",
                Cheat.LoadingScreen => $"{UIMgr.IsShowing<UILoading>()}",
                Cheat.Ranking =>
                    $"{RobotDataMgr.Instance.rankUnlock} {UIMgr.GetUI<MainPanel>()!.rankListObj.ActiveSelf}",
                Cheat.GachaBubble => $"{UIBBNode.Instance.GetUserBBItem(BubbleType.GachaAward, 0) is not null}",
                Cheat.ResetBenefit => $"{PlayerDataMgr.g_playerData.useBenefitTimes}",
                _ => Everything(),
            };
        // Taken after the values are set and the panel is open, so that only the tap and the
        // second after it lie between the two readings.
        var before = Reading();

        // The enum's number is the button's place in the array, so the two orders must stay in
        // step.
        game.Tap(tools.toolsBtnArray[(int)cheat]);
        game.Advance(1);

        // Most results are fixed, but the frame rate display is toggled, so its result is the
        // opposite of what was read before. Buttons without an arm must leave the text as it was.
        var expected = cheat switch
        {
            Cheat.NormalSpeed => "1",
            Cheat.FrameRate => $"{!bool.Parse(before)}",
            Cheat.Close => "False False",
            Cheat.ResetRating => "False 0",
            Cheat.Ranking => "True True",
            Cheat.ResetBenefit => "3",
            Cheat.Advert or Cheat.LoadingScreen or Cheat.GachaBubble => "True",
            _ => before,
        };
        // The number of buttons is checked along with the result, so adding or removing a button
        // shows up here.
        Assert.Equal((24, expected), (tools.toolsBtnArray.Length, Reading()));
        // A result equal to the starting text would let a dead button pass, so all but the three
        // idle ones must differ.
        if ((int)cheat is not (15 or 17 or 18))
            Assert.NotEqual(before, expected);

        // Puts the figures and screens that other buttons change into one text, so an idle button
        // that touches one of them is noticed.
        static string Everything() =>
            $"{Time.Scale} {ItemPropsManager.Intance.GetItemNum(ItemId.Coin)} "
            + $"{ItemPropsManager.Intance.GetItemNum(ItemId.Diamond)} {ItemPropsManager.Intance.GetItemNum(ItemId.Star)} "
            + $"{PlayerDataMgr.g_playerData.playerInfo.roseCount} {UIPanelComMgr.Instance.GetGoodCommentNum()} "
            + $"{UIMgr.IsShowing<UILoading>()} {UIMgr.IsShowing<SponsorPanel>()}";
    }

    [Theory]
    [InlineData(SwitchOnoffKey.TEST, "kind")]
    [InlineData(SwitchOnoffKey.TestValue1, "1")]
    [InlineData(SwitchOnoffKey.TestValue2, "7")]
    [InlineData(SwitchOnoffKey.AddItemNum, "1")]
    [InlineData(SwitchOnoffKey.AddItemNum, "2")]
    [InlineData(SwitchOnoffKey.AddCoinStar, "3")]
    [InlineData(SwitchOnoffKey.AddCoinStar, "-1")]
    [InlineData(SwitchOnoffKey.ShowAd, "1")]
    [InlineData(SwitchOnoffKey.FastAddData, "1")]
    [InlineData(SwitchOnoffKey.ChangeMission, "mission")]
    [InlineData(SwitchOnoffKey.timeScale, "3")]
    [InlineData(SwitchOnoffKey.DebugPanel, "1")]
    [InlineData(SwitchOnoffKey.FastCreateCus, "1")]
    [InlineData(SwitchOnoffKey.FastCreateCus, "0")]
    [InlineData(SwitchOnoffKey.AllRole, "5")]
    [InlineData(SwitchOnoffKey.KeepNum, "0")]
    [InlineData(SwitchOnoffKey.ADActivity, "1")]
    [InlineData(SwitchOnoffKey.ADActivity, "2")]
    [InlineData(SwitchOnoffKey.FastCostFood, "1")]
    [InlineData(SwitchOnoffKey.v1, "1")]
    [InlineData(SwitchOnoffKey.v2, "1")]
    [InlineData(SwitchOnoffKey.v3, "1")]
    [InlineData(SwitchOnoffKey.v4, "2")]
    [InlineData(SwitchOnoffKey.v5, "1")]
    [InlineData(SwitchOnoffKey.v6, "3")]
    [InlineData(SwitchOnoffKey.v7, "2")]
    [InlineData(SwitchOnoffKey.v8, "1")]
    [InlineData(SwitchOnoffKey.v8, "2")]
    [InlineData(SwitchOnoffKey.v9, "2")]
    [InlineData(SwitchOnoffKey.v10, "1")]
    [InlineData(SwitchOnoffKey.v10, "2")]
    [InlineData(SwitchOnoffKey.v12, "1")]
    [InlineData(SwitchOnoffKey.v13, "1")]
    [InlineData(SwitchOnoffKey.v14, "1")]
    [InlineData(SwitchOnoffKey.v15, "1")]
    [InlineData(SwitchOnoffKey.v16, "1")]
    [InlineData(SwitchOnoffKey.v18, "1")]
    [InlineData(SwitchOnoffKey.v19, "1")]
    [InlineData(SwitchOnoffKey.v20, "3")]
    [InlineData(SwitchOnoffKey.v21, "2")]
    [InlineData(SwitchOnoffKey.v23, "1")]
    [InlineData(SwitchOnoffKey.v24, "2")]
    [InlineData(SwitchOnoffKey.v25, "2")]
    [InlineData(SwitchOnoffKey.v26, "1")]
    [InlineData(SwitchOnoffKey.v27, "1")]
    [InlineData(SwitchOnoffKey.v28, "couple")]
    [InlineData(SwitchOnoffKey.v29, "1")]
    [InlineData(SwitchOnoffKey.v30, "1")]
    [InlineData(SwitchOnoffKey.v31, "7")]
    [InlineData(SwitchOnoffKey.v32, "7")]
    public void Each_switch_row_does_what_its_label_says(SwitchOnoffKey key, string typed)
    {
        game.Launch("game");
        game.Press(Key.W);
        var panel = SwitchOnOffPanel.Instance!;
        // Single throws when a key has no row or more than one, so each key tested must appear
        // exactly once in the list.
        var row = panel.ItemRoot.GetAllInChildren<SwitchOnOffItem>().Single(row => row.mKey == key);
        // The words in the cases are looked up here, so those cases follow the tables instead of
        // fixed ids: a customer model with index 1, the second mission of chapter 1 and its first
        // couple. All others are plain numbers.
        var value = typed switch
        {
            "kind" => CustomerLogic.customerModels.First(kind => kind.index == 1).id,
            "mission" => TaskList_DataBase.GetArray(0, 1)[1].ID,
            "couple" => LoveMap_DataBase.GetArray(0, 1)[0].id,
            _ => int.Parse(typed, CultureInfo.InvariantCulture),
        };
        // Known starting figures that no expected result repeats: 150 seats become 250 or 50, and
        // 3 becomes 10 or -1.
        BuildMgr.allUnlockSeatNum = 150;
        CustomerMgr.faseCreateNum = 3;
        // All weights start at 7, so the TEST row reads "7 7" before and "7 1" after, when the
        // chosen model keeps its weight and the highest of the others is 1.
        CustomerLogic.customerModels.ForEach(kind => kind.weight = 7);
        var logged = new List<string>();
        Log.Enabled = true;
        Log.Written += entry => logged.Add(entry.Text);
        var (coins, diamonds, stars) = (
            Items.GetItemNum(ItemId.Coin),
            Items.GetItemNum(ItemId.Diamond),
            Items.GetItemNum(ItemId.Star)
        );
        // Kept from before the change, since the expected stars are worked out from the step as it
        // stood when the row was used.
        var step = RatingStep;
        var before = SwitchEffect(key, value, logged);
        // A row further down the list cannot be tapped until it is wheeled into view, so this must
        // come before the typing.
        ScrollTo(panel, row);

        game.Fill(row.Input, $"{value}");
        // This row changes the chapter, and the reading has to wait until the new one is there.
        if (key == SwitchOnoffKey.v21)
            game.WaitForChapter();
        game.Advance(1);

        // With 50 coins, AddCoinStar at 3 gives 50 + 50 * 2 = 150, and at -1 gives -50, which is
        // held at 0; with no coins the base is 100, so 3 gives 200. One step of 12.6 stars is
        // rounded to 13, while FastAddData adds 4.5 steps and cuts the fraction: a step of 13
        // gives 58. The arm for "1" tests the typed text, so it comes after the rows that have a
        // rule of their own.
        var expected = key switch
        {
            SwitchOnoffKey.TEST => "7 1",
            SwitchOnoffKey.AddItemNum when value == 1 => $"{diamonds + 1000} {stars}",
            SwitchOnoffKey.AddItemNum => $"{diamonds} {stars + (int)(step + 0.5f)}",
            SwitchOnoffKey.AddCoinStar => $"{BigInteger.Max(0, coins + (coins.IsZero ? 100 : coins) * (value - 1))}",
            SwitchOnoffKey.FastAddData => $"{coins + 100_000_000_000} {stars + (int)(step * 4 + step * 0.5f)}",
            SwitchOnoffKey.FastCreateCus => value == 1 ? "10" : "-1",
            SwitchOnoffKey.v10 => value == 1 ? "250" : "50",
            SwitchOnoffKey.v16 or SwitchOnoffKey.v19 => $"{value != 1}",
            SwitchOnoffKey.v28 => "0 True 1000 1000",
            SwitchOnoffKey.ShowAd or SwitchOnoffKey.ADActivity or SwitchOnoffKey.AllRole or SwitchOnoffKey.v8 => "True",
            SwitchOnoffKey.TestValue1 or SwitchOnoffKey.DebugPanel or SwitchOnoffKey.v12 => "True",
            SwitchOnoffKey.KeepNum => "False False",
            _ when typed == "1" => "True",
            _ => $"{value}",
        };
        // Guards the check below: if the effect were already there, a row that does nothing would
        // pass.
        Assert.NotEqual(expected, before);
        Assert.Equal(expected, SwitchEffect(key, value, logged));
        // The panel must also remember the number, apart from the effect it had.
        Assert.Equal(value, SwitchOnOffElements.Instance.GetValue(key));
        // Four keys close the panel and the others leave it open, and both sides are checked at
        // once. The row that changes the chapter is left out.
        if (key != SwitchOnoffKey.v21)
            Assert.Equal(
                key is SwitchOnoffKey.ShowAd or SwitchOnoffKey.ADActivity or SwitchOnoffKey.v12 or SwitchOnoffKey.v25,
                !panel.Owner.ActiveSelf
            );
    }

    private static ItemPropsManager Items => ItemPropsManager.Intance;

    /// <summary>
    /// The cast keeps the fraction; between two whole numbers the division would drop it, and the
    /// rounding of the expected stars would be off.
    /// </summary>
    private static float RatingStep => BuildMgr.allStarNum / (float)APPConst.MaxStarNum;

    /// <summary>What a switch row changes, read from where the game looks for it.</summary>
    private string SwitchEffect(SwitchOnoffKey key, int value, List<string> logged) =>
        key switch
        {
            SwitchOnoffKey.TEST => string.Join(
                " ",
                CustomerLogic.customerModels.Where(kind => kind.id == value && kind.index == 1).Single().weight,
                CustomerLogic.customerModels.Where(kind => kind.id != value || kind.index != 1).Max(kind => kind.weight)
            ),
            SwitchOnoffKey.TestValue1 => $"{UIMgr.IsShowing<PublicizePanel>()}",
            SwitchOnoffKey.AddItemNum => $"{Items.GetItemNum(ItemId.Diamond)} {Items.GetItemNum(ItemId.Star)}",
            SwitchOnoffKey.AddCoinStar => $"{Items.GetItemNum(ItemId.Coin)}",
            // The speed-up waits for a busy restaurant, which this quiet one is not.
            SwitchOnoffKey.ShowAd => $"{Shown("AdSpotItem 0", AdSpotTuning.OfferSeconds(AdSpotId.DoubleIncome))}",
            SwitchOnoffKey.FastAddData => $"{Items.GetItemNum(ItemId.Coin)} {Items.GetItemNum(ItemId.Star)}",
            SwitchOnoffKey.ChangeMission => $"{MissionMgr.Instance.missionData.curMisId}",
            SwitchOnoffKey.timeScale => $"{Time.Scale}",
            SwitchOnoffKey.DebugPanel => $"{DebugTools.Instance.isShowDebugPanel}",
            SwitchOnoffKey.FastCreateCus => $"{CustomerMgr.faseCreateNum}",
            SwitchOnoffKey.AllRole => $"{LoveDataMgr.Instance.DataList.All(entry => entry.isUnlock)}",
            // Written at once: with saving off, nothing else would record the switch.
            SwitchOnoffKey.KeepNum => $"{PlayerDataMgr.g_playerData.gameComSettingSer.isSaveData} {SavedSetting()}",
            SwitchOnoffKey.ADActivity => $"{Shown($"AdEventItem {value}", seconds: 30)}",
            SwitchOnoffKey.FastCostFood => $"{BuildDataMgr.isOnceClearAllFood}",
            SwitchOnoffKey.v1 => $"{LocalCommonUtil.evaTxtTag}",
            SwitchOnoffKey.v2 => $"{ChairRubbishMgr.isFastAddRubble}",
            SwitchOnoffKey.v3 => $"{CustomerMgr.goWcTag}",
            SwitchOnoffKey.v4 => $"{MDebugMgr.diningEndTag}",
            SwitchOnoffKey.v5 => $"{MDebugMgr.GoColaTag}",
            SwitchOnoffKey.v6 => $"{MDebugMgr.LotteryAwardTag}",
            SwitchOnoffKey.v7 => $"{MDebugMgr.GoodEvaNeedMvs}",
            SwitchOnoffKey.v8 when value == 1 => $"{logged.Contains("A test message for the crash reporter.")}",
            SwitchOnoffKey.v8 => $"{game.Tracker.Events.Contains(("device", "OpenGoogleRate"))}",
            SwitchOnoffKey.v9 => $"{MDebugMgr.diningHalfWayLeaveTag}",
            SwitchOnoffKey.v10 => $"{BuildMgr.allUnlockSeatNum}",
            SwitchOnoffKey.v12 => $"{MDebugMgr.PraiseGuideTag && UIMgr.IsShowing<PraiseGuidePanel>()}",
            SwitchOnoffKey.v13 => $"{MDebugMgr.BuffCusFlyMoneyTag}",
            SwitchOnoffKey.v14 => $"{MDebugMgr.ShowEvaTag}",
            SwitchOnoffKey.v15 => $"{MDebugMgr.MagicBuff}",
            SwitchOnoffKey.v16 => $"{MDebugMgr.UIOnClickTag}",
            SwitchOnoffKey.v18 => $"{MDebugMgr.DebugTab}",
            SwitchOnoffKey.v19 => $"{MDebugMgr.NoFoodHaveFoodTag}",
            SwitchOnoffKey.v20 => $"{MDebugMgr.targetDiningExpTag}",
            SwitchOnoffKey.v21 => $"{PlayerDataMgr.g_playerData.curChapterID}",
            SwitchOnoffKey.v23 => $"{MDebugMgr.SingleCusTag}",
            SwitchOnoffKey.v24 => $"{MDebugMgr.testTargetLine}",
            SwitchOnoffKey.v25 => $"{MDebugMgr.diningMatchTag}",
            SwitchOnoffKey.v26 => $"{MDebugMgr.cusLineTag}",
            SwitchOnoffKey.v27 => $"{MDebugMgr.IsOpenComLog}",
            SwitchOnoffKey.v28 => Couple(value),
            SwitchOnoffKey.v29 => $"{MDebugMgr.OffPauseTag}",
            SwitchOnoffKey.v30 => $"{MDebugMgr.OffIncomeTag}",
            _ => $"{SwitchOnOffElements.Instance.GetValue(key)}",
        };

    /// <summary>
    /// Gives null when there is no saved file or it yields no data. That prints differently from
    /// "False", so the KeepNum row passes only if the setting really reached the disk.
    /// </summary>
    private static bool? SavedSetting() =>
        File.Exists(AB_ResFilePath.PlayerMainDataSavePath)
            ? SerializHelp
                .DeserializeFileToObj<PlayerData>(AB_ResFilePath.PlayerMainDataSavePath, out _)
                ?.gameComSettingSer.isSaveData
            : null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void During_a_tutorial_guide_the_cheat_panel_stays_as_it_was_and_the_game_speeds_up(bool bySwitchRow)
    {
        game.Launch("game");
        var panel = DebugTools.Instance.Owner.FindDescendant("DebugPanel")!;
        // The panel is opened before the guide is marked as running, because during a guide the
        // request to change it is turned down.
        game.Press(DebugTools.ToggleKey);
        GuideMgr.Instance.isGuideIng = true;

        // Two ways to the same refusal: setting the switch value directly, and tapping the close
        // button on the panel.
        if (bySwitchRow)
            SwitchOnOffElements.Instance.SetValue(SwitchOnoffKey.DebugPanel, 1);
        else
            game.Tap(DebugTools.Instance.toolsBtnArray[(int)Cheat.Close]);

        // The panel stays open though Close was tapped, and the refusal shows in the time scale of
        // 20 and in the tip checked next.
        Assert.Equal((true, true, 20f), (panel.ActiveSelf, DebugTools.Instance.isShowDebugPanel, Time.Scale));
        Assert.Contains(
            game.Screen<TipPanel>().GetAllInChildren<Label>(),
            tip => tip.Text == "引导的阶段 不允许调试面板"
        );
    }

    /// <summary>Whether the column shows the icon, set to last that long (less the second just played).</summary>
    private static bool Shown(string icon, int seconds) =>
        AdSpotNode
            .Instance.GetAllInChildren<AdSpotItemBase>()
            .Any(item =>
                $"{item.GetType().Name} {item.Id}" == icon
                && item.showTime is var left
                && left <= seconds
                && left >= seconds - 2
            );

    private static string Couple(int id)
    {
        // The first two entries of each condition are the guest's id and index, which together
        // find the customer model. The expected "0 True 1000 1000" is the mood value, the test tag
        // and the weights of both guests in order.
        var couple = LoveMap_DataBase.RequireByID(id);
        var weights = new[] { couple.triggerConditionId1, couple.triggerConditionId2 }.Select(guest =>
            CustomerLogic.GetCM(guest[0], guest[1])!.weight
        );
        return $"{couple.moodValue} {MDebugMgr.TestLoveMapTag} {string.Join(" ", weights)}";
    }

    /// <summary>Wheels the list until the row can be tapped.</summary>
    private void ScrollTo(SwitchOnOffPanel panel, SwitchOnOffItem row)
    {
        // The wheel acts on whatever lies under the pointer, so a point on the list is needed; a
        // hidden list has none, and the test stops with a clear message.
        var over = GameSession.PointOn(panel.ItemRoot.Owner) ?? throw new ScenarioException("The list is hidden.");
        // Turns at most 60 times, so a row that never comes into view cannot hold the test for
        // ever. The short wait lets the list move before the row is tried again.
        for (var turn = 0; turn < 60 && !GameSession.CanTap(row.Input); turn++)
        {
            game.Wheel(over, -1);
            game.Advance(0.2f);
        }
    }

    /// <summary>
    /// Expects the cheat panel to be closed when called, since the key toggles it and would
    /// otherwise hide the button about to be tapped.
    /// </summary>
    private void TapCheat(Cheat cheat)
    {
        game.Launch("game");
        game.Press(DebugTools.ToggleKey);
        game.Tap(DebugTools.Instance.toolsBtnArray[(int)cheat]);
    }

    [Fact]
    public void The_walkers_leave_the_start_for_the_rooms()
    {
        game.Launch("walkers");
        var start = SceneObject.Find("StartPosition")!.Position;

        game.Advance(20);

        var walkers = SceneObject.FindComponents<AiLogic>();
        // One walker more than one unit from the start is enough; the others may still be waiting
        // there.
        Assert.Contains(walkers, walker => Vector3.Distance(walker.Owner.Position, start) > 1);
    }

    [Fact]
    public void The_dropped_models_come_to_rest_on_the_floor()
    {
        game.Launch("drop");

        game.Advance(15);

        var bodies = SceneObject.FindComponents<FallingBody>();
        // Each body is held to its own floor height within 0.01, and the count of 144 shows that
        // no model is missing after the fall.
        Assert.Equal(144, ModelDebug.Instance!.GetModelCount());
        Assert.All(bodies, body => Assert.Equal(body.Floor, body.Owner.Position.Y, 0.01f));
    }

    [Fact]
    public void A_second_click_on_a_prototype_piece_keeps_it_and_its_partner_takes_both()
    {
        game.Launch("pairs");
        var board = SceneObject.Find("Plane")?.Get<PairMatchBoard>() ?? throw new ScenarioException("No board.");
        // The first two pieces in the list are taken as a pair, which the last check relies on.
        var (piece, partner) = (board.listgo[0], board.listgo[1]);

        game.Tap(piece);
        game.Tap(piece);
        game.Advance(1);
        Assert.True(piece.IsAlive());

        // One tap on the partner is enough to remove both, so the second tap on the first piece
        // must have left it chosen.
        game.Tap(partner);
        game.Advance(1);
        Assert.False(piece.IsAlive() || partner.IsAlive());
    }

    [Fact]
    public void A_level_drawn_in_the_editor_is_joined_whole_and_can_be_played()
    {
        // Set before any path is asked for, so that the editor's files go to the temporary folder
        // and are deleted with it.
        EditorPaths.DataPath = folder;
        Directory.CreateDirectory(CubeEditTool.GetOtherAssetsFullPath());
        game.Launch("tile-editor");
        var editor = SceneObject.FindComponent<CubeEditTool>() ?? throw new ScenarioException("No level editor.");
        game.Tap(editor.EnterAllLevelBtn);
        // With no level drawn yet, joining must not leave an empty file behind.
        Assert.False(File.Exists(CubeEditTool.GetOtherAssetsFullPath() + "cubeLeaveAll.txt"));

        // Level 1 by hand, with the editor's own line breaks; level 2 drawn: four tiles on the lowest layer, which
        // the editor shows first.
        File.WriteAllText(CubeEditTool.GetOtherAssetsFullPath() + CubeEditTool.FileNameOf(1), "1\t1\t0_1\t0\t0\t2\n");
        // The four cells appear in the saved line as "12_13_14_15" and their number as the 4 at
        // its end, just as "0_1" in level 1 goes with a 2.
        foreach (var cell in new[] { 12, 13, 14, 15 })
            game.Tap(editor.TilesOf(0)[cell].selBtn);
        // The level number has to be typed before the level is stored, and the level stored before
        // all are joined, or the joined file would lack it.
        game.Fill(editor.levelIf, "2");
        game.Tap(editor.EnterBtn);
        game.Tap(editor.EnterAllLevelBtn);

        // Level 1 was written with a break of its own, yet the joined file has one platform line
        // break between the levels and none at the end.
        Assert.Equal(
            $"1\t1\t0_1\t0\t0\t2{Environment.NewLine}2\t1\t12_13_14_15\t0\t0\t4",
            File.ReadAllText(CubeEditTool.GetOtherAssetsFullPath() + "cubeLeaveAll.txt")
        );

        // The editor's whole scene is removed before the game is launched, so the two do not run
        // side by side.
        editor.Owner.Root.Destroy();
        game.Launch("tiles", DrawnLevel.Read(2));
        game.WaitForBoard();
        // The level just drawn is the one being played: all four of its tiles must be on the board
        // before they are cleared and the victory screen comes up.
        Assert.Equal(4, CubeGameMgr.Instance.GetUpLayoutCIData().Count);
        game.ClearTiles();
        game.Screen<VictoryPanel>();
    }
}
