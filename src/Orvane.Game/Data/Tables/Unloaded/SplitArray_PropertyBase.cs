/*
 * Declares one row that mixes the scalar types int, long, float, double and BigInteger with text
 * and text lists. The table has no file, so it reads as empty.
 */
namespace Orvane;

/// <summary>A row of a test of the column types.</summary>
[Table(TableKind.Unloaded)]
public class SplitArray_PropertyBase
{
    public int ID { get; set; }
    public string TestStr_1 { get; set; } = "";
    public string TestStr2 { get; set; } = "";
    public int TestInt { get; set; }
    public long TestLong { get; set; }
    public float TestFloat { get; set; }
    public string[] TestStr1Arr { get; set; } = [];
    public BigInteger TestBigInter { get; set; }
    public double TestDouble { get; set; }
    public string[] TestStr1Arr2 { get; set; } = [];
    public string[] TestMArray { get; set; } = [];
}
