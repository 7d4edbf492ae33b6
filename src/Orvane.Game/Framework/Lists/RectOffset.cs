namespace Orvane;

/// <summary>Margins in canvas units.</summary>
[Stored]
public record struct RectOffset(
    [property: Stored] float left,
    [property: Stored] float right,
    [property: Stored] float top,
    [property: Stored] float bottom
);
