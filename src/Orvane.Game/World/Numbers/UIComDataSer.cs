/// <summary>The saved upgrade levels and cola goods of one chapter.</summary>
public sealed class UIComDataSer
{
    public Dictionary<int, UIData> datas = [];
    public Dictionary<Mark, UIData> mDatas = [];
    public List<ColaItemData> singleItems = [];

    /// <summary>Cola takings that have not reached the machine's coin pile yet.</summary>
    public long colaIncome;
}
