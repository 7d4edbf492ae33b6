namespace Orvane.Art;

/// <summary>A model ready for a scene. The shadow wants the "Shadow" material; flat models have an empty one.</summary>
public sealed record BakedModel(Mesh Body, Mesh Shadow, Bounds Bounds)
{
    /// <summary>
    /// Each patch of light on the water as a mesh of its own, for the "Water" material. Being apart, each moves only the
    /// pixels round itself, and the rest of the model stays still.
    /// </summary>
    public IReadOnlyList<Mesh> Glitter { get; init; } = [];
}
