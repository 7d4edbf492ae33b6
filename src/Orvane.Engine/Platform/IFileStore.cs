namespace Orvane.Engine;

/// <summary>A store of named files, standing in for a cloud save. An error is a failed task, never a missing file.</summary>
public interface IFileStore
{
    /// <summary>Where a player would look for the files, or empty where they cannot.</summary>
    string Location => "";

    Task<bool> ExistsAsync(string name);
    Task<byte[]> DownloadAsync(string name);
    Task UploadAsync(string name, byte[] bytes);
    Task DeleteAsync(string name);

    /// <summary>
    /// The length in bytes, so that a file can be judged before it is read. Like a download, it throws
    /// <see cref="InvalidDataException"/> when what stands under the name is no file, such as a folder.
    /// </summary>
    async Task<long> SizeAsync(string name) => (await DownloadAsync(name)).LongLength;

    /// <summary>Renames a file, replacing any of the new name.</summary>
    async Task MoveAsync(string from, string to)
    {
        await UploadAsync(to, await DownloadAsync(from));
        await DeleteAsync(from);
    }
}
