/*
 * Spares callers a null check of their own. The flag returned tells whether a callback was there,
 * not what it did.
 */
namespace Orvane;

/// <summary>Calls a callback that may be absent, and says whether it was there.</summary>
public static class FuncOrActionOrEventExtension
{
    public static bool InvokeGracefully(this Action? action)
    {
        action?.Invoke();
        return action != null;
    }

    public static bool InvokeGracefully<T>(this Action<T>? action, T argument)
    {
        action?.Invoke(argument);
        return action != null;
    }

    public static bool InvokeGracefully<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        action?.Invoke(first, second);
        return action != null;
    }

    /// <summary>
    /// Hands back the function's result instead of a flag; an absent Func&lt;int&gt; gives 0.
    /// </summary>
    public static T? InvokeGracefully<T>(this Func<T>? function) => function == null ? default : function();

    /// <summary>
    /// DynamicInvoke binds at run time: arguments that don't fit throw, and a callback's own
    /// exception arrives wrapped in TargetInvocationException.
    /// </summary>
    public static bool InvokeGracefully(this Delegate? callback, params object?[] arguments)
    {
        callback?.DynamicInvoke(arguments);
        return callback != null;
    }
}
