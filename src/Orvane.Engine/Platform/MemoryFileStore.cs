/*
 * Holds files as byte arrays in a dictionary and returns tasks that are already finished; size and
 * move come from the interface's defaults, built on download, upload and delete.
 */
using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>A file store that lives as long as the object does, and answers at once.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    public Task<bool> ExistsAsync(string name) => Task.FromResult(Files.ContainsKey(name));

    public Task<byte[]> DownloadAsync(string name) =>
        Files.TryGetValue(name, out var bytes)
            ? Task.FromResult(bytes.ToArray())
            : Task.FromException<byte[]>(new FileNotFoundException("The store has no such file.", name));

    public Task UploadAsync(string name, byte[] bytes)
    {
        // Copied here and again on download, so a caller that later changes its array leaves the
        // stored file alone.
        Files[name] = [.. bytes];
        return Task.CompletedTask;
    }

    public Task DeleteAsync(string name)
    {
        Files.TryRemove(name, out _);
        return Task.CompletedTask;
    }
}
