/*
 * Moves a player state through three separate steps: upload sends the current state as file bytes,
 * download stores the service's bytes in a local file, and load turns that file into a state for
 * the caller. Download must come before load, which otherwise finds no file or an earlier copy.
 */
namespace Orvane;

/// <summary>A developer's tool that copies the player state to and from the saved-game service.</summary>
public sealed class PlayerCloudDataMgr : CSingleton<PlayerCloudDataMgr>
{
    private readonly Lock lockObj = new();

    public static string CloudDataPath => Path.Combine(App.DataFolder, "PlayerCloudData.data");

    public bool logable { get; set; } = true;

    /// <summary>
    /// Kept through CLocalizeData under the property's own name, so renaming the property changes
    /// the key.
    /// </summary>
    public bool IsReadCloudData
    {
        get => CLocalizeData.LoadData<bool>(nameof(IsReadCloudData));
        set => CLocalizeData.SaveData(nameof(IsReadCloudData), value);
    }

    /// <summary>
    /// A failure is logged and not passed on, so callers do not learn of it.
    /// </summary>
    public void UpLoadPlayData()
    {
        Log("开始上传数据！");
        try
        {
            lock (lockObj)
            {
                var bytes = SerializHelp.ToFileBytes(PlayerDataMgr.g_playerData);
                Log($"上传数据是否成功：{GPSaveGameManager.Instance.SaveWriteGame(bytes)}");
            }
        }
        catch (Exception error)
        {
            Log("上传数据失败：" + error.Message);
        }
    }

    public void DownLoadCloudData()
    {
        Log("开始保存数据到本地！");
        // Null and an empty array both count as nothing to download, and the earlier file stays.
        if (GPSaveGameManager.Instance.ReadSavedGame() is not { Length: > 0 } bytes)
        {
            Log("byteData is Null!");
            return;
        }
        File.WriteAllBytes(CloudDataPath, bytes);
        Log("成功保存到本地！");
        // Set after the write, so a write that throws leaves the flag as it was.
        IsReadCloudData = true;
    }

    /// <summary>Reads the downloaded copy without making it the player state.</summary>
    public (bool IsSuccess, PlayerData? State) LoadCloudData()
    {
        Log("开始加载云端存档！");
        if (!File.Exists(CloudDataPath))
        {
            Log("当前位置没有存档文件！");
            return (false, null);
        }
        // The returned object decides the outcome; isSuccess is just logged.
        if (SerializHelp.DeserializeFileToObj<PlayerData>(CloudDataPath, out var isSuccess) is not { } state)
        {
            Log($"读取云端数据失败！{isSuccess}");
            return (false, null);
        }
        Log("读取云端数据成功！");
        Log(state.gameVersion);
        return (true, state);
    }

    public void Log(string str)
    {
        if (logable)
            Engine.Log.Info("## CloudDataMgr==>" + str);
    }
}
