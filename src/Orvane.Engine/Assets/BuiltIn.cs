namespace Orvane.Engine;

/// <summary>What a game has before it opens any bundle of its own.</summary>
public static class BuiltIn
{
    public const string BundleName = "builtin";

    /// <summary>The text asset that lists the scenes by index, one a line. The first is the boot scene.</summary>
    public const string SceneListName = "SceneList";

    public static Font Font { get; } =
        new("Arial", "Quicksand", "Noto Sans", "Noto Sans CJK JP", "Noto Sans Devanagari", "Arial");

    public static string[] SceneNames =>
        Host.Current.Assets.Require<TextAsset>(BundleName, SceneListName).Text.Split('\n');

    public static Template? Template(string name) => Host.Current.Assets.Open(BundleName)?.Load<Template>(name);
}
