namespace Orvane.Art;

/// <summary>Finds the source tree from a tool or test that was built inside it.</summary>
public static class Repository
{
    public const string SavedScenesFolder = "content/scenes";

    public static string Root { get; } = FindRoot();

    /// <summary>Where the packer puts the bundle folder.</summary>
    public static string PackedContent => PathOf("artifacts/content");

    public static Settings Settings => Settings.Load(PathOf($"src/Orvane.App/{Settings.FileName}"));

    public static string PathOf(string relative) => Path.GetFullPath(Path.Combine(Root, relative));

    public static string SavedScene(string name) => PathOf($"{SavedScenesFolder}/{name}.scene.json");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Orvane.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} is not inside the source tree.");
    }
}
