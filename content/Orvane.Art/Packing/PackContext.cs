namespace Orvane.Art;

/// <summary>The bundles that one step is filling.</summary>
public sealed class PackContext
{
    private readonly Dictionary<string, BundleBuilder> bundles = [];

    public IEnumerable<BundleBuilder> Bundles => bundles.Values;

    public BundleBuilder Bundle(string name)
    {
        name = BundleLayout.FileNameOf(name);
        return bundles.TryGetValue(name, out var bundle) ? bundle : bundles[name] = new BundleBuilder(name);
    }

    /// <summary>Packs a template in a bundle of its own name, with the meshes, figures and sprites that have none.</summary>
    public void AddTemplate(string name, SceneObject root) => Bundle(name).AddTemplate(name, root);

    /// <summary>Packs a scene: the root's children are its top objects. A file saved by the scene tool replaces it.</summary>
    public void AddScene(string name, SceneObject root)
    {
        root.Name = name;
        string saved = Repository.SavedScene(name);
        if (File.Exists(saved))
            Bundle(name).AddTemplate(name, root, File.ReadAllText(saved));
        else
            AddTemplate(name, root);
    }
}
