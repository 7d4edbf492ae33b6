namespace Orvane.Tests.Data;

/// <summary>A player's device across runs: a data folder and a store whose calls can be failed or held back.</summary>
internal sealed class SaveRig : IFileStore, IDisposable
{
    public const string Main = "PlayerMainData";
    public const string MainTemp = "PlayerMainTempData";
    public const string Backup = "PlayerBackUpData";
    public const string BackupTemp = "PlayerBackUpTempData";
    private const int FirstHeadIcon = 1010;

    private readonly MemoryFileStore store = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-save-");

    public SaveRig() => Host = NewHost();

    public Host Host { get; private set; }
    public string Folder => folder.FullName;
    public IDictionary<string, byte[]> Stored => store.Files;
    public List<string> Logged { get; } = [];

    /// <summary>Those of the next start.</summary>
    public Settings Settings { get; set; } = new();

    /// <summary>The operation that fails: "exists", "download", "upload" or "delete".</summary>
    public string? Failing { get; set; }

    /// <summary>While set, each upload waits here until the test completes it.</summary>
    public List<TaskCompletionSource>? HeldUploads { get; set; }

    /// <summary>Tells states apart.</summary>
    public static int Stamp
    {
        get => PlayerDataMgr.g_playerData.lastRankNum;
        set => PlayerDataMgr.g_playerData.lastRankNum = value;
    }

    /// <summary>Kills the running game and starts another on the same store.</summary>
    public void Restart()
    {
        Host.Dispose();
        Logged.Clear();
        Host = NewHost();
        Assert.True(new PlayerDataMgr().InitPlayerData().IsCompletedSuccessfully);
    }

    public void Put(string key, int stamp, Action<PlayerData>? change = null)
    {
        var state = new PlayerData { gameVersion = App.Version, lastRankNum = stamp };
        change?.Invoke(state);
        Stored[key] = SerializHelp.ToFileBytes(state);
    }

    public int? StampStoredUnder(string key)
    {
        if (!Stored.TryGetValue(key, out var stored))
            return null;
        var bytes = stored.ToArray();
        EncryptHelp.SimpleEncypt(ref bytes, SerializHelp.key);
        return NrbfReader.Read<PlayerData>(bytes).lastRankNum;
    }

    public Task<bool> ExistsAsync(string name) => Unless("exists").ExistsAsync(name);

    /// <summary>Sizes that the store claims, so that a huge file costs no memory.</summary>
    public Dictionary<string, long> Sizes { get; } = [];

    public List<string> Downloaded { get; } = [];

    public Task<byte[]> DownloadAsync(string name)
    {
        Downloaded.Add(name);
        return Unless("download").DownloadAsync(name);
    }

    public Task<long> SizeAsync(string name) =>
        Task.FromResult(Sizes.TryGetValue(name, out var size) ? size : Stored[name].LongLength);

    public Task MoveAsync(string from, string to)
    {
        Stored[to] = Stored[from];
        Stored.Remove(from);
        Sizes.Remove(from);
        return Task.CompletedTask;
    }

    public Task DeleteAsync(string name) => Unless("delete").DeleteAsync(name);

    public async Task UploadAsync(string name, byte[] bytes)
    {
        if (HeldUploads is { } held)
        {
            held.Add(new());
            await held[^1].Task;
        }
        await Unless("upload").UploadAsync(name, bytes);
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    private MemoryFileStore Unless(string operation) =>
        operation == Failing ? throw new IOException("No space left.") : store;

    private Host NewHost()
    {
        var host = Host.Headless(
            new()
            {
                Files = this,
                DataFolder = Folder,
                Settings = Settings,
            }
        );
        Log.Written += entry => Logged.Add(entry.Text);
        // The least of the tables that a new player's state names, so that its saves read back.
        GuideStep_Data.DataArray = [new() { ID = GuideId.Welcome }];
        PlayerHeadIcon_Data.DataArray = [new() { id = FirstHeadIcon }];
        return host;
    }
}
