using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Makes the entries of a folder durable, so that a file renamed into it survives a power cut.</summary>
public static partial class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        // Windows keeps a rename in its journal, and has no way to flush a folder short of administrator rights.
        if (OperatingSystem.IsWindows())
            return;
        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Could not open {folder} to flush it: error {Marshal.GetLastPInvokeError()}.");
        try
        {
            if (Sync(handle) != 0)
                throw new IOException($"Could not flush {folder}: error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
