namespace Orvane;

/// <summary>Marks a member that is written out as text. It carries nothing and changes nothing.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class ToStringAttribute : Attribute;
