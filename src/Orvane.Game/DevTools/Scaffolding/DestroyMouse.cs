namespace Orvane;

/// <summary>A piece of the pair-matching prototype: a click selects it, and two of one name vanish.</summary>
public sealed class DestroyMouse : Component
{
    private const float VanishSeconds = 0.3f;

    public PrimitiveShape shape;

    private PairMatchBoard? ex;

    public Color Colour
    {
        get;
        private set => Require<MeshRenderer>().Mesh = Primitives.MeshOf(shape, field = value);
    } = Color.White;

    protected override void OnStart() => ex = SceneObject.Find("Plane")?.Get<PairMatchBoard>();

    protected override void OnPressed()
    {
        // A red piece is selected already, or about to vanish.
        if (ex is null || Colour == Color.Red)
            return;
        Colour = Color.Red;
        ex.listdes.Add(this);
        if (ex.listdes is not [var first, _])
            return;
        if (first.Owner.Name == Owner.Name)
            ex.listdes.ForEach(piece => piece.Owner.DestroyAfter(VanishSeconds));
        else
            first.Colour = Colour = Color.White;
        ex.listdes.Clear();
    }
}
