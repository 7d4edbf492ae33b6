namespace Orvane;

/// <summary>The saved facilities of one chapter.</summary>
public sealed class BuildSerData
{
    public Dictionary<int, BuildDataModel> sUserBuildDir = [];
    public Dictionary<int, List<BuildComModel>> sBuildCommbo = [];
    public bool sIsInit;
    public List<int> restSeat = [];

    /// <summary>The stars that the chapter has to give.</summary>
    public int allStartNum;
}
