namespace Orvane;

/// <summary>Marks a member that is read back from text. It carries nothing and changes nothing.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class FromStringAttribute : Attribute;
