namespace Orvane;

/// <summary>How many icons a burst has and how they are spread, in canvas units.</summary>
public sealed record Shape(int count, float width, float height)
{
    public Shape(int count, float radio)
        : this(count, 0, 0) => this.radio = radio;

    /// <summary>The radius of a circular burst.</summary>
    public float radio { get; }
}
