namespace Orvane;

/// <summary>A plain object created on first use, with no initialisation hook.</summary>
public abstract class CSingleton<T>
    where T : CSingleton<T>
{
    private static readonly PerRun<T> instance = new(Activator.CreateInstance<T>);

    public static T Instance => instance.Value;
}
