using System.Text;

namespace Orvane.Engine;

/// <summary>
/// The one text format of scenes and templates: a JSON array with one object a line, in hierarchy order. Objects and
/// components are numbered in that order and referred to by number, assets by "bundle/name".
/// </summary>
public static class SceneFile
{
    /// <summary>Writes a tree. Assets must have an address unless <paramref name="addressOf"/> gives them one.</summary>
    public static string Write(SceneObject root, Func<Asset, string>? addressOf = null) =>
        Encoding.UTF8.GetString(new SceneWriter(addressOf ?? (asset => asset.Address)).WriteTree(root));

    /// <summary>Reads an inert tree, with assets from the running host's bundles.</summary>
    /// <exception cref="ContentException">The text is damaged.</exception>
    public static SceneObject Read(string text, string sourceName, bool keepEditorOnly = true) =>
        new SceneReader(sourceName, keepEditorOnly).ReadTree(Encoding.UTF8.GetBytes(text));
}
