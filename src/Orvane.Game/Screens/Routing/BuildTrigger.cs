namespace Orvane;

/// <summary>Marks an object of the scene as belonging to a facility.</summary>
public sealed class BuildTrigger : Component;
