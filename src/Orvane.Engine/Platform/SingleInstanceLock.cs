namespace Orvane.Engine;

/// <summary>
/// Keeps a second copy of the game away from a data folder, where the two would overwrite each other's saves. The system
/// lets go of the lock when the process ends, however it ends.
/// </summary>
public sealed class SingleInstanceLock : IDisposable
{
    public const string AlreadyRunning = "The game is already running. Close the other window first.";

    private readonly FileStream file;

    private SingleInstanceLock(FileStream file) => this.file = file;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written to is an exception.</summary>
    public static SingleInstanceLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "running.lock");
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
