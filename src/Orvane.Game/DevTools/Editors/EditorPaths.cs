namespace Orvane;

/// <summary>Where the editor tools find and leave their files. Whatever hosts them sets both.</summary>
public static class EditorPaths
{
    private static readonly PerRun<string> workingDirectory = new(() => Environment.CurrentDirectory);
    private static readonly PerRun<string> dataPath = new(() => App.DataFolder);

    /// <summary>The name lists lie below it.</summary>
    public static string WorkingDirectory
    {
        get => workingDirectory.Value;
        set => workingDirectory.Value = value;
    }

    /// <summary>The level files lie below it.</summary>
    public static string DataPath
    {
        get => dataPath.Value;
        set => dataPath.Value = value;
    }
}
