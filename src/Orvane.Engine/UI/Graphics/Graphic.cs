namespace Orvane.Engine.UI;

/// <summary>Something drawn in a rectangle of the canvas, which may also catch taps.</summary>
public abstract class Graphic : Visual
{
    private static readonly PerRun<QuadBuffer> scratch = new(() => new QuadBuffer());

    [Stored]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    [Stored]
    public Material? Material { get; set; }

    /// <summary>Whether taps stop here, even when the graphic is fully transparent.</summary>
    [Stored]
    public bool CatchesTaps { get; set; }

    /// <summary>How far outside its rectangle it still catches taps: for small buttons.</summary>
    [Stored]
    public Vector2 TapMargin { get; set; }

    internal Box2 TapBox => new(Rect.LocalBox.Min - TapMargin, Rect.LocalBox.Max + TapMargin);

    public sealed override void Draw(DrawList list)
    {
        var effect = FindEffect();
        if (Alpha <= 0 && effect is null)
            return;
        var quads = scratch.Value;
        quads.Clear();
        Build(quads, list.PixelsPerUnit);
        effect?.Modify(quads.Vertices, Rect.LocalBox);
        quads.Submit(list, Owner.WorldMatrix, Material);
    }

    private protected abstract void Build(QuadBuffer quads, float pixelsPerUnit);

    private protected IVertexEffect? FindEffect()
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is IVertexEffect effect && components[i].Enabled)
                return effect;
        }
        return null;
    }
}
