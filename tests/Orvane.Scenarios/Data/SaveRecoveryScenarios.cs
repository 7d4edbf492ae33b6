/*
 * Plays a game on a temporary save folder, damages or blocks the saves there and checks what the
 * next start does. The folder stands behind a store that can refuse writes, and the game is shared
 * by the steps of a test across its restarts. A typical test saves with SaveMain, arranges the
 * main and backup copies by hand, restarts, and then reads the game's state and the files set
 * aside. Later restarts show whether the recovered state lasts. One test starts a second game on
 * damaged content, to show that a fault there leaves the saves alone.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Data;

/// <summary>Saves that read but cannot be played, and saves that cannot be written, as the player meets them.</summary>
public sealed class SaveRecoveryScenarios : IDisposable
{
    private const string Main = "PlayerMainData";
    private const string Backup = "PlayerBackUpData";
    private const int NoSuchFacility = 22_009;

    private readonly StoreThatFails store;
    private readonly GameSession game;

    public SaveRecoveryScenarios()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-store-").FullName;
        store = new StoreThatFails(folder);
        // An exception in a frame must not end the session here, since some tests watch the game
        // recover from one by restarting.
        game = GameSession.Boot(new SessionOptions { StopOnException = false, Files = store }).SkipTutorial();
        game.Advance(3);
    }

    private string Cloud => store.Location;

    public void Dispose()
    {
        // The game goes first, so that it starts no new saves while the folder is being deleted.
        game.Dispose();
        // A save's write may still be finishing on its own thread, putting a file into the folder being emptied.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Cloud, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                // Attempts 1 to 19 wait 50 ms each, about a second in all; the exception of the
                // twentieth is let through.
                Thread.Sleep(50);
            }
        }
    }

    [Theory]
    [InlineData("a stall's food level", 125)]
    [InlineData("a staff id", 126)]
    [InlineData("a staff level", 127)]
    [InlineData("a piece stage", 9)]
    [InlineData("a piece stage", -5)]
    [InlineData("a facility id", NoSuchFacility)]
    [InlineData("a facility stage", 91)]
    public void A_copy_with_a_value_outside_its_table_is_kept_aside_unplayed_and_the_backup_is_played(
        string field,
        int damage
    )
    {
        // The backup is taken before the damage, so it holds the good value. The copy throws if a
        // backup already exists.
        File.Copy(Path.Combine(Cloud, Main), Path.Combine(Cloud, Backup));
        var (read, write) = Field(field);
        var good = read();
        write(damage);
        SaveMain();
        // Read before the restart, to prove later that the file set aside is this one byte for
        // byte.
        var damaged = File.ReadAllBytes(Path.Combine(Cloud, Main));

        game.Restart(kill: true);

        // Set aside as it was read, before the game ran on it: no screen had to break first.
        Assert.Equal(0, game.Restarts);
        Assert.Empty(game.Host.Exceptions);
        // The reader looks its record up again, so this is the value in the restarted game.
        Assert.Equal(good, read());
        var keptAside = Assert.Single(Directory.GetFiles(Cloud, Main + ".unreadable-*"));
        Assert.Equal(damaged, File.ReadAllBytes(keptAside));
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());

        // The backup's state is the player's game now, and the next start keeps to it.
        game.Advance(31);
        game.Restart();
        Assert.Equal((0, good), (game.Restarts, read()));
    }

    [Fact]
    public void A_copy_that_reads_but_fails_in_its_first_seconds_is_kept_aside_and_the_backup_is_played()
    {
        SaveMain();
        File.Copy(Path.Combine(Cloud, Main), Path.Combine(Cloud, Backup));
        // The backup was copied before this mark was set, so 41 means that the main copy is being
        // played and 0 the backup.
        var stamp = PlayerDataMgr.g_playerData.lastRankNum = 41;
        SaveMain();

        // Whatever no rule foresaw: the game fails on the copy while it is still on trial.
        game.Restart(kill: true);
        // Added after the restart, so the copy has already loaded without trouble when the first
        // frame fails.
        SceneObject.Create("Fails").Add<FailsEveryFrame>();
        game.Until(() => game.Restarts == 1, 10);
        game.WaitForChapter();

        Assert.Equal(0, PlayerDataMgr.g_playerData.lastRankNum);
        Assert.Single(Directory.GetFiles(Cloud, Main + ".unreadable-*"));
        game.Advance(31);
        game.Restart();
        Assert.NotEqual(stamp, PlayerDataMgr.g_playerData.lastRankNum);
        Assert.Equal(1, game.Restarts);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to a device")]
    public void A_main_copy_that_is_no_file_is_passed_over_for_the_backup(string what)
    {
        PlayerDataMgr.g_playerData.lastRankNum = 17;
        SaveMain();
        string main = Path.Combine(Cloud, Main);
        // Moved rather than copied: the mark of 17 is then only in the backup, and the main name
        // is free for something that is no file.
        File.Move(main, Path.Combine(Cloud, Backup));
        // Each case fails a reader differently: a folder cannot be opened as a file, a link to
        // nowhere has no target, and /dev/zero never comes to an end.
        if (what == "a folder")
            Directory.CreateDirectory(main);
        else
            File.CreateSymbolicLink(main, what == "a link to nowhere" ? Path.Combine(Cloud, "nowhere") : "/dev/zero");

        game.Restart(kill: true);

        Assert.Equal(17, PlayerDataMgr.g_playerData.lastRankNum);
        // Entries rather than files, since what was set aside may be a folder.
        Assert.NotEmpty(Directory.GetFileSystemEntries(Cloud, Main + ".unreadable-*"));
        game.Advance(31);
        game.Restart();
        Assert.Equal(17, PlayerDataMgr.g_playerData.lastRankNum);
        // Saving has put an ordinary file back under the main name, not written through the link.
        Assert.True(File.Exists(main) && new FileInfo(main).LinkTarget is null);
    }

    [Fact]
    public void When_no_copy_can_be_played_a_new_game_says_once_where_the_damaged_copies_are()
    {
        var (_, write) = Field("a facility id");
        write(NoSuchFacility);
        SaveMain();
        // Copied after the damage, so neither copy can be played.
        File.Copy(Path.Combine(Cloud, Main), Path.Combine(Cloud, Backup));

        game.Restart(kill: true);
        // The setup had skipped the tutorial, so an unfinished one shows that this is a new game.
        Assert.False(GuideMgr.Instance.IsEndGuide());
        Assert.Equal(2, Directory.GetFiles(Cloud, "*.unreadable-*").Length);
        game.Advance(3);
        var notice = game.Screen<SaveNoticePanel>();
        Assert.Equal(Texts.Tip.StartedAnew.Format(Cloud), notice.content_text.Text);
        game.Tap(notice.ok_btn);
        game.Advance(1);
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());

        game.Restart();
        game.Advance(3);
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());
    }

    [Fact]
    public void Failing_saves_are_told_once_retried_and_their_end_is_told_too()
    {
        store.Failing = true;
        SaveMgr.Instance.SaveGameData();
        game.Advance(1);
        var warning = game.Screen<SaveNoticePanel>();
        Assert.Equal(Texts.Tip.CannotSave.Format(Cloud), warning.content_text.Text);
        game.Tap(warning.ok_btn);

        // The timer keeps trying, and says nothing more while the disk stays full.
        game.Advance(31);
        // The save above accounts for one refusal, so a second one proves a retry without the
        // player's doing.
        Assert.True(store.Refused >= 2);
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());
        Assert.Empty(Directory.GetFiles(Cloud, "*.new"));

        store.Failing = false;
        // Added only once writes work again, so the amount can survive the restart only if the
        // later save wrote the current state.
        ItemPropsManager.Intance.AddItem(ItemId.Diamond, 77);
        game.Until(
            () => UIMgr.IsShowing<TipPanel>() && UIMgr.GetUI<TipPanel>()!.tip_text.Text == Texts.Tip.SavingAgain.Text,
            31
        );
        var diamonds = ItemPropsManager.Intance.GetItemNum(ItemId.Diamond);
        game.Restart(kill: true);
        Assert.Equal(diamonds, ItemPropsManager.Intance.GetItemNum(ItemId.Diamond));
    }

    [Fact]
    public void A_damaged_file_of_the_game_stops_the_start_and_leaves_the_saved_game_where_it_is()
    {
        SaveMain();
        game.Restart(kill: true);
        var saved = File.ReadAllBytes(Path.Combine(Cloud, Main));
        var content = Directory.CreateTempSubdirectory("orvane-content-").FullName;
        try
        {
            var bundles = Directory.CreateDirectory(BundleLayout.FolderIn(content)).FullName;
            // Links stand in for the bundles, so only the one to be damaged needs a copy of its
            // own.
            foreach (var bundle in Directory.GetFiles(BundleLayout.FolderIn(new SessionOptions().ContentFolder)))
                File.CreateSymbolicLink(Path.Combine(bundles, Path.GetFileName(bundle)), bundle);
            var font = Path.Combine(bundles, "enfont");
            var whole = File.ReadAllBytes(font);
            // The link has to be deleted first. Writing to it would follow it and cut short the
            // real bundle.
            File.Delete(font);
            File.WriteAllBytes(font, whole[..300]);

            // A thread of its own, since this one runs the game that wrote the save.
            (Exception? stop, int restarts) = (null, -1);
            // Restarts are read after the exception has been caught. They begin at -1, so a thread
            // that never got that far cannot pass for a game with no restarts.
            var other = new Thread(() =>
            {
                using var damaged = GameSession.Start(
                    new SessionOptions
                    {
                        Files = store,
                        ContentFolder = content,
                        StopOnException = false,
                    }
                );
                (stop, restarts) = (Record.Exception(() => damaged.Advance(10)), damaged.Restarts);
            });
            other.Start();
            // Both results are written on the other thread and may be read only after it has
            // ended.
            other.Join();
            Assert.Contains("enfont is missing or damaged", stop?.Message);
            Assert.Equal(0, restarts);
            // The fault lies in the content, so the save must be neither rewritten nor set aside
            // as unreadable.
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(Cloud, Main)));
            Assert.Empty(Directory.GetFiles(Cloud, "*.unreadable-*"));
        }
        finally
        {
            // Deleting the folder removes the links and leaves the bundles they point to.
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void A_notice_that_saves_fail_closes_itself_once_they_work_again_and_the_toast_is_seen()
    {
        // Any tip of the game before, such as this one, has made the toast long before the notice.
        Assert.False(ItemPropsManager.Intance.CoseItem(ItemId.Diamond, 1_000_000));
        game.Advance(3);

        FailAndRecover();
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());
        var toast = UIMgr.GetUI<TipPanel>()!;
        Assert.True(toast.canvas.Alpha > 0.9f);
        Assert.Equal(Texts.Tip.SavingAgain.Text, toast.tip_text.Text);
    }

    /// <summary>A save that fails while the disk refuses writes, and one that works once it takes them again.</summary>
    private SaveNoticePanel FailAndRecover()
    {
        store.Failing = true;
        SaveMgr.Instance.SaveGameData();
        game.UntilAtRealPace(UIMgr.IsShowing<SaveNoticePanel>);
        // Fetched while it is still open, before the second save lets it close.
        var notice = game.Screen<SaveNoticePanel>();
        store.Failing = false;
        SaveMgr.Instance.SaveGameData();
        game.UntilAtRealPace(() =>
            UIMgr.IsShowing<TipPanel>() && UIMgr.GetUI<TipPanel>()!.tip_text.Text == Texts.Tip.SavingAgain.Text
        );
        // Leaves time for the notice to close and the toast to appear, which the caller checks
        // next.
        game.Advance(0.5f);
        return notice;
    }

    /// <summary>How to read and change one saved value of the restaurant, in whichever run is the current one.</summary>
    private static (Func<int> Read, Action<int> Write) Field(string field)
    {
        // The ids and the index are chosen once, from the run that is current now. The functions
        // below look the record up anew at each call, because a restart replaces the objects and a
        // held reference would show the old run.
        var facilities = BuildMgr.userBuildDir.Values;
        var stall = facilities.First(facility => facility is { type: FacilityType.Stall, IsBuilt: true }).id;
        var withPieces = facilities.First(facility => facility.HasPieces && facility.IsBuilt).id;
        var staff = StaffMgr.Instance.staffs;
        // Prefers a receptionist who is not hired and falls back to any staff member at level 0.
        // With neither, the index is -1 and the lookup throws.
        var unhired = staff.FindIndex(member => member is { level: 0, skillType: StaffKind.Receptionist });
        unhired = unhired >= 0 ? unhired : staff.FindIndex(member => member.level == 0);
        Func<UIData> food = () => UIPanelComMgr.Instance.GetData(stall);
        Func<StaffModel> first = () => StaffMgr.Instance.staffs[0];
        Func<StaffModel> hireling = () => StaffMgr.Instance.staffs[unhired];
        Func<BuildComModel> piece = () => BuildMgr.buildCommbo[withPieces][0];
        // Found by its dictionary key, which stays the same when the damage changes the id inside
        // the record.
        Func<BuildDataModel> facility = () => BuildMgr.userBuildDir[withPieces];
        return field switch
        {
            "a stall's food level" => (() => food().curLevel, level => food().curLevel = level),
            "a staff id" => (() => first().id, id => first().id = id),
            "a staff level" => (() => hireling().level, level => hireling().level = level),
            "a piece stage" => (() => piece().level, level => piece().level = level),
            "a facility id" => (() => facility().id, id => facility().id = id),
            _ => (() => facility().level, level => facility().level = level),
        };
    }

    /// <summary>
    /// Saves and returns only when the save has ended, so that a test can copy or read the file at
    /// once. The save's continuations run on this thread, so it has to keep running them; merely
    /// waiting for the task would never end. A failed save also counts as completed and is not
    /// reported here.
    /// </summary>
    private void SaveMain()
    {
        var save = PlayerDataMgr.SaveData();
        game.Host.WaitForHeldTasks();
        while (!save.IsCompleted)
            game.Host.RunContinuations();
    }

    /// <summary>Throws in every frame, as the game would on a value that nothing checked.</summary>
    private sealed class FailsEveryFrame : Component
    {
        protected override void OnUpdate() => throw new InvalidDataException("A saved value that nothing checked.");
    }

    /// <summary>A folder store whose writes can be refused, as by a full or read-only disk.</summary>
    private sealed class StoreThatFails(string folder) : IFileStore
    {
        private readonly FolderFileStore store = new(folder);

        public bool Failing { get; set; }
        public int Refused { get; private set; }
        public string Location => folder;

        public Task<bool> ExistsAsync(string name) => store.ExistsAsync(name);

        public Task<byte[]> DownloadAsync(string name) => store.DownloadAsync(name);

        public Task DeleteAsync(string name) => store.DeleteAsync(name);

        public Task<long> SizeAsync(string name) => store.SizeAsync(name);

        public Task MoveAsync(string from, string to) => store.MoveAsync(from, to);

        public Task UploadAsync(string name, byte[] bytes)
        {
            // Only writes are refused. Reading, moving and deleting still reach the folder, and a
            // refused write leaves nothing in it.
            if (!Failing)
                return store.UploadAsync(name, bytes);
            Refused++;
            // The failure comes in the returned task, so the caller meets it on awaiting, as with
            // a real write.
            return Task.FromException(new IOException("No space left on device"));
        }
    }
}
