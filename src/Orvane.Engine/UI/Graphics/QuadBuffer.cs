using System.Runtime.InteropServices;

namespace Orvane.Engine.UI;

/// <summary>The quads of one graphic, in its own space, on their way to the draw list.</summary>
internal sealed class QuadBuffer
{
    public static readonly Box2 WholeSprite = new(Vector2.Zero, Vector2.One);

    private readonly List<DrawVertex> vertices = [];
    private readonly List<Sprite?> sprites = [];

    public Span<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        vertices.Clear();
        sprites.Clear();
    }

    /// <summary>Adds an upright quad that shows a part of the sprite, measured from its bottom-left corner.</summary>
    public void Add(Sprite? sprite, Box2 box, Box2 part, Color color)
    {
        if (box.Width == 0 || box.Height == 0)
            return;
        sprites.Add(sprite);
        AddVertex(box.Min, part.Min, color);
        AddVertex(new Vector2(box.Min.X, box.Max.Y), new Vector2(part.Min.X, part.Max.Y), color);
        AddVertex(box.Max, part.Max, color);
        AddVertex(new Vector2(box.Max.X, box.Min.Y), new Vector2(part.Max.X, part.Min.Y), color);
    }

    /// <summary>Adds the triangle between a box's centre and two of its points, given as shares of its size.</summary>
    public void AddWedge(Sprite? sprite, Box2 box, Vector2 from, Vector2 to, Color color)
    {
        sprites.Add(sprite);
        AddVertex(box.Center, new Vector2(0.5f), color);
        AddVertex(box.Min + from * box.Size, from, color);
        AddVertex(box.Min + to * box.Size, to, color);
        vertices.Add(vertices[^1]);
    }

    public void Submit(DrawList list, in Matrix4x4 toWorld, Material? material)
    {
        var all = Vertices;
        foreach (ref var vertex in all)
            vertex = new DrawVertex(Vector3.Transform(vertex.Position, toWorld), vertex.Uv, vertex.Color);
        for (var i = 0; i < sprites.Count; i++)
            list.Quad(sprites[i], all[i * 4], all[i * 4 + 1], all[i * 4 + 2], all[i * 4 + 3], material);
    }

    private void AddVertex(Vector2 position, Vector2 inSprite, Color color) =>
        vertices.Add(new DrawVertex(new Vector3(position, 0), new Vector2(inSprite.X, 1 - inSprite.Y), color));
}
