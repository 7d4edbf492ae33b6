namespace Orvane.Desktop;

/// <summary>Writes tracking events to a local file; nothing leaves the machine. The file starts afresh when it grows large.</summary>
public sealed class TrackingLog(string path) : ITracker
{
    private const long LargestSize = 1 << 20;

    private bool hasFailed;

    public void Track(string kind, string text)
    {
        if (hasFailed)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                File.Delete(path);
            File.AppendAllText(path, $"{DateTime.Now:s} {kind} {text}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Report($"Could not write {path}: {error.Message}");
        }
    }
}
