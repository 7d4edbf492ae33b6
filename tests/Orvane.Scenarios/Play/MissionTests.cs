/*
 * Follows missions through the tracker on the main screen, the mission panel and the strip that
 * announces a finished one. The tests put the game on a chosen mission with SetMissionId or finish
 * the current one with CompleteMis, then compare texts, bars and rewards. Missions are picked from
 * the data table by type or position, so the checks follow the table when its rows change.
 */
using System.Globalization;
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

public sealed class MissionTests : OpenRestaurant
{
    /// <summary>
    /// For these types, go is expected to bring up neither a pointer bubble nor the staff panel.
    /// </summary>
    private static readonly NewMissionType[] WithoutAPlace =
    [
        NewMissionType.Item1,
        NewMissionType.Item2,
        NewMissionType.Item3,
        NewMissionType.CusMap1,
        NewMissionType.CusMap2,
    ];

    private string TrackerLine => Hud.GetInChildren<MissionNode>()!.taskContent.Text;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_mission_is_described_and_go_leads_to_its_place_or_its_staff(int chapter)
    {
        MDebugMgr.OffPauseTag = true;
        SceneChangeMgr.Instance.EnterLoadIng(chapter);
        Game.WaitForChapter();

        foreach (var mission in TaskList_DataBase.GetArray())
        {
            var type = (NewMissionType)mission.TaskType;
            MissionMgr.Instance.SetMissionId(mission.ID);
            UIMgr.ShowPanel<MissionPanel>();
            var screen = UIMgr.GetUI<MissionPanel>()!;
            // A brace or question mark left in the text means a placeholder that was not filled in
            // or a character that was lost.
            Assert.DoesNotMatch($"[{{}}?]|{LanguageMgr.MissingText}", screen.Desc_text.Text);

            screen.NoFashionClick();
            bool points = UIBBNode.Instance.Live.Any(bubble => bubble.type == BubbleType.Pointer);
            // The inequality works as an exclusive or: a listed type must lead nowhere, and any
            // other must lead somewhere.
            Assert.True(
                WithoutAPlace.Contains(type) != (points || UIMgr.IsShowing<DataMgrPanel>()),
                $"Mission {mission.ID}, {type}"
            );

            // Clears both results, or the next mission would pass on what this one left behind.
            UIMgr.HideUI<DataMgrPanel>();
            UIBBNode.Instance.RecycleAllBB();
        }
    }

    [Fact]
    public void A_mission_that_counts_down_shows_its_time_over_its_target_and_a_full_bar_with_decimal_commas_too()
    {
        var mission = TaskList_DataBase.GetArray().Last(row => row.TaskType == (int)NewMissionType.ZDT3);
        var target = mission.TaskParam[0];
        // Goes past the target by a fraction: with a target of 10 the time is 11.25, the text
        // reads 11/10 and the bar stops at 1.
        UIPanelComMgr.Instance.FiguresOf(FacilityId.FrontDesk).time = target + 1.25f;
        MissionMgr.Instance.SetMissionId(mission.ID);

        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            var screen = Open<MissionPanel>(Hud.task_btn);
            Assert.Equal($"{target + 1}/{target}", screen.schedule_text.Text);
            Assert.Equal(1, screen.Schedule_img.Fill);
            Assert.True(screen.NoFashion_btn.Owner.ActiveSelf);
        }
        finally
        {
            // Put back even when a check fails, so that the comma does not reach code that runs
            // afterwards.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_mission_screen_shows_the_progress_that_the_tracker_under_it_shows()
    {
        var mission = TaskList_DataBase.GetArray().First(row => row.TaskType == (int)NewMissionType.Item2);
        MissionMgr.Instance.SetMissionId(mission.ID);
        // Waits for some progress first, so that the panel does not open on an empty count.
        Game.Until(() => MissionMgr.Instance.GetNewItemNum(mission.TaskParam[0]) > 0, 60);
        Game.CloseWindows();
        var screen = Open<MissionPanel>(Hud.task_btn);
        var opened = TrackerLine;

        // The panel stays open while the tracker moves on, so the checks below prove that it is
        // refreshed and not only filled in on opening.
        Game.Until(() => TrackerLine != opened, 60);

        Assert.Contains($">{screen.schedule_text.Text}<", TrackerLine);
        Assert.EndsWith($"({screen.schedule_text.Text})", screen.Desc_text.Text);
        // With 3/20, for example, the bar must stand at 0.15.
        var shares = screen.schedule_text.Text.Split('/').Select(float.Parse).ToArray();
        Assert.Equal(shares[0] / shares[1], screen.Schedule_img.Fill, 0.001f);
    }

    [Fact]
    public void A_mission_that_is_complete_at_start_up_is_described_and_pays_only_once()
    {
        // Noted before completion, as the reward and text below must be those of this mission.
        var mission = MissionMgr.Instance.tableData!;
        MissionMgr.Instance.CompleteMis();
        Game.Restart();
        Assert.StartsWith(LocalCommonUtil.GetNewMissionContent(mission), TrackerLine);

        var screen = Open<MissionPanel>(Hud.task_btn);
        var before = Items.GetItemNum(mission.Reward[0]);
        screen.GetAwardClick();
        // Sets the state back by hand between the two claims; the second must still add nothing to
        // the reward.
        MissionMgr.Instance.missionData.curMissionState = MissionState.Running;
        screen.GetAwardClick();

        Assert.Equal(before + mission.Reward[1], Items.GetItemNum(mission.Reward[0]));
    }

    [Fact]
    public void Collecting_the_last_mission_puts_the_screen_and_the_tracker_away()
    {
        // The last row has no mission after it, so nothing is left for the tracker to show.
        MissionMgr.Instance.SetMissionId(TaskList_DataBase.GetArray()[^1].ID);
        MissionMgr.Instance.CompleteMis();

        Game.Tap(Open<MissionPanel>(Hud.task_btn).GetAward_btn);

        Assert.False(UIMgr.IsShowing<MissionPanel>());
        Assert.False(Hud.taskObj.ActiveSelf);
    }

    [Fact]
    public void The_strip_of_a_mission_finished_under_a_pop_up_waits_until_the_pop_up_has_closed()
    {
        UIMgr.ShowPanel<SettingPanel>();
        Game.Screen<SettingPanel>();
        MissionMgr.Instance.CompleteMis();
        TipCommonTool.Instance.ShowMissionTip();
        Game.Advance(0.5f);
        var strip = Game.Screen<TopUIPanel>().missionRect;
        // Half a second is given for the strip to appear, so its absence shows that it is waiting
        // for the pop-up.
        Assert.False(strip.ActiveSelf);

        Game.CloseWindows();
        Game.Advance(0.2f);

        Assert.True(strip.ActiveSelf);
    }
}
