using System.Text;

namespace Orvane.Engine;

/// <summary>Replaces a file so that a crash leaves either the old contents or the new, and a failure only the old.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="flushFolder">
    /// Makes the folder's entries durable, so that a power cut after the rename keeps the new file. The engine cannot
    /// do that portably, so the platform passes it in.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, Action<string>? flushFolder = null)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temporary = path + ".new";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves a file cut short, which would only take more of the space that is missing.
            TryDelete(temporary);
            throw;
        }
        flushFolder?.Invoke(folder);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
