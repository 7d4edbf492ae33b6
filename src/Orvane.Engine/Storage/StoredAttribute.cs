namespace Orvane.Engine;

/// <summary>
/// On a property or private field: scenes, templates and clones carry it, as they do public fields. On a class or
/// struct: such members may hold it as a nested record.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
