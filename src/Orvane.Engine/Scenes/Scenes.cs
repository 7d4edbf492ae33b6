namespace Orvane.Engine;

/// <summary>Loads scenes. A load replaces everything that was not kept across scenes.</summary>
public static class Scenes
{
    private static readonly PerRun<Action<string>?> listeners = new();
    private static readonly PerRun<Color> ambientLight = new(() => Color.White);

    /// <summary>A scene's objects have been created and enabled, but not started.</summary>
    public static event Action<string> Loaded
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static string ActiveName => Host.Current.Scenes.ActiveName;

    /// <summary>
    /// The light that the whole scene is bathed in. Models carry their lighting in their colours, so white leaves them as
    /// they were made; a renderer may tint the world with another colour.
    /// </summary>
    public static Color AmbientLight
    {
        get => ambientLight.Value;
        set => ambientLight.Value = value;
    }

    /// <summary>The top objects of the active scene, and those kept from earlier ones.</summary>
    public static IReadOnlyList<SceneObject> Roots => Host.Current.Scenes.Roots;

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static void Load(string name) => BeginLoad(name);

    public static void Load(int index) => BeginLoad(BuiltIn.SceneNames[index]);

    public static SceneLoad BeginLoad(string name) => Host.Current.Scenes.Enqueue(name);

    /// <summary>Makes the children of an inert tree the active scene, at once.</summary>
    public static void Activate(SceneObject scene) => Host.Current.Scenes.Activate(scene);

    internal static void NotifyLoaded(string name) => listeners.Value?.Invoke(name);
}
