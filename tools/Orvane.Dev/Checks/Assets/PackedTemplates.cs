namespace Orvane.Dev;

/// <summary>Every packed screen, template and scene, read once for all the rules of a run.</summary>
public static class PackedTemplates
{
    private static readonly PerRun<List<Template>> all = new(Load);

    public static List<Template> All => all.Value;

    public static IEnumerable<Component> Components =>
        All.SelectMany(template => template.Root.GetAllInChildren<Component>(includeInactive: true));

    /// <summary>What the components store, down through their lists and records.</summary>
    public static IEnumerable<StoredValue> Values => Components.SelectMany(StoredValue.In);

    public static Template? Named(string name) =>
        All.Find(template => template.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static bool HasBundle(string name) => BundleNames().Contains(BundleLayout.FileNameOf(name));

    private static List<Template> Load() =>
        [.. BundleNames().SelectMany(name => Bundle.Named(name)?.LoadAll<Template>() ?? [])];

    private static string[] BundleNames() =>
        Bundle.Named(BundleLayout.PlatformFolder)?.Load<TextAsset>(AB_ResFilePath.ManifestAssetName)?.Text.Split('\n')
        ?? throw new ContentException("The bundles have no manifest.");
}
