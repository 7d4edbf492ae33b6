/*
 * All makes a step for each folder directly under content/art, and Pack renders that folder's SVG
 * files through SvgArt into one bundle.
 */
namespace Orvane.Art;

/// <summary>Packs one folder of content/art as the bundle of that name.</summary>
public sealed class SvgFolderStep(string bundleName) : IPackStep
{
    private const string ArtFolder = "content/art";

    public string Name => $"art-{bundleName}";
    public IEnumerable<string> Inputs => [$"{ArtFolder}/{bundleName}"];
    /// <summary>
    /// True is enough because this class and SvgArt lie in the Packing folder, which Packer hashes
    /// for every step.
    /// </summary>
    public bool InputsCoverItsCode => true;

    public static IEnumerable<IPackStep> All() =>
        Directory.Exists(Repository.PathOf(ArtFolder))
            ? Directory
                .GetDirectories(Repository.PathOf(ArtFolder))
                .Select(folder => new SvgFolderStep(Path.GetFileName(folder)))
            : [];

    public void Pack(PackContext context)
    {
        // Sorting by path keeps the order of sprites the same on each run.
        foreach (
            string file in Directory
                .GetFiles(Repository.PathOf($"{ArtFolder}/{bundleName}"), "*.svg")
                .Order(StringComparer.Ordinal)
        )
        foreach (var sprite in SvgArt.RenderFile(file))
            context.Bundle(bundleName).Add(sprite);
    }
}
