/*
 * Looks up a void, parameterless instance method by its stored name and calls it on the target,
 * afresh at each Invoke.
 */
using System.Reflection;

namespace Orvane.Engine.UI;

/// <summary>A call to a component's parameterless method, by name, so that a template can store it.</summary>
[Stored]
public sealed class MethodBinding
{
    public Component? target;
    public string method = "";

    public void Invoke()
    {
        // A missing or dead target is passed over silently, but a wrong name on a live one throws.
        if (target is not null && target.IsAlive())
            Resolve(target, method).CreateDelegate<Action>(target)();
    }

    internal static MethodInfo Resolve(Component target, string method)
    {
        // NonPublic admits private methods, though not those declared private in a base class.
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return
            target.GetType().GetMethod(method, AnyInstance, Type.EmptyTypes) is { } found
            && found.ReturnType == typeof(void)
            ? found
            : throw new MissingMethodException($"{target.GetType().Name} has no method 'void {method}()' to bind.");
    }
}
