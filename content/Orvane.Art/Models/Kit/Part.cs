namespace Orvane.Art;

/// <summary>A corner of a face, in world orientation and not yet lit.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Rgb Colour);

/// <summary>One primitive of a model: three corners to a triangle.</summary>
/// <param name="Glitters">Light on water, which the game keeps moving and so bakes apart from the body.</param>
internal sealed record Part(bool Glows, bool CastsShadow, bool Glitters = false)
{
    public List<Corner> Corners { get; } = [];
}
