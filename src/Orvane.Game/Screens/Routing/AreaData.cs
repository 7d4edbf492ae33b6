/// <summary>The saved effects of a chapter's chairs and kitchen machines, by area.</summary>
public sealed class AreaData
{
    public Dictionary<int, ChairEff[]> areaDic = [];
    public bool sIsInit;
}
