namespace Orvane;

// The start-up load: the first of four stored copies that reads, or else a new player.
public sealed partial class PlayerDataMgr
{
    private const string StoreFailure = "Cirrane error, stop game!!!";

    /// <summary>No save the game writes comes near this, so a larger file is damaged and is not read at all.</summary>
    internal const long LargestSave = 64L << 20;

    /// <summary>Remembered across starts until a game has begun, so that a new one can say why it is new.</summary>
    private const string KeptAsideEntry = "SavedCopiesKeptAside";

    private static readonly PerRun<StoredCopy?> loadedCopy = new();
    private static readonly PerRun<StoredCopy?> copyOnTrial = new();
    private static readonly PerRun<bool> startedAnewAfterDamage = new();
    private static readonly PerRun<bool> startRejected = new();
    private static readonly PerRun<int> exceptionsBeforeTrial = new();
    private static readonly PerRun<bool> heldBackSave = new();

    /// <summary>The state was read from a stored copy whose start has not yet been seen to work; nothing is saved meanwhile.</summary>
    public static bool IsOnTrial => copyOnTrial.Value is not null;

    /// <summary>The first exception since the state on trial was loaded, which makes its start one that failed.</summary>
    public static Exception? TrialFault =>
        IsOnTrial && Host.Current.Exceptions.Count > exceptionsBeforeTrial.Value
            ? Host.Current.Exceptions[exceptionsBeforeTrial.Value]
            : null;

    /// <summary>No copy could be read, though there were some: the player should hear of it once.</summary>
    public static bool StartedAnewAfterDamage => startedAnewAfterDamage.Value;

    /// <summary>When the store fails, the game is stopped and <see cref="HasState"/> stays false.</summary>
    /// <param name="onTrial">Holds back every save until <see cref="ConfirmStart"/> or <see cref="RejectStart"/>.</param>
    public async Task InitPlayerData(bool onTrial = false)
    {
        exceptionsBeforeTrial.Value = Host.Current.Exceptions.Count;
        PlayerData? loaded;
        try
        {
            loaded = await LoadTemporaryMainCopy() ?? await LoadPlayerData();
        }
        catch (Exception error)
        {
            StopGame(error);
            return;
        }

        if (loaded is null)
        {
            startedAnewAfterDamage.Value = CLocalizeData.LoadData<bool>(KeptAsideEntry);
            CreateNewData();
            return;
        }
        if (onTrial)
            copyOnTrial.Value = loadedCopy.Value;
        g_playerData = loaded;
        SavedTimeZone.MoveToThisRun(loaded);
        loaded.AddMissingRecords();
        HandleDiffGameVersion();
    }

    /// <summary>The game has started and played on the loaded state, so it may be saved from now on.</summary>
    public static void ConfirmStart()
    {
        if (startRejected.Value || copyOnTrial.Value is null)
            return;
        CLocalizeData.SaveData(KeptAsideEntry, false);
        copyOnTrial.Value = null;
        if (heldBackSave.Value)
            _ = SaveData();
        heldBackSave.Value = false;
    }

    /// <summary>The player acts on the state before the trial is over: that counts as a start that worked, unless something failed.</summary>
    public static void ConfirmIfClean()
    {
        if (TrialFault is null)
            ConfirmStart();
    }

    /// <summary>
    /// The state read, but the game could not start on it: the copy is kept aside as a damaged one, and the game starts
    /// again on the next. The state is never saved. False when there is no copy on trial to blame.
    /// </summary>
    public static bool RejectStart(string why)
    {
        if (copyOnTrial.Value is not { } copy)
            return false;
        startRejected.Value = true;
        Log.Report(
            $"The game could not start on the saved copy {copy.Key} ({why}). It is kept aside, and the next is tried."
        );
        // The quit waits for the copy to be out of the way, and the next start finds the copy after it.
        App.HoldQuitFor(KeepAside(copy));
        App.Restart();
        return true;
    }

    /// <summary>The main copy, or failing that the backup.</summary>
    public async Task<PlayerData?> LoadPlayerData()
    {
        var (exists, main) = await Fetch(AB_ResFilePath.PlayerMainDataSavePath);
        if (!exists)
        {
            Log.Info("没有存档，尝试读取玩家备份存档！");
            var backup = await LoadBasicBackUpData();
            if (backup is not null)
                Log.Info("没有存档，读取备份存档成功！");
            return backup;
        }

        if (main is null)
            Log.Error("读取玩家数据失败！尝试读取玩家备份存档！");
        main ??= await LoadBasicBackUpData();
        if (main is null)
            Log.Error("读取备份存档失败，创建新的玩家数据");
        else
            Log.Info("读取玩家存档成功！");
        return main;
    }

    public async Task<PlayerData?> LoadBasicBackUpData()
    {
        var path = AB_ResFilePath.PlayerBackUpDataSavePath;
        return (await Fetch(SaveFileByThread.TemporaryPathOf(path))).State ?? (await Fetch(path)).State;
    }

    public void CreateNewData()
    {
        g_playerData = new PlayerData { gameVersion = App.Version };
        _ = SaveData();
    }

    public void HandleDiffGameVersion()
    {
        Log.Info($"当前版本号为：{g_playerData.gameVersion},最新版本号为:{App.Version}");
        if (g_playerData.gameVersion == App.Version)
            return;
        Log.Info("版本号不一致");
        DiffGameVersion.HandleDiffGameVersion(g_playerData);
        _ = SaveData();
    }

    public void StopGame(Exception cause)
    {
        Log.Error(StoreFailure);
        App.Fail(
            $"The saved game could not be reached, so the game has stopped. It is untouched, and the next start tries again. ({cause.Message})"
        );
    }

    private static async Task<PlayerData?> LoadTemporaryMainCopy()
    {
        var (_, loaded) = await Fetch(SaveFileByThread.TemporaryPathOf(AB_ResFilePath.PlayerMainDataSavePath));
        if (loaded is not null)
            Log.Error("找到临时存档并使用临时存档");
        return loaded;
    }

    /// <summary>Downloads the stored copy of a file and reads it.</summary>
    private static async Task<(bool Exists, PlayerData? State)> Fetch(string path)
    {
        var key = SaveFileByThread.KeyOf(path);
        if (!await Platform.Files.ExistsAsync(key))
            return (false, null);
        long size;
        try
        {
            size = await Platform.Files.SizeAsync(key);
        }
        catch (InvalidDataException error)
        {
            // A folder or a broken link where the copy should be: out of the way with it, or no save could replace it.
            Log.Report($"The saved copy {key} cannot be read ({error.Message}), so it is kept aside.");
            await Platform.Files.MoveAsync(key, await FreeName($"{key}.unreadable-not-a-file"));
            NoteKeptAside();
            return (true, null);
        }
        if (size > LargestSave)
        {
            Log.Report(
                $"The saved copy {key} is {size} bytes long, far more than any save, so it is kept aside unread."
            );
            await Platform.Files.MoveAsync(key, $"{key}.unreadable-{size}-bytes");
            NoteKeptAside();
            return (true, null);
        }
        var bytes = await Platform.Files.DownloadAsync(key);
        Directory.CreateDirectory(AB_ResFilePath.PlayerMainDataSaveDir);
        File.WriteAllBytes(path, bytes);
        var digest = EncryptHelp.GetMD5HashFromFile(bytes);
        var loaded = SerializHelp.DeserializeFileToObj<PlayerData>(path, out _);
        // A value that no table or rule allows would break a screen or pay a fortune, and then be saved over the backup.
        var fault = loaded is null ? null : SavedValueRules.FirstFault(loaded);
        if (loaded is not null && fault is null)
        {
            loadedCopy.Value = new StoredCopy(key, digest);
            return (true, loaded);
        }
        if (fault is not null)
            Log.Report($"The saved copy {key} holds {fault}. It is kept aside, and the next is tried.");

        // The next save would overwrite it, and it may be somebody's only copy behind a mistyped scramble key.
        await Platform.Files.UploadAsync(new StoredCopy(key, digest).AsideName, bytes);
        NoteKeptAside();
        return (true, null);
    }

    /// <summary>The name, or the first of its numbered forms that nothing is stored under yet.</summary>
    private static async Task<string> FreeName(string name)
    {
        var free = name;
        for (var number = 2; await Platform.Files.ExistsAsync(free); number++)
            free = $"{name}-{number}";
        return free;
    }

    private static void NoteKeptAside() => CLocalizeData.SaveData(KeptAsideEntry, true);

    private static async Task KeepAside(StoredCopy copy)
    {
        try
        {
            await Platform.Files.MoveAsync(copy.Key, copy.AsideName);
            NoteKeptAside();
        }
        catch (Exception error)
        {
            // Started again, the game would try the same copy for ever; a failure also stops the restart.
            App.Fail(
                $"The saved game could not be started, nor moved aside, so the game has stopped. ({error.Message})"
            );
        }
    }

    /// <summary>A copy in the file store, and the name it is kept aside under when it cannot be played.</summary>
    private sealed record StoredCopy(string Key, string Digest)
    {
        public string AsideName => $"{Key}.unreadable-{Digest}";
    }
}
