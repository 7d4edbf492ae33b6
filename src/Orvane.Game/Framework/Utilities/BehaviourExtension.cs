namespace Orvane;

/// <summary>Chainable switches for components.</summary>
public static class BehaviourExtension
{
    public static T Enable<T>(this T component)
        where T : Component => component.Chain(it => it.Enabled = true);

    public static T Disable<T>(this T component)
        where T : Component => component.Chain(it => it.Enabled = false);

    /// <summary>Shows the calls on an object of its own, which it removes again.</summary>
    public static void Example()
    {
        var example = SceneObject.Create(nameof(BehaviourExtension));
        example.Add<Image>().Enable().Disable().Show().Hide();
        example.Destroy();
    }
}
