namespace Orvane;

/// <summary>A component made on demand on a lasting object of its own; scenes are never searched for it.</summary>
public abstract class CSingletonMono<T> : Component
    where T : CSingletonMono<T>
{
    private static readonly PerRun<T?> instance = new();

    public static T Instance => instance.Value ?? Create();

    /// <summary>Called by whoever only needs the instance to exist.</summary>
    public abstract void Sign();

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    private static T Create()
    {
        var owner = SceneObject.Create(typeof(T).Name);
        owner.KeepAcrossScenes();
        var created = Activator.CreateInstance<T>();
        instance.Value = created;
        owner.Add(created);
        return created;
    }
}
