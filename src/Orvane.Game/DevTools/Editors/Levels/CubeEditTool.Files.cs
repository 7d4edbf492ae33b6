namespace Orvane;

// A level's file has a line for each shown layer: level, layer, cells joined by "_", x, y and count, with tabs between.
public sealed partial class CubeEditTool
{
    public static string FileNameOf(int level) => $"cubeLeave{level}.txt";

    public static string GetOtherAssetsFullPath() =>
        Path.Combine(EditorPaths.WorkingDirectory, EditorPaths.DataPath + "/Resources/");

    public static void WriteDictionaryConent(string name, string text) =>
        AtomicFile.WriteText(GetOtherAssetsFullPath() + name, text);

    /// <summary>A file's lines, each with its line break; null when there is no such file.</summary>
    public static string? ReadFile2(string txtName)
    {
        var text = ReadLines(GetOtherAssetsFullPath() + txtName);
        if (text is not null)
            Log.Info(text);
        return text;
    }

    /// <summary>Like <see cref="ReadFile2"/>, but named without ".txt" and without the last line break.</summary>
    public static string? ReadFile(string txtName) =>
        ReadLines($"{GetOtherAssetsFullPath()}/{txtName}.txt") is { } text ? WithoutLastBreak(text) : null;

    [EditorCommand("PrintLevelData")]
    public void PrintLevelData()
    {
        if (!int.TryParse(levelIf.Text, out var level))
        {
            Report("请输入正常关卡");
            return;
        }
        var (text, total) = ("", 0);
        foreach (var layout in Enumerable.Range(0, clList.Count).Where(layout => clList[layout].Owner.ActiveSelf))
        {
            int[] cells = [.. from tile in TilesOf(layout).Index() where tile.Item.IsMarked select tile.Index];
            var (x, y) = OffsetOf(layout);
            var cellField = cells.Length > 0 ? $"\t{string.Join('_', cells)}" : "";
            var line = $"{levelIf.Text}\t{layout + 1}{cellField}\t{x}\t{y}\t{cells.Length}";
            Log.Error(line);
            text += line + "\n";
            total += cells.Length;
        }
        if (total % 2 != 0)
        {
            Report($"写入失败 方块总数为 = {total}");
            return;
        }
        WriteDictionaryConent(FileNameOf(level), text);
        Report($"写入成功 方块总数为 = {total}");
    }

    public void WriteAllLevelDataClick()
    {
        var levels = Enumerable.Range(1, Math.Max(0, levelIf.Text.ToInt()));
        var text = WithoutLastBreak(string.Concat(levels.Select(level => ReadFile2(FileNameOf(level)))));
        if (text.Length == 0)
        {
            Report("写入失败 没有关卡文件");
            return;
        }
        Log.Info("WriteAllLevelDataClick " + text);
        WriteDictionaryConent("cubeLeaveAll.txt", text);
        Report("写入成功");
    }

    private static string? ReadLines(string path)
    {
        Log.Info("  " + path);
        return File.Exists(path)
            ? string.Concat(File.ReadLines(path).Select(line => line + Environment.NewLine))
            : null;
    }

    private static string WithoutLastBreak(string text) =>
        text.EndsWith(Environment.NewLine, StringComparison.Ordinal) ? text[..^Environment.NewLine.Length] : text;

    /// <summary>Logged as well, because in the scene tool nobody sees the message line.</summary>
    private void Report(string message)
    {
        logInputField.Text = message;
        Log.Info(message);
    }
}
