namespace Orvane;

/// <summary>Outfits of the retired outfit service, kept because saves hold them.</summary>
public class FashSerData
{
    public Dictionary<int, Dictionary<int, int>> sFashData = [];
    public Dictionary<int, int> sUseFashDic = [];
    public Dictionary<int, List<int>> haveFashDic = [];
    public bool isInit = true;
}
