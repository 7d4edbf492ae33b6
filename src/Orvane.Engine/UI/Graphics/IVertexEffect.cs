namespace Orvane.Engine.UI;

/// <summary>Changes the geometry of the graphic on the same object just before it is drawn.</summary>
public interface IVertexEffect
{
    /// <summary>
    /// The vertices are in the graphic's own space, four to a quad: bottom-left, top-left, top-right, bottom-right.
    /// A simple image comes as a left and a right half, so that its centre line can be coloured too.
    /// </summary>
    void Modify(Span<DrawVertex> vertices, Box2 localBox);
}
