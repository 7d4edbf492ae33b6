/*
 * Divides a rectangle of floor into cells and places things on it, with y given separately as
 * height. Cells does the dividing and Sprinkle builds on it to scatter views. Width and Depth
 * accept corners in either order, but Inset and Cells count on the lower corner coming first.
 */
namespace Orvane.Art;

/// <summary>A rectangle of floor, lower coordinates first.</summary>
internal readonly record struct Rectangle(double X0, double Z0, double X1, double Z1)
{
    public double X => (X0 + X1) / 2;
    public double Z => (Z0 + Z1) / 2;
    public double Width => Math.Abs(X1 - X0);
    public double Depth => Math.Abs(Z1 - Z0);
    public double Size => Width * Depth;

    public Rectangle Inset(double margin) => new(X0 + margin, Z0 + margin, X1 - margin, Z1 - margin);

    public void Fill(Model m, Rgb colour, double y) => m.Patch(colour, X, y, Z, Width, Depth);

    public (Model View, double Length)[] NearSides(Model m) => [m.Between(X0, Z0, X1, Z0), m.Between(X0, Z0, X0, Z1)];

    /// <summary>Whole cells as near the given size as will fit.</summary>
    public IEnumerable<(Rectangle Cell, int Column, int Row)> Cells(double width, double depth)
    {
        // Rounds to whole cells, then stretches them to fill: 5 wide at a wanted 1.5 gives 3
        // columns of about 1.67.
        int columns = Math.Max(1, (int)Math.Round(Width / width)),
            rows = Math.Max(1, (int)Math.Round(Depth / depth));
        (width, depth) = (Width / columns, Depth / rows);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                double x = X0 + column * width,
                    z = Z0 + row * depth;
                yield return (new(x, z, x + width, z + depth), column, row);
            }
        }
    }

    /// <summary>About <paramref name="count"/> spots, one somewhere in each cell of a grid: natural, but never crowded.</summary>
    public IEnumerable<(Model View, int Index)> Sprinkle(Model m, int count, double y)
    {
        // Seeded from position and count, so a new call repeats its spots; enumerating one result
        // twice draws further numbers and moves them.
        var random = new Random((int)(X0 * 31 + Z1 * 17) + count);
        double Jitter(double span) => (random.NextDouble() - 0.5) * span * 0.7;
        // Count is approximate: 3 spots on 4 by 3 give spacing 2, hence 2 by 2 cells.
        double spacing = Math.Sqrt(Size / Math.Max(1, count));
        return Cells(spacing, spacing)
            .Select(
                (each, i) =>
                    (
                        m.At(each.Cell.X + Jitter(each.Cell.Width), y, each.Cell.Z + Jitter(each.Cell.Depth)),
                        i * 7 + count
                    )
            );
    }
}
