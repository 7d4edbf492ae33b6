/*
 * Lays out sixteen pieces, in eight pairs, at random places of a four by four grid. DestroyMouse
 * handles the clicks: it collects the selection in listdes and compares names.
 */
namespace Orvane;

/// <summary>A prototype of pair matching with plain shapes. It sits on the object named "Plane".</summary>
public sealed class PairMatchBoard : Component
{
    private const int Side = 4;
    private const float Pitch = 2;

    /// <summary>The pieces, partners side by side.</summary>
    public List<SceneObject> listgo { get; } = [];

    /// <summary>The selection.</summary>
    public List<DestroyMouse> listdes { get; } = [];

    protected override void OnStart()
    {
        List<Vector3> listpos =
        [
            .. from x in Enumerable.Range(0, Side)
            from z in Enumerable.Range(0, Side)
            select new Vector3(x, 0, z) * Pitch,
        ];
        for (var pair = 0; pair < listpos.Count / 2; pair++)
        {
            var shape = (PrimitiveShape)Rng.Range(0, Enum.GetValues<PrimitiveShape>().Length);
            listgo.AddRange(CreatePiece(shape, pair), CreatePiece(shape, pair));
        }
        foreach (var piece in listgo)
        {
            // Removing each drawn place keeps two pieces from sharing it; there are as many places
            // as pieces.
            var place = Rng.Range(0, listpos.Count);
            piece.Position = listpos[place];
            listpos.RemoveAt(place);
        }
    }

    /// <summary>
    /// Partners get the same name, such as "Cube3", which makes them match; the number keeps two
    /// pairs of cubes apart.
    /// </summary>
    private static SceneObject CreatePiece(PrimitiveShape shape, int pair) =>
        Primitives.Create(shape, $"{shape}{pair}").Add(new DestroyMouse { shape = shape }).Owner;
}
