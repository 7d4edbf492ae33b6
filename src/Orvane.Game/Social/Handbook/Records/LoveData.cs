/// <summary>Saved, one per chapter: the love handbook, one entry for each row of the love table, in row order.</summary>
public sealed class LoveData
{
    public List<LoveTypeModel> dataList = [];
}
