namespace Orvane;

/// <summary>Owns the one player state: loads it at start and offers the main save and the backup save.</summary>
public sealed partial class PlayerDataMgr
{
    private static readonly PerRun<PlayerData?> state = new();

    public static PlayerData g_playerData
    {
        get => state.Value ?? throw new InvalidOperationException("The player state has not been loaded.");
        set => state.Value = value;
    }

    /// <summary>False until the load has produced a state, and for good when the load had to stop the game.</summary>
    public static bool HasState => state.Value is not null;

    private static readonly PerRun<int?> chapterRead = new();

    /// <summary>The current chapter; the first while there is no state yet.</summary>
    public static int ChapterInPlay => chapterRead.Value ?? state.Value?.curChapterID ?? 1;

    /// <summary>Until disposed, the tables of the current chapter are those of <paramref name="chapter"/>.</summary>
    /// <remarks>For checking a saved state by the game's own lookups before it is the one in play.</remarks>
    internal static IDisposable ReadTablesOf(int chapter)
    {
        var before = chapterRead.Value;
        chapterRead.Value = chapter;
        return new Restore(() => chapterRead.Value = before);
    }

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    // The last guide restarts from its first step, so nothing that it changes may be saved half-way. A state that the
    // game has not yet started on may be what stops it from starting, and must not replace a copy that would.
    private static bool MaySave =>
        HasState
        && !IsOnTrial
        && g_playerData.gameComSettingSer.isSaveData
        && GuideMgr.Instance is not { curGuideId: GuideId.FirstCouple, isGuideIng: true };

    /// <summary>The main save. With <paramref name="isUpdatePLFTime"/>, time away is counted from now.</summary>
    public static Task SaveData(bool isUpdatePLFTime = false)
    {
        // A save the player asks for, such as collecting offline income, must survive a crash right after it.
        if (isUpdatePLFTime && IsOnTrial)
            ConfirmIfClean();
        if (IsOnTrial && HasState)
            heldBackSave.Value = true;
        if (!MaySave)
            return Task.CompletedTask;
        if (isUpdatePLFTime && !SceneChangeMgr.Instance.isLoading)
            g_playerData.SaveOfflineTime();
        return SerializHelp.SerializeFile(AB_ResFilePath.PlayerMainDataSavePath, g_playerData, OnSavedPlayerMainData);
    }

    public static void SaveBackUpdate()
    {
        if (MaySave)
            _ = SerializHelp.SerializeFile(
                AB_ResFilePath.PlayerBackUpDataSavePath,
                g_playerData,
                OnSavedPlayerBackUpData
            );
    }

    public static void OnSavedPlayerMainData()
    {
        SavedTimeZone.NoteSaved();
        DeleteLocalCopies(AB_ResFilePath.PlayerMainDataSavePath, "删除PlayerMainData文件失败");
    }

    public static void OnSavedPlayerBackUpData() =>
        DeleteLocalCopies(AB_ResFilePath.PlayerBackUpDataSavePath, "删除PlayerBackUpData文件失败");

    private static void DeleteLocalCopies(string path, string failure)
    {
        try
        {
            File.Delete(path);
            File.Delete(SaveFileByThread.TemporaryPathOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure);
        }
    }
}
