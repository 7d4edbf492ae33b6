namespace Orvane;

/// <summary>
/// Ways that people walk one after another. Seen from the front, on a way that runs at the camera each walker hides the
/// one ahead; within 20° of one of the floor's diagonals, a walker a figure's width behind shows most of the face ahead.
/// </summary>
public static class WaysInFile
{
    /// <summary>Far enough to the side, as seen from the front, that neither of two walkers hides the other.</summary>
    public static readonly Vector3 Beside = Vector3.Normalize(APPConst.UpDir + APPConst.RightDir) * 0.5f;

    private static readonly Vector3 Steep = Diagonal(70);
    private static readonly Vector3 Shallow = Diagonal(20);

    /// <summary>
    /// Where a way between two points of the floor turns once, so that both its stretches keep close to the diagonals; a
    /// way that already does so is passed halfway.
    /// </summary>
    public static Vector3 TurnOnTheWay(Vector3 from, Vector3 to)
    {
        var way = to - from;
        float det = Steep.X * Shallow.Z - Steep.Z * Shallow.X,
            steep = (way.X * Shallow.Z - way.Z * Shallow.X) / det,
            shallow = (Steep.X * way.Z - Steep.Z * way.X) / det;
        return MathF.Sign(steep) == MathF.Sign(shallow) ? from + Steep * steep : Vector3.Lerp(from, to, 0.5f);
    }

    // The floor's diagonals run up the screen to the right and to the left; an angle from the first towards the second.
    private static Vector3 Diagonal(float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        return Vector3.Normalize(APPConst.UpDir * MathF.Cos(radians) - APPConst.RightDir * MathF.Sin(radians));
    }
}
