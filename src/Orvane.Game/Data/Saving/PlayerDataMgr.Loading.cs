namespace Orvane;

// The start-up load: the first of four stored copies that reads, or else a new player.
public sealed partial class PlayerDataMgr
{
    private const string StoreFailure = "Cirrane error, stop game!!!";

    /// <summary>When the store fails, the game is stopped and <see cref="HasState"/> stays false.</summary>
    public async Task InitPlayerData()
    {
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
            CreateNewData();
            return;
        }
        g_playerData = loaded;
        loaded.AddMissingRecords();
        HandleDiffGameVersion();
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
        App.Fail($"{StoreFailure} The saved game could not be reached and is untouched: {cause.Message}");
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
        var bytes = await Platform.Files.DownloadAsync(key);
        Directory.CreateDirectory(AB_ResFilePath.PlayerMainDataSaveDir);
        File.WriteAllBytes(path, bytes);
        if (SerializHelp.DeserializeFileToObj<PlayerData>(path, out _) is { curChapterID: 1 or 2 } loaded)
            return (true, loaded);

        // The next save would overwrite it, and it may be somebody's only copy behind a mistyped scramble key.
        await Platform.Files.UploadAsync($"{key}.unreadable-{EncryptHelp.GetMD5HashFromFile(bytes)}", bytes);
        return (true, null);
    }
}
