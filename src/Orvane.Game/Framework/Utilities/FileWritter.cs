/*
 * Works on whole files: each edit reads the text, changes it in memory and writes it back.
 * WriteBelow, WriteBefore and Replace look for their marker through FindMarker and, when it is
 * missing, leave the file untouched with an error logged. CopyDirectory turns the file errors it
 * catches into a logged message and false.
 */
using System.Text.Json;

namespace Orvane;

/// <summary>Copies and edits text files, for tools that work on the game's sources.</summary>
public static class FileWritter
{
    /// <summary>
    /// The serializer skips public fields by default; ReadJson needs this to fill types that keep
    /// their data in them.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    public static void Copy(string sourceFilePath, string targetFilePath)
    {
        if (File.Exists(sourceFilePath))
            File.Copy(sourceFilePath, targetFilePath, overwrite: true);
        else
            Log.Info("有文件不存在 " + sourceFilePath + " " + targetFilePath);
    }

    /// <summary>Copies a folder tree; false when any file could not be copied.</summary>
    public static bool CopyDirectory(string SourcePath, string DestinationPath, bool overwriteexisting)
    {
        // A missing source counts as done: nothing is created and the result is true.
        if (!Directory.Exists(SourcePath))
            return true;
        try
        {
            Directory.CreateDirectory(DestinationPath);
            // Without overwriting, a file already present raises an IOException, which ends the
            // copy with false; files copied before it stay.
            foreach (var file in Directory.GetFiles(SourcePath))
                File.Copy(file, Destination(file), overwriteexisting);
            return Directory
                .GetDirectories(SourcePath)
                .All(folder => CopyDirectory(folder, Destination(folder), overwriteexisting));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(e.Message);
            return false;
        }

        string Destination(string source) => Path.Combine(DestinationPath, Path.GetFileName(source));
    }

    /// <summary>Moves a text to the last line break at or before the end of the marker.</summary>
    public static void WriteBelow(string filePath, string belowContext, string context)
    {
        // Earlier copies are removed first, so a repeated run does not leave the text twice. An
        // empty context makes Replace throw.
        var text = File.ReadAllText(filePath).Replace(context, "");
        if (FindMarker(filePath, text, belowContext) is not { } marker)
            return;

        // Searches backwards from the character after the marker; the clamp keeps the start in
        // range when the marker ends the text. With "a\nb\nc", marker "b" and context "X", the
        // break at 3 gives "a\nb\nX\n\nc".
        var lineBreak = text.LastIndexOf('\n', Math.Min(marker + belowContext.Length, text.Length - 1));
        if (lineBreak < 0)
            Log.Info("找不到结尾标识符号，添加到最后");
        File.WriteAllText(filePath, lineBreak < 0 ? $"{text}\n{context}" : text.Insert(lineBreak, $"\n{context}\n"));
    }

    /// <summary>Moves a text to just before the marker.</summary>
    public static void WriteBefore(string filePath, string belowContext, string context)
    {
        var text = File.ReadAllText(filePath).Replace(context, "");
        if (FindMarker(filePath, text, belowContext) is not { } marker)
            return;

        if (marker == 0)
            Log.Info("找不到开头标识符号，添加到最前面");
        File.WriteAllText(filePath, text.Insert(marker, marker == 0 ? $"\n{context}" : $"\n{context}\n"));
    }

    public static void Replace(string filePath, string contentStr, string newContextStr)
    {
        var text = File.ReadAllText(filePath);
        // FindMarker only checks that there is a match; every occurrence is then replaced.
        if (FindMarker(filePath, text, contentStr) != null)
            File.WriteAllText(filePath, text.Replace(contentStr, newContextStr));
    }

    public static void SaveJsonToFile(string path, string jsonStr) => File.WriteAllText(path, jsonStr);

    public static T? ReadJson<T>(string filePath)
    {
        if (!File.Exists(filePath))
            Log.Error("此路径下不存在json文件" + filePath);
        return JsonSerializer.Deserialize<T>(File.ReadAllText(filePath), JsonOptions);
    }

    private static int? FindMarker(string filePath, string text, string marker)
    {
        if (text.IndexOf(marker, StringComparison.Ordinal) is >= 0 and var index)
            return index;
        Log.Error(filePath + "中没有找到标致" + marker);
        return null;
    }
}
