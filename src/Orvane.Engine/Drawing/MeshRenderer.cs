namespace Orvane.Engine;

/// <summary>Shows a mesh in the world.</summary>
public sealed class MeshRenderer : Visual
{
    public Mesh? Mesh;

    /// <summary>Without one, the mesh is drawn solid in its own colours.</summary>
    public Material? Material;

    /// <summary>Known while hidden, too.</summary>
    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>For the renderer to remember where it put the triangles.</summary>
    public object? RendererData { get; set; }

    /// <summary>Meshes do not go through the list; the renderer keeps them on the graphics card.</summary>
    public override void Draw(DrawList list) { }
}
