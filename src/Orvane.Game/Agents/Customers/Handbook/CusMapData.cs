namespace Orvane;

/// <summary>One entry of the customer handbook: a kind of guest or a special visitor.</summary>
public sealed class CusMapData(int type, int id, CustomerNormal_PropertyBase? cp, CustomerSpecial_PropertyBase? csp)
{
    public int id = id;

    /// <summary>A <see cref="CusType"/>.</summary>
    public int type = type;
    public CustomerNormal_PropertyBase? cp = cp;
    public CustomerSpecial_PropertyBase? csp = csp;
    public int index;
    public int orderIndex;
    public int newShowIndex;
}
