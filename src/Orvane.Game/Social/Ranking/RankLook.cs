namespace Orvane;

/// <summary>The pictures and figures that the ranking screens share.</summary>
public static class RankLook
{
    private const int ExactRanks = 100;

    public static Sprite? HeadIcon(int id) =>
        PlayerHeadIcon_DataBase.GetPropertyByID(id) is { } row
            ? AssetMgr.Instance.LoadTexture(row.abName, row.asset)
            : null;

    /// <summary>Beyond the first hundred a rank is only roughly known.</summary>
    public static string Rank(int rank) => rank <= ExactRanks ? $"{rank}" : $"{rank / ExactRanks * ExactRanks}+";
}
