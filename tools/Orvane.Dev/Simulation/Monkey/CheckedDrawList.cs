/*
 * Lets a canvas run its drawing code with only the positions of its quads checked.
 */
namespace Orvane.Dev;

/// <summary>Draws nothing, and refuses a corner that lies nowhere.</summary>
internal sealed class CheckedDrawList : DrawList
{
    public override void Quad(
        Sprite? sprite,
        in DrawVertex a,
        in DrawVertex b,
        in DrawVertex c,
        in DrawVertex d,
        Material? material = null
    )
    {
        // One test covers four corners, since a NaN or infinite coordinate in any of them leaves
        // the sum non-finite.
        if (!float.IsFinite((a.Position + b.Position + c.Position + d.Position).LengthSquared()))
            throw new ScenarioException($"The sprite {sprite?.Name} is drawn at {a.Position}.");
    }

    public override void PushClip(Box2 worldRect) { }

    public override void PopClip() { }
}
