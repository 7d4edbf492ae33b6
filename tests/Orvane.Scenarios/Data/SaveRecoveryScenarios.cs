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
        game = GameSession.Boot(new SessionOptions { StopOnException = false, Files = store }).SkipTutorial();
        game.Advance(3);
    }

    private string Cloud => store.Location;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(Cloud, recursive: true);
    }

    [Theory]
    [InlineData("an id that no table has")]
    [InlineData("a stage that no facility has")]
    public void A_save_that_reads_but_stops_the_start_is_kept_aside_unsaved_and_the_backup_is_played(string flaw)
    {
        File.Copy(Path.Combine(Cloud, Main), Path.Combine(Cloud, Backup));
        var facility = SaveWithUnknownFacility(flaw);
        var damaged = File.ReadAllBytes(Path.Combine(Cloud, Main));

        game.Restart(kill: true);

        Assert.Equal(1, game.Restarts);
        Assert.Equal(facility, BuildMgr.userBuildDir[facility].id);
        var keptAside = Assert.Single(Directory.GetFiles(Cloud, Main + ".unreadable-*"));
        Assert.Equal(damaged, File.ReadAllBytes(keptAside));
        Assert.False(File.Exists(Path.Combine(Cloud, Main)));
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());

        // The backup's state is the player's game now, and the next start keeps to it.
        game.Advance(31);
        game.Restart();
        Assert.Equal((1, facility), (game.Restarts, BuildMgr.userBuildDir[facility].id));
    }

    [Fact]
    public void When_no_copy_can_be_played_a_new_game_says_once_where_the_damaged_copies_are()
    {
        SaveWithUnknownFacility();
        File.Copy(Path.Combine(Cloud, Main), Path.Combine(Cloud, Backup));

        game.Restart(kill: true);
        Assert.Equal(2, game.Restarts);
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
        Assert.True(store.Refused >= 2);
        Assert.False(UIMgr.IsShowing<SaveNoticePanel>());
        Assert.Empty(Directory.GetFiles(Cloud, "*.new"));

        store.Failing = false;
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
        Assert.True(PlayerDataMgr.SaveData().IsCompletedSuccessfully || Wait(PlayerDataMgr.SaveData()));
        game.Restart(kill: true);
        var saved = File.ReadAllBytes(Path.Combine(Cloud, Main));
        var content = Directory.CreateTempSubdirectory("orvane-content-").FullName;
        try
        {
            var bundles = Directory.CreateDirectory(BundleLayout.FolderIn(content)).FullName;
            foreach (var bundle in Directory.GetFiles(BundleLayout.FolderIn(new SessionOptions().ContentFolder)))
                File.CreateSymbolicLink(Path.Combine(bundles, Path.GetFileName(bundle)), bundle);
            var font = Path.Combine(bundles, "enfont");
            var whole = File.ReadAllBytes(font);
            File.Delete(font);
            File.WriteAllBytes(font, whole[..300]);

            // A thread of its own, since this one runs the game that wrote the save.
            (Exception? stop, int restarts) = (null, -1);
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
            other.Join();
            Assert.Contains("enfont is missing or damaged", stop?.Message);
            Assert.Equal(0, restarts);
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(Cloud, Main)));
            Assert.Empty(Directory.GetFiles(Cloud, "*.unreadable-*"));
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void Saving_works_again_is_told_in_front_of_a_notice_left_open()
    {
        // Any tip of the game before, such as this one, has made the toast long before the notice.
        Assert.False(ItemPropsManager.Intance.CoseItem(ItemId.Diamond, 1_000_000));
        game.Advance(3);

        var notice = FailAndRecover();
        Assert.True(UIMgr.IsShowing<SaveNoticePanel>());
        FailAndRecover();

        var toast = UIMgr.GetUI<TipPanel>()!;
        Assert.Same(notice.Owner.Parent, toast.Owner.Parent);
        Assert.True(toast.Owner.SiblingIndex > notice.Owner.SiblingIndex);
        Assert.True(toast.canvas.Alpha > 0.9f);
    }

    /// <summary>A save that fails while the disk refuses writes, and one that works once it takes them again.</summary>
    private SaveNoticePanel FailAndRecover()
    {
        store.Failing = true;
        SaveMgr.Instance.SaveGameData();
        var notice = game.Screen<SaveNoticePanel>();
        store.Failing = false;
        SaveMgr.Instance.SaveGameData();
        game.Until(() =>
            UIMgr.IsShowing<TipPanel>() && UIMgr.GetUI<TipPanel>()!.tip_text.Text == Texts.Tip.SavingAgain.Text
        );
        game.Advance(0.5f);
        return notice;
    }

    /// <summary>Gives a facility of the restaurant an id no table has, or a stage, and saves that as the main copy.</summary>
    private int SaveWithUnknownFacility(string flaw = "an id that no table has")
    {
        var record = BuildMgr.userBuildDir.Values.First(facility => facility.HasPieces && facility.IsBuilt);
        int id = record.id;
        if (flaw == "an id that no table has")
            record.id = NoSuchFacility;
        else
            record.level = 91;
        Assert.True(PlayerDataMgr.SaveData().IsCompletedSuccessfully || Wait(PlayerDataMgr.SaveData()));
        return id;
    }

    private bool Wait(Task save)
    {
        game.Host.WaitForHeldTasks();
        while (!save.IsCompleted)
            game.Host.RunContinuations();
        return true;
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
            if (!Failing)
                return store.UploadAsync(name, bytes);
            Refused++;
            return Task.FromException(new IOException("No space left on device"));
        }
    }
}
