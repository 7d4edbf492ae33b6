/*
 * Fills the bundles for shaders, materials and shared textures from code alone; it lists no
 * inputs, so it runs again when the format sources or the compiled code change.
 */
namespace Orvane.Art;

/// <summary>The three bundles that the game opens at start-up.</summary>
public sealed class SharedBundlesStep : IPackStep
{
    public void Pack(PackContext context)
    {
        foreach (string name in ShaderNames.All)
            context.Bundle("shaders").Add(new Shader(name));
        context
            .Bundle("materials")
            .Add(new Material(ShaderNames.Shadow))
            .Add(new Material(ShaderNames.Water))
            .Add(new Material(ShaderNames.Standard));
        context.Bundle("sharetextures").Add(new Sprite("white", 1, 1, [255, 255, 255, 255]));
    }
}
