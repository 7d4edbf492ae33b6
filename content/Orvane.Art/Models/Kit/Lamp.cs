namespace Orvane.Art;

/// <summary>A lamp that lights the floor round it, in world orientation.</summary>
internal readonly record struct Lamp(Vector3 Position, float Reach);
