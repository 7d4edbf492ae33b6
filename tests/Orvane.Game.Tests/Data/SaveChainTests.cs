/*
 * Checks the whole path of a save: local files, upload, the four stored copies, and the choice
 * among them at the next start. The rig acts as the remote store and can fail, hold back or
 * misreport its operations, and its Restart runs the load again. Stamp is a number kept in the
 * player state (lastRankNum), so it tells which saved state a copy holds or a restart loaded.
 * Loading tries MainTemp, Main, BackupTemp and Backup in that order, which decides many of the
 * expected values.
 */
using static Orvane.Tests.Data.SaveRig;

namespace Orvane.Tests.Data;

public sealed class SaveChainTests : IDisposable
{
    /// <summary>
    /// These markers share the parameters with real stamps, so real stamps must be positive. An
    /// expected 0 means that a new player was started.
    /// </summary>
    private const int Damaged = -1;
    private const int Absent = 0;

    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_player_is_saved_at_once_and_leaves_no_local_files()
    {
        rig.Restart();

        Assert.Equal([Main], rig.Stored.Keys);
        Assert.Equal(App.Version, PlayerDataMgr.g_playerData.gameVersion);
        Assert.Empty(Directory.GetFiles(rig.Folder));
    }

    [Theory]
    [InlineData(1, 2, 3, 4, 1)]
    [InlineData(Damaged, 2, 3, 4, 2)]
    [InlineData(Absent, Damaged, 3, 4, 3)]
    [InlineData(Absent, Absent, Absent, 4, 4)]
    [InlineData(Absent, Damaged, Damaged, 4, 4)]
    [InlineData(Damaged, Damaged, Damaged, Damaged, 0)]
    public void The_first_readable_copy_wins_and_damaged_ones_are_kept_aside(
        int mainTemp,
        int main,
        int backupTemp,
        int backup,
        int expected
    )
    {
        (string Key, int Stamp)[] copies =
        [
            (MainTemp, mainTemp),
            (Main, main),
            (BackupTemp, backupTemp),
            (Backup, backup),
        ];
        foreach (var (key, stamp) in copies.Where(copy => copy.Stamp != Absent))
            rig.Put(key, stamp);
        // ToDictionary runs at once, so the copies are cut short by 40 bytes in the store before
        // the restart, and the cut bytes are remembered for the comparison.
        var damaged = copies
            .Where(copy => copy.Stamp == Damaged)
            .ToDictionary(copy => copy.Key, copy => rig.Stored[copy.Key] = rig.Stored[copy.Key][..^40]);

        rig.Restart();
        Assert.Equal(expected, Stamp);

        // Both kinds of save run before the check, because a later save must not overwrite or
        // remove what was put aside.
        PlayerDataMgr.SaveData();
        PlayerDataMgr.SaveBackUpdate();
        foreach (var (key, bytes) in damaged)
            Assert.Equal(
                bytes,
                rig.Stored.Single(file => file.Key.StartsWith(key + ".unreadable", StringComparison.Ordinal)).Value
            );
    }

    /// <summary>
    /// These saves are written whole and can be decoded; they are refused for what they contain.
    /// The loader then goes on to the backup, as with broken bytes.
    /// </summary>
    [Theory]
    [InlineData("a chapter that does not exist")]
    [InlineData("a chapter without its record")]
    [InlineData("a list without its entries")]
    [InlineData("a record without its list")]
    public void A_save_that_the_game_could_not_play_counts_as_damaged(string flaw)
    {
        rig.Put(
            Main,
            1,
            state =>
            {
                if (flaw == "a chapter that does not exist")
                    state.curChapterID = 70_000;
                else if (flaw == "a chapter without its record")
                    state.itemSerDatas = [null!];
                else if (flaw == "a list without its entries")
                    state.commonDic = new() { [1] = null! };
                else
                    state.GetCommentDataSer(1).comments = null!;
            }
        );
        rig.Put(Backup, 2);
        rig.Restart();
        Assert.Equal(2, Stamp);
        Assert.Contains(rig.Stored.Keys, key => key.StartsWith(Main + ".unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copy_larger_than_any_save_is_kept_aside_unread_and_the_next_is_loaded()
    {
        rig.Put(Main, 1);
        rig.Put(Backup, 2);
        // Only the reported size changes: 3 * 2^30 = 3221225472 bytes, the number that appears in
        // the new key. The copy has to be renamed without a download.
        rig.Sizes[Main] = 3L << 30;
        rig.Restart();

        Assert.Equal(2, Stamp);
        Assert.DoesNotContain(Main, rig.Downloaded);
        Assert.Contains(Main + ".unreadable-3221225472-bytes", rig.Stored.Keys);
        Assert.DoesNotContain(Main, rig.Stored.Keys);
    }

    [Fact]
    public void Another_scramble_key_makes_the_save_unreadable_but_keeps_it_aside_whole()
    {
        rig.Put(Main, 7);
        var saved = rig.Stored[Main];
        rig.Settings = new() { ScrambleKey = 84 };
        rig.Restart();
        Assert.Equal(0, Stamp);
        var keptAside = rig.Stored.Single(file => file.Key.StartsWith(Main + ".unreadable", StringComparison.Ordinal));
        // The bytes put aside must equal the saved ones exactly, or the right key could not
        // restore them below.
        Assert.Equal(saved, keptAside.Value);

        // Back under the key that wrote it, the copy kept aside is the player's game again.
        (rig.Settings, rig.Stored[Main]) = (new(), keptAside.Value);
        rig.Restart();
        Assert.Equal(7, Stamp);
    }

    [Theory]
    [InlineData("exists")]
    [InlineData("download")]
    [InlineData("upload")]
    public void A_store_error_during_the_load_stops_the_game_and_saves_nothing(string operation)
    {
        // Bytes that cannot be read make the load upload as well, to put them aside, so that the
        // upload case has something to fail.
        byte[] unreadable = [1, 2, 3];
        rig.Stored[Main] = unreadable;
        rig.Failing = operation;
        rig.Restart();

        rig.Failing = null;
        // The store works again by now, so it is the missing state that keeps this save from
        // replacing the player's copy with an empty game.
        PlayerDataMgr.SaveData();
        Assert.False(PlayerDataMgr.HasState);
        Assert.NotEqual(0, rig.Host.ExitCode);
        Assert.Contains("could not be reached", rig.Host.FailureReason);
        Assert.Same(unreadable, rig.Stored.Single().Value);
    }

    /// <summary>
    /// After a failed "exists" the new state survives, because Main has been uploaded by then.
    /// After a failed "delete" the old one does: it stays under MainTemp, which is read before
    /// Main.
    /// </summary>
    [Theory]
    [InlineData("PlayerDataTemp.data", 1)]
    [InlineData("PlayerData.data", 1)]
    [InlineData("upload", 1)]
    [InlineData("exists", 2)]
    [InlineData("delete", 1)]
    public void A_failure_at_any_step_is_reported_and_leaves_the_old_state_or_the_new(string step, int survivor)
    {
        rig.Put(step == "delete" ? MainTemp : Main, 1);
        rig.Restart();
        var blocked = Path.Combine(rig.Folder, step);
        File.Delete(blocked);
        // A directory in place of the file makes the local write fail. For the store operations it
        // is harmless and rig.Failing does the work; a file name there matches no operation.
        Directory.CreateDirectory(blocked);
        (rig.Failing, Log.Enabled, Stamp) = (step, false, 2);

        // A failed save does not fault its task, so callers learn of it only from the log, which
        // gets the message even with Log.Enabled off.
        Assert.True(PlayerDataMgr.SaveData().IsCompletedSuccessfully);
        Assert.StartsWith("保存Orvane.PlayerData数据失败", rig.Logged[^1]);

        Directory.Delete(blocked);
        rig.Failing = null;
        rig.Restart();
        Assert.Equal(survivor, Stamp);
    }

    [Fact]
    public void A_save_whose_upload_fails_keeps_its_local_files()
    {
        rig.Restart();
        (rig.Failing, Log.Enabled, Stamp) = ("upload", false, 2);
        PlayerDataMgr.SaveData();

        // Both files must hold the new state, since the store never received it.
        foreach (var file in new[] { "PlayerData.data", "PlayerDataTemp.data" })
        {
            var kept = SerializHelp.DeserializeFileToObj<PlayerData>(Path.Combine(rig.Folder, file), out _);
            Assert.Equal(2, kept?.lastRankNum);
        }
    }

    [Fact]
    public void A_spoilt_copy_goes_under_the_temporary_key_until_the_next_good_save_retires_it()
    {
        rig.Restart();
        // Replaces the copying step with one that writes a single byte, so the local copy cannot
        // be read back.
        SaveFileByThread.CopyFile = (_, to) => File.WriteAllBytes(to, [0]);
        Stamp = 1;
        PlayerDataMgr.SaveData();
        Assert.Equal((0, 1), (rig.StampStoredUnder(Main), rig.StampStoredUnder(MainTemp)));

        rig.Restart();
        Stamp++;
        PlayerDataMgr.SaveData();
        rig.Restart();
        // MainTemp is read first, so loading 2 shows that the old 1 stored there no longer gets in
        // the way.
        Assert.Equal(2, Stamp);
    }

    [Fact]
    public void Overlapping_saves_land_in_call_order_with_the_state_of_their_call()
    {
        rig.Restart();
        // Each upload now waits until the test completes its entry in this list.
        var uploads = rig.HeldUploads = [];
        Stamp = 1;
        PlayerDataMgr.SaveData();
        Stamp = 2;
        var second = PlayerDataMgr.SaveData();
        // Changed after both calls, so a save that read the state late would store 3.
        Stamp = 3;

        // A single entry proves that the second upload has not begun while the first is pending.
        // Advancing the host lets the waiting save continue.
        Assert.Single(uploads).SetResult();
        rig.Host.Advance(0.1f);
        Assert.Equal(1, rig.StampStoredUnder(Main));
        Assert.False(second.IsCompleted);

        uploads[1].SetResult();
        rig.Host.Advance(0.1f);
        Assert.Equal(2, rig.StampStoredUnder(Main));
        Assert.True(second.IsCompleted);
    }

    [Fact]
    public void Timers_save_every_half_minute_and_back_up_later_but_not_while_paused()
    {
        rig.Restart();
        // Touching the singleton creates it, which starts its timers.
        _ = SaveMgr.Instance;
        (int?, int?) After(float seconds, int stamp)
        {
            Stamp = stamp;
            rig.Host.Advance(seconds, 0.1f);
            return (rig.StampStoredUnder(Main), rig.StampStoredUnder(Backup));
        }

        // The clock reads 29, 31, 139, 141 and 319 seconds after these calls. Main is saved at
        // about 30 and each half minute after that; the backup comes at about 140 and again some
        // 180 seconds later. While paused, 200 seconds count for nothing, so 2 more reach the
        // backup near 320 but not the next main save.
        Assert.Equal((0, null), After(29, 1));
        Assert.Equal((2, null), After(2, 2));
        Assert.Equal((3, null), After(108, 3));
        Assert.Equal((3, 4), After(2, 4));
        Assert.Equal((5, 4), After(178, 5));
        Time.Scale = 0;
        Assert.Equal((5, 4), After(200, 6));
        Time.Scale = 1;
        Assert.Equal((5, 7), After(2, 7));
    }

    [Fact]
    public void Quitting_saves_after_every_other_quit_handler()
    {
        rig.Restart();
        // One handler is created before the save manager and one after it, so neither creation
        // order nor its reverse would pass by luck. Each raises the stamp, and only a save after
        // both stores 2.
        SceneObject.Create("Older").Add(new LastMinutePrize());
        _ = SaveMgr.Instance;
        SceneObject.Create("Newer").Add(new LastMinutePrize());
        rig.Host.Shutdown();
        Assert.Equal(2, rig.StampStoredUnder(Main));
    }

    /// <summary>
    /// Guide 2 blocks saving only while it runs; guide 1 does not block it. The switch in the
    /// settings blocks it regardless.
    /// </summary>
    [Theory]
    [InlineData(2, true, true, false)]
    [InlineData(2, false, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(1, false, false, false)]
    public void Nothing_is_saved_during_the_last_guide_or_with_saving_off(
        int guide,
        bool isRunning,
        bool isSwitchedOn,
        bool saves
    )
    {
        rig.Restart();
        // The restart has already saved the new player, so the store is emptied to count only the
        // two saves below, main and backup.
        rig.Stored.Clear();
        GuideMgr.Instance.SetGuideid(guide);
        GuideMgr.Instance.isGuideIng = isRunning;
        PlayerDataMgr.g_playerData.gameComSettingSer.isSaveData = isSwitchedOn;

        PlayerDataMgr.SaveData();
        PlayerDataMgr.SaveBackUpdate();
        Assert.Equal(saves ? 2 : 0, rig.Stored.Count);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Only_a_save_that_asks_for_it_outside_a_chapter_load_restarts_time_away(
        bool asks,
        bool isLoading,
        bool restarts
    )
    {
        rig.Restart();
        // Moves the clock on from the time set at the start, so that equality with now can only
        // come from the save.
        rig.Host.Advance(1);
        SceneChangeMgr.Instance.isLoading = isLoading;
        PlayerDataMgr.SaveData(asks);
        Assert.Equal(restarts, PlayerDataMgr.g_playerData.playerOfflineTime == TimeHelp.GetNowTime());
    }

    /// <summary>
    /// 1.1.2 gets both changes, but its roses drop to 2100 from 3500 and not from 3000. 1.1.3 gets
    /// only the benefits and 1.1.9 neither. A version with two parts, or one that is no number, is
    /// treated like 1.1.2.
    /// </summary>
    [Theory]
    [InlineData("1.1.2", 3500, 2100, 3)]
    [InlineData("1.1.2", 3000, 3000, 3)]
    [InlineData("1.1.3", 3500, 3500, 3)]
    [InlineData("1.1.9", 3500, 3500, 0)]
    [InlineData("1.2", 3500, 2100, 3)]
    [InlineData("beta", 3500, 2100, 3)]
    public void Older_saves_are_migrated_and_saved_even_with_unnamed_robots(
        string version,
        int roses,
        int rosesAfter,
        int benefitsAfter
    )
    {
        rig.Put(
            Main,
            1,
            state =>
            {
                (state.gameVersion, state.playerInfo.roseCount, state.useBenefitTimes) = (version, roses, 0);
                var icon = state.playerInfo.iconId;
                state.robotDatas.robots =
                [
                    new(1, 40) { iconId = icon },
                    new(2, 2000) { iconId = icon },
                    new(3, 900) { iconId = icon },
                ];
            }
        );
        rig.Restart();
        // The first restart migrates and saves, and the second loads that result, so the values
        // must survive a reload under the current version.
        rig.Restart();

        var state = PlayerDataMgr.g_playerData;
        Assert.DoesNotContain("版本号不一致", rig.Logged);
        Assert.Equal(
            (App.Version, rosesAfter, benefitsAfter),
            (state.gameVersion, state.playerInfo.roseCount, state.useBenefitTimes)
        );
    }

    /// <summary>
    /// The version must have three numeric parts, since the migration treats other forms as old.
    /// </summary>
    [Fact]
    public void Our_own_version_never_looks_like_an_old_one()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+$", App.Version);
        Assert.True(DiffGameVersion.GetVersionCode(App.Version) >= 120);
    }

    [Fact]
    public void The_cloud_tool_reads_a_save_back_without_installing_it()
    {
        rig.Restart();
        Assert.Equal((false, null), PlayerCloudDataMgr.Instance.LoadCloudData());

        rig.Put(Main, 7);
        // The tool reads the same bytes as the store holds, from a local path. The stamp of the
        // running game stays 0, as the state is only returned.
        File.WriteAllBytes(PlayerCloudDataMgr.CloudDataPath, rig.Stored[Main]);
        Assert.Equal(7, PlayerCloudDataMgr.Instance.LoadCloudData().State?.lastRankNum);
        Assert.Equal(0, Stamp);
    }

    private sealed class LastMinutePrize : Component
    {
        /// <summary>
        /// Changes the state at the last moment, so a save made too early would miss it.
        /// </summary>
        protected override void OnQuit() => Stamp++;
    }
}
