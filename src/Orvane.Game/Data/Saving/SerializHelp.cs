namespace Orvane;

/// <summary>Turns an object graph into a save file, a scrambled [MS-NRBF] stream, and back.</summary>
public static class SerializHelp
{
    public static int key => Platform.Settings.ScrambleKey;

    public static int GetKey() => key;

    /// <summary>Completes once the file is stored and <paramref name="action"/> has run, or the save has failed.</summary>
    public static Task SerializeFile<T>(string? filePath, T? classObj, Action? action = null)
        where T : class => SaveFileByThread.SaveByBinary(filePath, classObj, action);

    public static void SerializeFileWhitoutEncrypt<T>(string filePath, T classObj)
        where T : class
    {
        try
        {
            File.WriteAllBytes(filePath, NrbfWriter.Write(classObj));
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    public static T? DeserializeFileToObj<T>(string filePath, out bool IsSuccess)
        where T : class => Read<T>(() => Scramble(File.ReadAllBytes(filePath)), out IsSuccess);

    public static T? DeserializeFileToObjWhitoutEncrypt<T>(string filePath, out bool IsSuccess)
        where T : class => Read<T>(() => File.ReadAllBytes(filePath), out IsSuccess);

    /// <summary>Reads a stream that is not scrambled.</summary>
    public static T? DeserializeFileToObjWhitByte<T>(byte[] bytes, out bool IsSuccess)
        where T : class => Read<T>(() => bytes, out IsSuccess);

    /// <summary>The content of the graph's save file.</summary>
    internal static byte[] ToFileBytes(object graph) => Scramble(NrbfWriter.Write(graph));

    private static byte[] Scramble(byte[] bytes)
    {
        EncryptHelp.SimpleEncypt(ref bytes, key);
        return bytes;
    }

    private static T? Read<T>(Func<byte[]> stream, out bool isSuccess)
        where T : class
    {
        try
        {
            isSuccess = true;
            return NrbfReader.Read<T>(stream());
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A damaged stream can fail in a dozen ways, and they all mean the same to the caller.
            isSuccess = false;
            return null;
        }
    }
}
