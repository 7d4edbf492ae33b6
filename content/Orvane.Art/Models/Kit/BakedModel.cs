namespace Orvane.Art;

/// <summary>A model ready for a scene. The shadow wants the "Shadow" material; flat models have an empty one.</summary>
public sealed record BakedModel(Mesh Body, Mesh Shadow, Bounds Bounds);
