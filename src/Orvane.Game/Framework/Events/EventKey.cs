namespace Orvane;

/// <summary>What can be announced on the event bus. A key without a note carries no payload.</summary>
public enum EventKey
{
    Start = 0,

    /// <summary>Int: 1 when the tile-pair game screen opens, 0 when it closes.</summary>
    CubeGameEvent = 1,
    UnLockBuildEvent = 2,
    GetNewBuild = 3,

    /// <summary>The selected facility record (BuildDataModel).</summary>
    SelectBuildEvent = 4,
    UdpatePlayData = 5,

    /// <summary>Int: identity code of the special visitor.</summary>
    SpeRoleLeave = 6,

    /// <summary>Int: identity code of the special visitor.</summary>
    SpeRoleTriggerEvent = 7,
    NCDiningEnd = 8,

    /// <summary>Int: duration of the boost.</summary>
    FastCreateCnInTime = 9,

    /// <summary>Int: identity code of the special visitor.</summary>
    DancingPlayAction = 10,

    /// <summary>Int: new level of the second special facility.</summary>
    KitChenLevelChange = 11,

    /// <summary>Int: new level of the first special facility.</summary>
    CheckoutCounterLevelUpdate = 12,

    /// <summary>Int: new level of facility 12012.</summary>
    kejLevelChange = 13,
    kejCollect = 14,
    SuccClearCEvent = 15,

    /// <summary>Int: the item id, the item's use type, or none.</summary>
    ItemNumUpdate = 16,

    /// <summary>Int: stall id.</summary>
    EnterGetFoodPos = 17,

    /// <summary>Int: stall id.</summary>
    LeaveGetGoodPos = 18,

    /// <summary>CameraMoveData (position, move time).</summary>
    MoveCamerToTargetPos = 19,

    /// <summary>CameraViewMove (point, flag, area id).</summary>
    MoveCamerToTargetPos2 = 20,

    /// <summary>CameraMoveData.</summary>
    FocusOnTarget = 21,

    /// <summary>Int: 1 for the close-up view size, any other value for the normal size.</summary>
    ChangeCameraViewDis = 22,

    /// <summary>StaffDataModle.</summary>
    StaffDataUpdate = 23,

    /// <summary>BubbleData.</summary>
    SendBubbleData = 24,
    SendWUIData = 25,

    /// <summary>Int: size of the boost.</summary>
    FastCreateCusBuff = 26,
    CanceLoopBubble = 27,

    /// <summary>CBBData.</summary>
    SendCBBData = 28,

    /// <summary>CBBData of the bubble to return.</summary>
    RecycleCBBData = 29,
    RecycleAllCBBData = 30,

    /// <summary>CBBData.</summary>
    ISShowBBData = 31,

    /// <summary>BuildDataModel.</summary>
    BuildComDataUdpate = 32,

    /// <summary>BuildAreadInfo.</summary>
    BuildAreaDataUpdate = 33,
    SecFloorTip = 34,

    /// <summary>Int list: door status and door index.</summary>
    PlayDoorAni = 35,
    CreateGuideCus = 36,

    /// <summary>The scene object to follow, or none to stop.</summary>
    CameraFollow = 37,

    /// <summary>WaiterEvent (stall id, working flag).</summary>
    WaiterWork = 38,

    /// <summary>None, or the customer (CustomerNor).</summary>
    RestAreaUpdate = 39,
    TackNumber = 40,
    TakeMealStockEvent = 41,

    /// <summary>Int: seat index.</summary>
    RestAreaSeatNumUpdate = 42,

    /// <summary>StockUpdateEventData (id, index).</summary>
    StockUpdate = 43,
    UpdateUnLockOrder = 44,

    /// <summary>Int: 0 when a tutorial step starts, 1 when it ends.</summary>
    UIAni = 45,
    MissionUpdate = 46,
    MissionKillUpdate = 47,
    LanguageChange = 48,
    TableUsedTimesDecrease = 49,

    /// <summary>Bool: true when a full screen opens, false when it closes.</summary>
    OnHidePartUI = 50,

    /// <summary>Int list: facility id and seat index of the seat to clean.</summary>
    CleanerWork = 51,

    /// <summary>StockUpdateEventData.</summary>
    StockWork = 52,
    ReceptionWork = 53,

    /// <summary>None, or a tile of the tile-pair game.</summary>
    UnlockCookStatus = 54,
    RubbleFull = 55,

    /// <summary>Int: stall id.</summary>
    UpdateStallInventory = 56,

    /// <summary>Bool.</summary>
    OnHideTopUI = 57,
    UpdateCubeEvent = 58,
    RefreshBBStatus = 59,
    UpdateBBStatus = 60,

    /// <summary>AdSpotEventData (index, time, state).</summary>
    AdSpotEvent = 61,

    /// <summary>AdSpotEventData.</summary>
    AdSpotCSEvent = 62,

    /// <summary>AdSpotEventData.</summary>
    AdSpotBufferTime = 63,

    /// <summary>AdSpotEventData.</summary>
    AdActivityEvent = 64,
    StallNumAdd = 65,
    SpeedUpBufferEvent = 66,
    CusRedRoot = 67,
    TestEvent = 68,

    /// <summary>Int: the new spawn countdown in seconds (2).</summary>
    ClearLocadCusCd = 69,
    ColaBubble = 70,

    /// <summary>Bool.</summary>
    GachaBubble = 71,
    CanAppearSpeCustomer = 72,

    /// <summary>PickUpPointInfo.</summary>
    ConnectRequest = 73,

    /// <summary>Int: bar level.</summary>
    BarWaiterPos = 74,

    /// <summary>Int: 4 after a stall purchase with a tip, 3 after a dining tip.</summary>
    ChargeFee = 75,
    UpdateRedPoint = 76,
    StartGuideEnd = 77,

    /// <summary>None, or the chosen icon image.</summary>
    UpdatePlayerInfo = 78,
    AwardTip = 79,

    /// <summary>None, or the newly earned head-icon row.</summary>
    ShowNewHeadIcon = 80,
    Null = 81,

    /// <summary>Int: which tip to show.</summary>
    ShowTipState = 82,

    /// <summary>Int: stall id.</summary>
    SuperStock = 83,
    UpdateRedPointStatus = 84,

    /// <summary>Float: stars of chapter 1.</summary>
    RankListBtn = 85,
    CommonEvent = 86,
    RewardAd = 87,
    InsertAd = 88,

    /// <summary>Int: stock of the cola machine.</summary>
    StockOutEvent = 89,
    PutOnGoodsBtn = 90,
    CloseBenefitPanel = 91,
    CleanerAccelerate = 92,
    ChapterChange = 93,
    End = 94,
}
