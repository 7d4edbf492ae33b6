namespace Orvane.Engine;

/// <summary>
/// Keeps named files in a folder. It may hold the only copy of a save, so an upload is written aside, flushed to the
/// disk and only then renamed into place: whatever goes wrong, the old file or the new one is whole.
/// </summary>
public sealed class FolderFileStore(string folder) : IFileStore
{
    private readonly Lock writing = new();

    /// <summary>Makes a rename in the folder durable; see <see cref="AtomicFile.Write"/>.</summary>
    public Action<string>? FlushFolder { get; init; }

    /// <summary>The folder, where a player finds the files.</summary>
    public string Location => folder;

    public Task<bool> ExistsAsync(string name) => Task.Run(() => name != "" && Exists(PathOf(name)));

    public Task<byte[]> DownloadAsync(string name) => Task.Run(() => File.ReadAllBytes(PathOf(name)));

    /// <summary>Files without a key of their own arrive under the empty name, and are not kept.</summary>
    public Task UploadAsync(string name, byte[] bytes) =>
        name == "" ? Task.CompletedTask : Task.Run(() => Replace(PathOf(name), bytes));

    public Task<long> SizeAsync(string name) => Task.Run(() => new FileInfo(PathOf(name)).Length);

    public Task MoveAsync(string from, string to) =>
        Task.Run(() =>
        {
            lock (writing)
            {
                File.Move(PathOf(from), PathOf(to), overwrite: true);
                FlushFolder?.Invoke(folder);
            }
        });

    public Task DeleteAsync(string name) =>
        Task.Run(() =>
        {
            if (name != "" && Exists(PathOf(name)))
                File.Delete(PathOf(name));
        });

    /// <summary>Unlike <see cref="File.Exists"/>, does not take a folder that cannot be read for an empty one.</summary>
    private static bool Exists(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    private void Replace(string path, byte[] bytes)
    {
        lock (writing)
            AtomicFile.Write(path, bytes, FlushFolder);
    }

    private string PathOf(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_')
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
