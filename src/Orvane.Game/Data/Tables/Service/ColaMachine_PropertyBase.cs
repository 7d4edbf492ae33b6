namespace Orvane;

/// <summary>A level of the cola machine; the price is that of leaving it.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class ColaMachine_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float star { get; set; }
    public BigInteger coin { get; set; }
    public int maxLimit { get; set; }
    public int unlockGoods { get; set; }
}
