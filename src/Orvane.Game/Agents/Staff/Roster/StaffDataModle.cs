namespace Orvane;

/// <summary>What one level of one staff member gives, and what reaching it costs.</summary>
public sealed class StaffDataModle(
    float[] skillParam,
    int currencyType,
    BigInteger price,
    int level,
    Staff_PropertyBase data,
    int type
)
{
    public Staff_PropertyBase data = data;
    public float[] skillParam = skillParam;

    /// <summary>The <see cref="StaffVariant"/>.</summary>
    public int type = type;
    public BigInteger price = price;
    public int currencyType = currencyType;
    public int level = level;
}
