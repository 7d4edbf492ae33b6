namespace Orvane;

/// <summary>A row of a test of the column types.</summary>
[Table(TableKind.Unloaded)]
public class NewTest_PropertyBase
{
    public int ID { get; set; }
    public BigInteger TestB { get; set; }
    public float Testf { get; set; }
    public float[] TestC { get; set; } = [];
}
