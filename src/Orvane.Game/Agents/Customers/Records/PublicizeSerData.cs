namespace Orvane;

/// <summary>The last publicity campaign of one chapter, timed in Unix seconds.</summary>
public class PublicizeSerData
{
    public const int NoCampaign = -1;

    public int id = NoCampaign;
    public long startTime = -1;
    public long endTime = -1;
}
