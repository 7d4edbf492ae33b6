/*
 * Keeps the dining markers and reuses them. A request goes through CreateBTEle, which finds the
 * live marker of the same type and id, takes a spare of that type or loads a template, then binds
 * it and lists it in userBBs. Recycling hides a marker and moves it to closeBBs, where it waits
 * for the next request of its type.
 */
namespace Orvane;

/// <summary>The layer of markers on the dining tables. It lives and dies with a chapter's scene.</summary>
public sealed class WUINode : Component
{
    private static readonly PerRun<WUINode?> instance = new();

    private readonly List<WUIBase> userBBs = [];
    private readonly List<WUIBase> closeBBs = [];

    public static WUINode Instance =>
        instance.Value ?? throw new InvalidOperationException("The scene has no marker layer.");

    protected override void OnCreate() => instance.Value = this;

    /// <summary>
    /// Types 0 to 3 are rubbish and 4 to 7 are meals: in chapter 3, type 2 gives RubbleFull2_3 and
    /// type 6 gives WUIDiningItem2_3. For other types the null makes Load give up.
    /// </summary>
    public static string? TemplateOf(int type, int chapter) =>
        type switch
        {
            >= 0 and < WUIData.FirstDiningType => $"RubbleFull{type}_{chapter}",
            >= 0 and < WUIData.FirstDiningType + WUIData.ChairTypes =>
                $"WUIDiningItem{type - WUIData.FirstDiningType}_{chapter}",
            _ => null,
        };

    public void CreateBTEle(WUIData request)
    {
        if (GetCBBItem(request.type, request.id) is not { } marker)
            return;

        marker.BindData(request);
        // A repeated request for the same pair rebinds a marker that is already listed, and must
        // not list it twice.
        if (!userBBs.Contains(marker))
            userBBs.Add(marker);
    }

    public void SendCBBDataEvent(WUIData request) => CreateBTEle(request);

    /// <summary>The live marker of the pair, or else a spare one of the type.</summary>
    public WUIBase? GetCBBItem(int type, int id)
    {
        // A marker from the pool or from Load is in neither list until CreateBTEle adds it.
        WUIBase? marker = FindLive(type, id) ?? TakeFromPool(type) ?? Load(type);
        if (marker is null)
            Log.Error($"flyBBase == null {type} ");
        return marker;
    }

    public void RecycleFlyBBEvent(WUIData request, float time = 0)
    {
        if (FindLive(request.type, request.id) is { } marker)
            Recycle(marker);
    }

    public void RecycleAllBB()
    {
        // Recycle shrinks userBBs, so enumerating the list here would throw.
        while (userBBs.Count > 0)
            Recycle(userBBs[^1]);
    }

    private WUIBase? FindLive(int type, int id) =>
        userBBs.Find(marker => marker.Data.type == type && marker.Data.id == id);

    private WUIBase? TakeFromPool(int type)
    {
        // A spare still holds the Data of its last request, which is what tells its type.
        WUIBase? spare = closeBBs.Find(marker => marker.Data.type == type);
        if (spare is not null)
            closeBBs.Remove(spare);
        return spare;
    }

    private WUIBase? Load(int type)
    {
        string? name = TemplateOf(type, PlayerDataMgr.g_playerData.curChapterID);
        if (name is null || AssetMgr.Instance.LoadGameobj(name) is not { } marker)
            return null;

        marker.SetActive(false);
        marker.SetParent(Owner);
        marker.LocalScale = Vector3.One;
        return marker.Get<WUIBase>();
    }

    private void Recycle(WUIBase marker)
    {
        userBBs.Remove(marker);
        marker.SetActive(false);
        if (!closeBBs.Contains(marker))
            closeBBs.Add(marker);
    }
}
