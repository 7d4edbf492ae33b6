using System.Runtime.CompilerServices;

namespace Orvane;

/// <summary>
/// A manager that is a component: found in the loaded scenes, or else created on an object that outlives them.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly PerRun<T?> instance = new();

    // Both are inlined into their callers, which know the manager's type, so the instance's slot is found without a
    // lookup by type: managers are asked for hundreds of times a frame.
    public static T Instance
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Existing ?? Create();
    }

    /// <summary>The instance if there is one, for callers that must not bring it about (during tear-down, say).</summary>
    public static T? Existing
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var known = instance.Value;
            return known.IsAlive() ? known : Find();
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T? Find() => instance.Value = SceneObject.FindComponent<T>();

    private static T Create()
    {
        var owner = SceneObject.Create(typeof(T).ToString());
        owner.KeepAcrossScenes();
        var created = Activator.CreateInstance<T>();
        instance.Value = created;
        owner.Add(created);
        return created;
    }
}
