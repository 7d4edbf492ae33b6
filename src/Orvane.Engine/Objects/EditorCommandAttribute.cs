namespace Orvane.Engine;

/// <summary>Marks a component's method as a command of the scene tool.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorCommandAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}
