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

    /// <summary>Reads no more than the file says it holds: a device can hold no end of bytes.</summary>
    public Task<byte[]> DownloadAsync(string name) =>
        Task.Run(() =>
        {
            using var stream = new FileStream(FileAt(name).FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        });

    /// <summary>Files without a key of their own arrive under the empty name, and are not kept.</summary>
    public Task UploadAsync(string name, byte[] bytes) =>
        name == "" ? Task.CompletedTask : Task.Run(() => Replace(PathOf(name), bytes));

    public Task<long> SizeAsync(string name) => Task.Run(() => FileAt(name).Length);

    public Task MoveAsync(string from, string to) =>
        Task.Run(() =>
        {
            lock (writing)
            {
                // A folder that stands where a file should is moved out of the way as well.
                if (Directory.Exists(PathOf(from)) && !File.Exists(PathOf(from)))
                    Directory.Move(PathOf(from), PathOf(to));
                else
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

    /// <summary>The file under the name, through any links; a folder or a link to nowhere is no file.</summary>
    private FileInfo FileAt(string name)
    {
        var path = PathOf(name);
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        if (Directory.Exists(path) || target is not { Exists: true })
            throw Exists(path)
                ? new InvalidDataException($"{name} is not a file.")
                : new FileNotFoundException($"{name} is not there.", path);
        return target;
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
