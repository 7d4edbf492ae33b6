using System.Runtime.CompilerServices;

namespace Orvane;

/// <summary>A plain manager, created and initialised on first use.</summary>
public abstract class SingleClass<T>
    where T : SingleClass<T>
{
    private static readonly PerRun<T?> instance = new();

    public static T Instance
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => instance.Value ?? Create();
    }

    /// <summary>Runs at creation, and again whenever the owner rebinds the manager to another chapter.</summary>
    public virtual void Init() { }

    private static T Create()
    {
        // Stored first, so managers that ask for each other while initialising are each made once.
        var created = Activator.CreateInstance<T>();
        instance.Value = created;
        created.Init();
        return created;
    }
}
