namespace Orvane;

/// <summary>A request for a world bubble. Its type and id together identify the bubble while it lives.</summary>
public sealed class CBBData
{
    /// <summary>One of the <see cref="BubbleType"/> values.</summary>
    public int type;

    /// <summary>The object that the bubble follows.</summary>
    public SceneObject? tf;
    public string? txt;

    /// <summary>The main value. Each widget says what it and the two parameters mean.</summary>
    public float num;
    public float param1;
    public float param2 = 1;

    /// <summary>Usually the id of the followed object, else that of a facility or area.</summary>
    public int id;

    /// <summary>Added to the followed object's position, in world space.</summary>
    public Vector3 offPos;
}
