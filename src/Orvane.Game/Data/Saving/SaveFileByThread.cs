namespace Orvane;

/// <summary>
/// Writes a save through a temporary file, checks the copy by digest and hands it to the file store. The graph is
/// serialised at the call; the jobs of one target then take turns, because they share its two files and its key.
/// </summary>
public static class SaveFileByThread
{
    private static readonly PerRun<Dictionary<string, Task>> lastJobs = new(() => []);
    private static readonly PerRun<Action<string, string>> copyFile = new(() =>
        (from, to) => File.Copy(from, to, overwrite: true)
    );

    /// <summary>Replaceable, since no real disk spoils a copy on demand.</summary>
    internal static Action<string, string> CopyFile
    {
        get => copyFile.Value;
        set => copyFile.Value = value;
    }

    /// <summary>Never fails: a save that goes wrong is reported, and the next one tries again.</summary>
    public static async Task SaveByBinary<T>(string? filePath, T? obj, Action? action)
        where T : class
    {
        if (string.IsNullOrEmpty(filePath) || obj is null)
            return;

        var earlier = lastJobs.Value.GetValueOrDefault(filePath, Task.CompletedTask);
        var turn = new TaskCompletionSource();
        lastJobs.Value[filePath] = Task.WhenAll(earlier, turn.Task);
        try
        {
            var bytes = SerializHelp.ToFileBytes(obj);
            await earlier;
            await Store(filePath, bytes);
            action?.Invoke();
            SaveNotices.Saved(true);
        }
        catch (Exception error)
        {
            Log.Report($"保存{obj}数据失败: {error.Message}");
            SaveNotices.Saved(false);
        }
        finally
        {
            turn.SetResult();
        }
    }

    internal static string TemporaryPathOf(string path) =>
        Path.Combine(AB_ResFilePath.PlayerMainDataSaveDir, Path.GetFileNameWithoutExtension(path) + "Temp.data");

    internal static string KeyOf(string path) => AB_ResFilePath.GetDataSaveKey(Path.GetFileNameWithoutExtension(path));

    /// <summary>
    /// A temporary copy that its write left half-written is of no use to anyone. Everything else that a failed job
    /// leaves stays where it is: the load reads only stored copies, and the next save overwrites these.
    /// </summary>
    private static void WriteTemporary(string path, byte[] bytes)
    {
        try
        {
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (File.Exists(path))
                    File.Delete(path);
            }
            catch (Exception removal) when (removal is IOException or UnauthorizedAccessException)
            {
                Log.Report($"Could not remove {path}: {removal.Message}");
            }
            throw;
        }
    }

    private static async Task Store(string target, byte[] bytes)
    {
        var temporary = TemporaryPathOf(target);
        Directory.CreateDirectory(AB_ResFilePath.PlayerMainDataSaveDir);
        WriteTemporary(temporary, bytes);
        var digest = EncryptHelp.GetMD5HashFromFile(temporary);
        CopyFile(temporary, target);
        var copy = File.ReadAllBytes(target);
        if (EncryptHelp.GetMD5HashFromFile(copy) != digest)
        {
            await Platform.Files.UploadAsync(KeyOf(temporary), bytes);
            return;
        }

        await Platform.Files.UploadAsync(KeyOf(target), copy);

        // The load prefers a temporary copy, so one left behind would hide all later progress.
        if (await Platform.Files.ExistsAsync(KeyOf(temporary)))
            await Platform.Files.DeleteAsync(KeyOf(temporary));
    }
}
