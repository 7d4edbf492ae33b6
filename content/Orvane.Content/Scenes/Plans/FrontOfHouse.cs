namespace Orvane.Content;

/// <summary>
/// The reception, from the gate to the desk. Its directions are fixed by how customers turn: the line runs along +x
/// past a desk that faces right, and the benches face left.
/// </summary>
/// <param name="Benches">The mouth of the aisle between the two columns of benches.</param>
/// <param name="Street">Where arrivals appear; they walk from there along +x to the gate.</param>
public sealed record FrontOfHouse(Spot Desk, Vector3 Gate, Vector3 Benches, Vector3 Street)
{
    public const int CouplesInLine = 8;

    /// <summary>
    /// Just inside the gate, a step nearer the camera than the near row of the line's tail, so that arrivals pass in
    /// front of no face.
    /// </summary>
    public Vector3 Entrance => Gate + new Vector3(1.3f, 0, -1.0f);

    /// <summary>Just inside the gate, where those sent away from the benches head for the street.</summary>
    public Vector3 ToStreet => Gate + new Vector3(1.3f, 0, -0.9f);

    /// <summary>The six points from the street to the gate. The first three are close together, out of sight.</summary>
    public Vector3[] WayIn =>
        [
            Street,
            Street + new Vector3(0.4f, 0, 0.3f),
            Street + new Vector3(0.8f, 0, 0.1f),
            Outside(5, 0.4f),
            Outside(1.7f, 0.4f),
            Outside(0.8f, 0.4f),
        ];

    /// <summary>A point of the street, some way before the gate and to one side.</summary>
    public Vector3 Outside(float distance, float side) => Gate + new Vector3(-distance, 0, side);

    /// <summary>
    /// Partners stand in two rows as seen from the front, the seconds a row nearer the camera than the firsts and half
    /// a place along, so that each first's head shows between two seconds' heads, above them. The rows are far enough
    /// apart that, as drawn, a second's head lies below the first's shoulders and not over them: nearer rows put the
    /// head of each second on the body of the first beside it, and the line read as a heap of heads one over another.
    /// The couples are a step apart, since the line moves at the pace of its steps.
    /// </summary>
    public Vector3 Slot(int slot) =>
        Desk.At(Anchors.DeskGuest + new Vector3(0.3f - slot / 2 * 1.0f - slot % 2 * 0.5f, 0, slot % 2 * -RowsApart));

    /// <summary>How much nearer the camera the seconds' row stands than the firsts'.</summary>
    public const float RowsApart = 1.6f;

    public Spot Bench(int bench) =>
        Spot.Left(Benches.X + 1.6f + bench / 2 * 1.5f, Benches.Z + (bench % 2 == 0 ? 1.2f : -1.2f));

    public Vector3 BeforeBench(int bench) =>
        new(Bench(bench).Point.X - 0.85f, 0, Benches.Z + (bench % 2 == 0 ? 0.3f : -0.3f));

    public Zone BenchRug => new(Benches.X + 0.5f, Benches.Z - 2.2f, Benches.X + 6.8f, Benches.Z + 2.2f);
}
