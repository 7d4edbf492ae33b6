namespace Orvane.Engine;

/// <summary>A store of named files, standing in for a cloud save. An error is a failed task, never a missing file.</summary>
public interface IFileStore
{
    Task<bool> ExistsAsync(string name);
    Task<byte[]> DownloadAsync(string name);
    Task UploadAsync(string name, byte[] bytes);
    Task DeleteAsync(string name);
}
