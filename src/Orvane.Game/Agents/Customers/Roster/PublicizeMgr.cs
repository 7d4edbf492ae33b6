/*
 * Looks up the flow bonus of the campaign in the player's save, or gives 0 when none is set or its
 * end time has come.
 */
namespace Orvane;

/// <summary>Gives the extra customer flow of a running publicity campaign.</summary>
public sealed class PublicizeMgr : SingleClass<PublicizeMgr>
{
    private static readonly PerRun<float> cachedRatio = new();

    private int lastId = PublicizeSerData.NoCampaign;

    public static float addFlowRatio
    {
        get => cachedRatio.Value;
        set => cachedRatio.Value = value;
    }

    public PublicizeSerData publicizeSerData => PlayerDataMgr.g_playerData.GetPublicizeSerData();

    public float GetAddFlowRatio()
    {
        var campaign = publicizeSerData;
        if (campaign.id == PublicizeSerData.NoCampaign || GameMgr.Instance.CurrentDateTime >= campaign.endTime)
            return 0;

        // The table is read only when the campaign changes. Ids count from 1 and rows from 0:
        // campaign 3 reads row 2, and 50 percent becomes 0.5.
        if (campaign.id != lastId)
        {
            lastId = campaign.id;
            addFlowRatio = Publicity_DataBase.RequireByIndex(campaign.id - 1).AddFlowRatio / 100f;
        }
        return addFlowRatio;
    }
}
