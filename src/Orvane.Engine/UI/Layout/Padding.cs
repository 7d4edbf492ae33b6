namespace Orvane.Engine.UI;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
[Stored]
public record struct Padding(
    [property: Stored] float Left,
    [property: Stored] float Top,
    [property: Stored] float Right,
    [property: Stored] float Bottom
)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}
