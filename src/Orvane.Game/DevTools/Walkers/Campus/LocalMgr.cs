/*
 * Finds the campus scene's named anchors below its owner and keeps their children or positions for
 * later lookups. Init runs all the lookup steps; before them the arrays are empty and the
 * positions unset. The room getters pass a room number and a place index to Place, which answers
 * null when either is out of range. The position getters return what InitFountainPos stored, so an
 * anchor that moves afterwards is not followed.
 */
namespace Orvane.Walkers;

/// <summary>Collects the anchors of the campus scene's rooms and places. Rooms are numbered from 1.</summary>
public sealed class LocalMgr : Singleton<LocalMgr>
{
    private const int TechTreeLevels = 3;

    public SceneObject[] classRoomChairInsParentArray { get; private set; } = [];
    public SceneObject[] liveRoomChairInsParentArray { get; private set; } = [];
    public SceneObject[] shopRoomChairInsParentArray { get; private set; } = [];
    public SceneObject[] officeRoomChairInsParentArray { get; private set; } = [];
    public SceneObject[] changeClothChairInsParentArray { get; private set; } = [];
    public SceneObject? canTingRoomChairInsParent { get; private set; }
    public Vector3 FountainPos { get; private set; }
    public Vector3 WishHousePos { get; private set; }
    public Vector3 ReporterPos { get; private set; }
    public Vector3[] TechTreePos { get; private set; } = [];

    public void Init()
    {
        InitClassRoomChairtArray();
        InitLiveRoomChairtArray();
        InitShopRoomChairtArray();
        InitCanTingRoomChairtArray();
        InitOfficeRoomChairtArray();
        InitChangeClothRoomChairtArray();
        InitFountainPos();
    }

    public void InitClassRoomChairtArray() => classRoomChairInsParentArray = [.. Anchor("ClassRoom").Children];

    public void InitLiveRoomChairtArray() => liveRoomChairInsParentArray = [.. Anchor("LiveRoom").Children];

    public void InitShopRoomChairtArray() => shopRoomChairInsParentArray = [.. Anchor("ShopRoom").Children];

    /// <summary>
    /// The canteen is a single room, so the anchor itself is kept and its children are read at each
    /// lookup.
    /// </summary>
    public void InitCanTingRoomChairtArray() => canTingRoomChairInsParent = Anchor("CanTingRoom");

    public void InitOfficeRoomChairtArray() => officeRoomChairInsParentArray = [.. Anchor("OfficeRoom").Children];

    public void InitChangeClothRoomChairtArray() =>
        changeClothChairInsParentArray = [.. Anchor("ChangeCloth").Children];

    public void InitFountainPos()
    {
        FountainPos = Anchor("Fountain").Position;
        WishHousePos = Anchor("WishHouse").Position;
        ReporterPos = Anchor("ReporterPos").Position;
        // There are three slots whatever the scene holds: with two children under TechTree the
        // third stays at the default position, and children after the third are ignored.
        TechTreePos = new Vector3[TechTreeLevels];
        foreach (var (index, level) in Anchor("TechTree").Children.Take(TechTreeLevels).Index())
            TechTreePos[index] = level.Position;
    }

    public SceneObject? GetClassRoomTrans(int room, int index) => Place(classRoomChairInsParentArray, room, index);

    public SceneObject? GetOfficeRoomTrans(int room, int index) => Place(officeRoomChairInsParentArray, room, index);

    public SceneObject? GetLiveRoomTrans(int room, int index) => Place(liveRoomChairInsParentArray, room, index);

    public SceneObject? GetShopRoomTrans(int room, int index) => Place(shopRoomChairInsParentArray, room, index);

    public SceneObject? GetCanTingRoomTrans(int index) => canTingRoomChairInsParent?.Children.ElementAtOrDefault(index);

    /// <summary>Unlike the rooms, counted from 0.</summary>
    public SceneObject? GetChangeClothTrans(int index) => changeClothChairInsParentArray.ElementAtOrDefault(index);

    public Vector3 GetFountainPos() => FountainPos;

    public Vector3 GetWishHousePos() => WishHousePos;

    public Vector3 GetReporterPos() => ReporterPos;

    /// <summary>
    /// Takes levels 1 to 3, so level 1 reads slot 0. Level 0 or 4 throws, as does a call before
    /// InitFountainPos has made the array.
    /// </summary>
    public Vector3 GetTechTreePos(int techTreeLev) => TechTreePos[techTreeLev - 1];

    /// <summary>
    /// Rooms count from 1 and places from 0: room 2, index 0 is the first child of rooms[1]. Room 0
    /// becomes -1, which ElementAtOrDefault answers with null instead of throwing.
    /// </summary>
    private static SceneObject? Place(SceneObject[] rooms, int room, int index) =>
        rooms.ElementAtOrDefault(room - 1)?.Children.ElementAtOrDefault(index);

    /// <summary>
    /// A missing anchor stops Init at that step, and the steps after it do not run.
    /// </summary>
    private SceneObject Anchor(string name) =>
        Owner.FindChild(name) ?? throw new ContentException($"{Owner.Path} has no {name}.");
}
