namespace Orvane;

/// <summary>A request for a marker on a dining piece. Its type and id together identify the marker.</summary>
public sealed class WUIData
{
    /// <summary>The chair type for rubbish; <see cref="FirstDiningType"/> plus the chair type for a meal.</summary>
    public int type;
    public SceneObject? tf;
    public int id;

    /// <summary>The facility's id and the piece's index.</summary>
    public int[]? data;
    public Vector3 off;

    public const int ChairTypes = 4;
    public const int FirstDiningType = ChairTypes;
}
