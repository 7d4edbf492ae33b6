namespace Orvane.Content;

/// <summary>Packs what the game needs before it can load anything else: its first scenes and its lasting objects.</summary>
public sealed class BootStep : IPackStep
{
    /// <summary>By index: a chapter's scene lies at the chapter's number.</summary>
    private static readonly string[] SceneList = ["Boot", "Main1", "Main2", "Loading"];

    public IEnumerable<string> Inputs => [Repository.SavedScenesFolder];

    public void Pack(PackContext context)
    {
        var builtIn = context.Bundle(BuiltIn.BundleName);
        builtIn.AddText(BuiltIn.SceneListName, string.Join('\n', SceneList));
        builtIn.AddTemplate("UIRoot", LastingObjects.UIRoot());
        builtIn.AddTemplate("Manager", LastingObjects.Manager());
        builtIn.AddTemplate("DeBugCanvas", DebugLayouts.DeBugCanvas());
        context.AddScene("Boot", BootScene.Build());
        context.AddScene(nameof(UtilsTest), DeviceTestScene.Build());
        // Nothing is in it: the loading screen covers it while one chapter gives way to the other.
        context.AddScene("Loading", new SceneObject("Loading"));
    }
}
