using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>A destroyed object counts as absent; these tests say so for references that may have outlived it.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>True only for a destroyed object or component; anything else, null too, has not been destroyed.</summary>
    public static bool IsDestroyed(object? target) =>
        target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };
}
