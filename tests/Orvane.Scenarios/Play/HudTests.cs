/*
 * Checks what the player sees and presses around the running restaurant: the top bar's counters,
 * flying reward icons, tooltips, the map, the settings and the player's profile. Each test works
 * on the game that OpenRestaurant provides, mostly by real taps and drags, and then lets game time
 * pass before it looks. Tests of lasting choices restart the game and read them back, so they
 * cover saving as well as the screen.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

public sealed class HudTests : OpenRestaurant
{
    [Fact]
    public void The_top_bar_follows_coins_and_stars()
    {
        var bar = Game.Screen<TopUIPanel>();
        // Both counts start from zero, so the figures below depend only on what is added here.
        Items.SetNumItem(ItemId.Coin, 0);
        Items.SetNumItem(ItemId.Star, 0);

        Items.AddItem(ItemId.Coin, 12_345);
        Items.AddItem(ItemId.Star, BuildMgr.allStarNum * 52 / 100);

        Assert.Equal("12.3K", bar.moneyNum_text.Text);
        // The five masks fill in half steps: 52 per cent of five stars is 2.6, shown as two full
        // masks of 37 and a half one of 18.5, not 22.2.
        Assert.Equal([37, 37, 18.5f, 0, 0], bar.starsView.masks.Select(mask => mask.SizeDelta.X));
    }

    [Theory]
    [InlineData(ItemId.Coin)]
    [InlineData(ItemId.Power)]
    [InlineData(ItemId.Diamond)]
    public void Reward_icons_fly_into_their_counter_which_settles_and_the_next_burst_reuses_them(int item)
    {
        var counter = Game.Screen<TopUIPanel>().GetFlyAniTfById(item)!;
        var bursts = AnimationRange.Instance;
        var layer = bursts.parent!;
        // Icons are added behind the children already there, so skipping this many leaves only
        // those of the bursts.
        var before = layer.Children.Count;

        // Loops over the characters of the string, so the burst is played five times.
        foreach (var _ in "twice")
        {
            Action burst = item switch
            {
                ItemId.Coin => () => bursts.PlayRectangleAnim(item, Vector2.Zero, counter, new Shape(4, 200, 100)),
                ItemId.Power => () => bursts.SelfFlyToTarget(item, Vector2.Zero, counter),
                _ => () =>
                    bursts.PlayCircleAnim(
                        item,
                        Vector2.Zero,
                        counter,
                        new Shape(4, 100f),
                        (icon, target) => AnimTool.Instance.DiamondRotateAnim(icon, target)
                    ),
            };
            burst();
            Game.Advance(0.5f);
            Assert.Contains(layer.Children.Skip(before), icon => icon.ActiveSelf);
            // Gives the icons time to land and be put away, so that the next burst finds them
            // idle.
            Game.Advance(3);
        }

        var icons = layer.Children.Skip(before).ToList();
        // Five bursts still leave four icons; without reuse, bursts of four would have left
        // twenty.
        Assert.Equal(4, icons.Count);
        Assert.All(icons, icon => Assert.False(icon.ActiveSelf));
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(icon.Position, counter.Position), 0, 0.01f));
        // The counter must be back at its plain size once the last icon has arrived.
        Assert.Equal(Vector3.One, counter.LocalScale);
    }

    [Fact]
    public void Any_request_closes_an_open_tooltip_even_when_the_bar_moves_meanwhile()
    {
        var bar = Game.Screen<TopUIPanel>();
        Game.Tap(bar.powerButton);
        Game.Advance(0.5f);
        Assert.True(bar.m_count.IsActiveAndEnabled);

        Game.Tap(bar.moneyButton);
        Game.Advance(0.1f);
        // Sent a tenth of a second after the second tap, so that it can meet the tooltip while
        // that is still closing.
        EventManager.Instance.TriggerEvent(EventKey.OnHideTopUI, true);
        Game.Advance(0.5f);

        Assert.False(bar.textObj.ActiveSelf);
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 14 pixels still count as a tap, 15 no longer
    /// do.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void A_press_that_strays_is_a_drag_and_opens_no_stall(float pixels, bool opens)
    {
        var stall = LocalCommonUtil.GetBuildBoxTfById(FacilityId.HotDogStall)!;
        Game.LookAt(stall.Position);
        // Whole pixels keep the length of the drag exact, which matters with the limit only one
        // pixel away.
        var point = Vector2.Round(GameSession.PointOn(stall)!.Value);

        Game.Drag(point, point + new Vector2(pixels, 0));

        Assert.Equal(opens, UIMgr.IsShowing<StallPanel>());
    }

    [Fact]
    public void The_map_switches_back_and_forth_with_nothing_lost_or_left_behind()
    {
        // Chapter 2 is shut until the stars added below open it. MapCell leaves the map open,
        // hence the closing of windows next.
        Assert.False(MapCell(2).enterBtn.Interactable);
        Game.CloseWindows();
        Items.AddItem(ItemId.Star, BuildMgr.allStarNum);
        Items.SetNumItem(ItemId.Coin, 1_000_000);
        int mission = MissionMgr.Instance.missionData.curMisId;

        // Ends in chapter 1, where the mission noted above can be compared again.
        foreach (int chapter in new[] { 2, 1, 2, 1 })
        {
            Game.Tap(MapCell(chapter).enterBtn);
            Game.WaitForChapter();

            Assert.Equal(($"Main{chapter}", chapter), (Scenes.ActiveName, Player.curChapterID));
            // Coins belong to a chapter: the million given in chapter 1 must be missing in chapter
            // 2 and be back on return.
            Assert.Equal(chapter == 1, Items.GetItemNum(ItemId.Coin) >= 1_000_000);
            Assert.StartsWith(
                LocalCommonUtil.GetNewMissionContent(MissionMgr.Instance.tableData!),
                Hud.GetInChildren<MissionNode>()!.taskContent.Text
            );
            // A bubble kept from the scene that was left would follow an object that no longer
            // exists.
            Assert.All(UIBBNode.Instance.Live, bubble => Assert.True(bubble.followTf.IsAlive()));
            Game.CloseWindows();
            Assert.True(GameSession.CanTap(Game.Screen<TopUIPanel>().moneyButton));
        }

        Assert.Equal(mission, MissionMgr.Instance.missionData.curMisId);
    }

    [Fact]
    public void The_chapter_is_entered_only_once_its_scene_is_there()
    {
        // Holds back the loads queued after it, as a slow disk would.
        var slow = Scenes.BeginLoad("Loading");
        slow.AllowActivation = false;
        SceneChangeMgr.Instance.EnterLoadIng(2);
        Game.Advance(10);
        // Ten seconds have passed, but the main panel must not open while the held load blocks the
        // chapter's scene.
        Assert.False(UIMgr.IsShowing<MainPanel>());

        slow.AllowActivation = true;
        Game.Until(UIMgr.IsShowing<MainPanel>);
        Assert.Equal("Main2", Scenes.ActiveName);
    }

    [Fact]
    public void Music_sound_and_each_language_can_be_chosen_and_are_remembered()
    {
        var settings = Open<SettingPanel>(Hud.Setting_btn);
        Game.Tap(settings.MusicON_btn);
        Game.Tap(settings.SoundON_btn);
        // The language ids in the order of the drop-down. The last of the thirteen, at position
        // 12, stays chosen, and that is the position expected after the restart.
        int[] languages = [40, 10, 41, 36, 20, 14, 22, 23, 34, 28, 15, 19, 0];
        foreach (var (position, language) in languages.Index())
        {
            settings.language.Value = position;
            Assert.Equal(language, GameComSetting.Instance.languageIndex);
            Assert.NotEqual(LanguageMgr.MissingText, settings.SettingTitle1_text.Text);
        }
        Game.Tap(settings.CloseBtn!);

        Game.Restart();

        settings = Open<SettingPanel>(Hud.Setting_btn);
        Assert.Equal(12, settings.language.Value);
        // Tapping the ON buttons switched both off, so now the OFF buttons must be the ones within
        // reach.
        Assert.True(GameSession.CanTap(settings.MusicOFF_btn) && GameSession.CanTap(settings.SoundOFF_btn));
    }

    [Fact]
    public void In_every_language_the_counters_write_decimals_with_a_point_and_one_guest_is_a_guest()
    {
        Items.SetNumItem(ItemId.Coin, 12_345);
        var settings = Open<SettingPanel>(Hud.Setting_btn);
        var guest = new Dictionary<int, string>
        {
            [LanguageId.English] = "1 guest",
            [LanguageId.German] = "1 Gast",
            [LanguageId.French] = "1 client",
            [LanguageId.Japanese] = "1 人",
        };
        foreach (var (position, language) in LanguageId.Choices.Index())
        {
            settings.language.Value = position;
            // Compared as a pair so that a failure names the language.
            Assert.Equal((language, "12.3K"), (language, Game.Screen<TopUIPanel>().moneyNum_text.Text));
            // Only the four languages listed above have their wording checked; the others are
            // checked for the counter alone.
            if (guest.TryGetValue(language, out var one))
                Assert.Equal(one, Readout.Guests(1));
        }
    }

    [Theory]
    [InlineData("{0}<size=9", "{0}<size=9")]
    [InlineData("abcdefghijklmnop", "abcdefghij")]
    [InlineData("a🌹🌹", "a🌹🌹")]
    [InlineData("a/b", null)]
    [InlineData("   ", null)]
    public void A_typed_name_is_kept_as_it_stands_or_refused_free_of_charge(string typed, string? kept)
    {
        // Enough for two renames, so that a second charge would show.
        Items.SetNumItem(ItemId.Diamond, 2 * PlayerRenamePanel.diamond);
        string? old = Player.playerInfo.name;
        var rename = Open<PlayerRenamePanel>(Open<PlayerInfoPanel>(Hud.playerInfoBtn).rename_btn);
        rename.field.Text = "";
        Game.Tap(rename.field);
        Game.Type(typed);

        // The point is taken before the first tap, because the second must land on the same spot
        // even if the button has gone by then.
        var confirm = GameSession.PointOn(rename.ensure_btn.Owner)!.Value;
        Game.TapAt(confirm);
        Game.TapAt(confirm);
        Game.Restart();

        Assert.Equal(kept ?? old, Player.playerInfo.name);
        // A rename costs 30: of the 60, a refused name leaves all, a kept one leaves 30, and a
        // double charge would leave none.
        Assert.Equal(kept is null ? 60 : 30, Items.GetItemNum(ItemId.Diamond));
    }

    [Fact]
    public void The_wide_characters_of_a_name_and_the_ends_of_the_icon_list_are_noted_in_the_log()
    {
        List<string> logged = [];
        Log.Enabled = true;
        Log.Written += entry => logged.Add(entry.Text);
        var profile = Open<PlayerInfoPanel>(Hud.playerInfoBtn);
        var rename = Open<PlayerRenamePanel>(profile.rename_btn);

        // Of the three letters only the two accented ones are to be logged, which makes the count
        // of 2 below.
        rename.NameLimit("aéü");
        // Top, middle and bottom of the list; only the two ends are to be logged.
        foreach (float y in (float[])[0.95f, 0.5f, 0.05f])
            profile.CreateIcon(new Vector2(0, y));

        Assert.Equal(2, logged.Count(text => text == "占用两个字符"));
        Assert.Equal(2, logged.Count(text => text.StartsWith("头像列表", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Opens the map each time it is called, and fails unless exactly one cell holds the chapter.
    /// </summary>
    private MapEle MapCell(int chapter) =>
        Open<MapPanel>(Hud.Map_btn).GetAllInChildren<MapEle>().Single(cell => cell.data?.Id == chapter);
}
