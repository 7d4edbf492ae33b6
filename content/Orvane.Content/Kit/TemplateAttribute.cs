namespace Orvane.Content;

/// <summary>
/// Marks a static method that returns a tree to pack, in a bundle of its own, under the method's name or the given
/// one. A method that returns several trees packs each under its root's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
