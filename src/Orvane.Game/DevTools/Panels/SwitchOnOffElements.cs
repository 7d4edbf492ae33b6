/*
 * Keeps one whole number for each row of the developers' switch panel and turns a submitted number
 * into its effect on the game. The constructor fills the table with start values without applying
 * them, so a row can show a value the game has not been given yet. A submission goes through
 * SetValue, which asks Objection first, then stores the number, sets a matching static flag and
 * runs a matching action; a key may have either, both or neither. Rows that mirror player state
 * can also be read through LiveValue, because that state can change without the table.
 */
using static Orvane.SwitchOnoffKey;

namespace Orvane;

/// <summary>The values of the switch panel, and what submitting each one does. Nothing here is saved.</summary>
public sealed class SwitchOnOffElements : CSingleton<SwitchOnOffElements>
{
    private const int On = 1;
    private const int Nobody = -1;
    private const int FastArrivalLimit = 10;
    private const int ActivitySeconds = 30;
    private const int SeatStep = 100;
    private const int FavouredWeight = 1000;
    private const float DoorSeconds = 0.2f;

    /// <summary>
    /// Indexed by the key's number, so NUM must stay above the keys that are stored; NUM itself has
    /// no slot and would be out of range.
    /// </summary>
    private readonly int[] onoff_dict_ = new int[(int)NUM];

    /// <summary>
    /// Begins with 1 in every slot, so a key without a Register call, or one whose start value
    /// throws, still reads as on. Nothing here reaches the game: timeScale shows 10, yet Time.Scale
    /// is left as it is until that row is submitted.
    /// </summary>
    public SwitchOnOffElements()
    {
        Array.Fill(onoff_dict_, On);
        Register(TestValue1, () => (int)SwitchOnOffPanel.testValue1);
        Register(TestValue2, () => (int)SwitchOnOffPanel.testValue2);
        Register(AllRole, () => (int)TarnGame.LogLevel.None);
        Register(AddCoinStar, () => 10);
        Register(timeScale, () => 10);
        foreach (var key in (SwitchOnoffKey[])[KeepNum, ChangeMission, v30])
            Register(key, () => LiveValue(key) ?? On);
    }

    private static ItemPropsManager Items => ItemPropsManager.Intance;

    /// <summary>The stars that make one star of the rating.</summary>
    private static float RatingStep => BuildMgr.allStarNum / (float)APPConst.MaxStarNum;

    /// <summary>The present value of a row that mirrors the player state; null for the others.</summary>
    public static int? LiveValue(SwitchOnoffKey key) =>
        key switch
        {
            KeepNum => PlayerDataMgr.g_playerData.gameComSettingSer.isSaveData ? 1 : 0,
            ChangeMission => MissionMgr.Instance.missionData.curMisId,
            v30 => MDebugMgr.OffIncomeTag ? 1 : 0,
            _ => null,
        };

    /// <summary>
    /// Returns the number last accepted, not the effect it had. After 2 is submitted for v30 this
    /// gives 2, while LiveValue gives 0, because the flag takes just 1 as on.
    /// </summary>
    public int GetValue(SwitchOnoffKey key) => onoff_dict_[(int)key];

    public void SetValue(SwitchOnoffKey key, int value)
    {
        // Refusal comes before any change: the old number stays stored, no flag or action runs,
        // and the panel stays open for another try.
        if (Objection(key, value) is { } objection)
        {
            Log.Error(objection);
            TipCommonTool.Instance.ShowTip(objection);
            return;
        }
        onoff_dict_[(int)key] = value;
        Log.Warning($"{key}  SetValue  {value}");
        SetFlag(key, value);
        RunAction(key, value);
        if (key is ShowAd or ADActivity or v12 or v25)
            SwitchOnOffPanel.OnHide();
    }

    /// <summary>
    /// Numbers 2 and 3 both stock the tray counter and differ in the third argument, i - 2, which
    /// is 0 or 1. A number that is not listed does nothing but hide the panel.
    /// </summary>
    public void TestCode(int i)
    {
        if (i == 1)
            UIMgr.ShowPanel<CarnivalPanel>();
        else if (i is 2 or 3)
            BuildDataMgr.Instance.AddStock(FacilityId.TrayCounter, 1, i - 2, BuildDataMgr.Portions, true);
        else if (i == 4)
            BuildDataMgr.Instance.AddStock(FacilityId.HotDogStall, 1, 0, BuildDataMgr.Portions, true);
        SwitchOnOffPanel.OnHide();
    }

    /// <summary>Why a value that names something cannot be used.</summary>
    private static string? Objection(SwitchOnoffKey key, int value) =>
        key switch
        {
            ChangeMission when TaskList_DataBase.FindByID(value) is null => $"There is no mission {value}.",
            v21 when value is < SceneChangeMgr.minChapterNum or > SceneChangeMgr.maxChapterNum =>
                $"There is no chapter {value}.",
            ADActivity when value is not (ActivityId.Lottery or ActivityId.Carnival) =>
                $"There is no activity {value}.",
            _ => null,
        };

    /// <summary>The rows that only set a flag for the game to consult.</summary>
    private static void SetFlag(SwitchOnoffKey key, int value)
    {
        // Just 1 counts as on, so 0, 2 and -1 all mean off. Rows that hand over the value itself
        // keep the full number instead.
        var isOn = value == On;
        switch (key)
        {
            case FastCreateCus:
                CustomerMgr.faseCreateNum = isOn ? FastArrivalLimit : Nobody;
                break;
            case FastCostFood:
                BuildDataMgr.isOnceClearAllFood = isOn;
                break;
            case v1:
                LocalCommonUtil.evaTxtTag = isOn;
                break;
            case v2:
                ChairRubbishMgr.isFastAddRubble = isOn;
                break;
            case v3:
                CustomerMgr.goWcTag = isOn;
                break;
            case v4:
                MDebugMgr.diningEndTag = value;
                break;
            case v5:
                MDebugMgr.GoColaTag = isOn;
                break;
            case v6:
                MDebugMgr.LotteryAwardTag = value;
                break;
            case v7:
                MDebugMgr.GoodEvaNeedMvs = value;
                break;
            case v9:
                MDebugMgr.diningHalfWayLeaveTag = value;
                break;
            case v12:
                MDebugMgr.PraiseGuideTag = isOn;
                break;
            case v13:
                MDebugMgr.BuffCusFlyMoneyTag = isOn;
                break;
            case v14:
                MDebugMgr.ShowEvaTag = isOn;
                break;
            case v15:
                MDebugMgr.MagicBuff = isOn;
                break;
            case v16:
                // Inverted: submitting 1 clears this flag and any other number sets it, as with
                // v19 below.
                MDebugMgr.UIOnClickTag = !isOn;
                break;
            case v18:
                MDebugMgr.DebugTab = isOn;
                break;
            case v19:
                MDebugMgr.NoFoodHaveFoodTag = !isOn;
                break;
            case v20:
                MDebugMgr.targetDiningExpTag = value;
                break;
            case v23:
                MDebugMgr.SingleCusTag = isOn;
                break;
            case v24:
                MDebugMgr.testTargetLine = value;
                break;
            case v25:
                MDebugMgr.diningMatchTag = value;
                break;
            case v26:
                MDebugMgr.cusLineTag = isOn;
                break;
            case v27:
                MDebugMgr.IsOpenComLog = isOn;
                break;
            case v29:
                MDebugMgr.OffPauseTag = isOn;
                break;
            case v30:
                MDebugMgr.OffIncomeTag = isOn;
                break;
        }
    }

    private static void RunAction(SwitchOnoffKey key, int value)
    {
        // Matches key and number together. A case with a blank takes any number, even 0, while
        // AddItemNum, FastAddData, v8 and v10 act on the listed numbers and ignore the rest.
        switch (key, value)
        {
            case (TEST, _):
                CustomerLogic.AddTestCn(value, 1);
                break;
            case (TestValue1, _):
                UIMgr.ShowPanel<PublicizePanel>();
                break;
            case (AddItemNum, 1):
                Items.AddItem(ItemId.Diamond, 1000);
                break;
            case (AddItemNum, 2):
                // The half added before the cut to an int rounds to the nearest star: a step of
                // 12.4 gives 12 and one of 12.6 gives 13.
                Items.AddItem(ItemId.Star, (int)(RatingStep + 0.5f));
                break;
            case (AddCoinStar, _):
                MultiplyCoins(value);
                break;
            case (ShowAd, _):
                OfferAdverts();
                break;
            case (FastAddData, On):
                MakeRich();
                break;
            case (ChangeMission, _):
                MissionMgr.Instance.SetMissionId(value);
                break;
            case (timeScale, _):
                Time.Scale = value;
                break;
            case (DebugPanel, _):
                // The number is not looked at: a submission toggles the panel, and nothing happens
                // when there is no DebugTools.
                DebugTools.Existing?.ShowOrHidePanel();
                break;
            case (AllRole, _):
                UnlockEverybody();
                break;
            case (KeepNum, _):
                SwitchSaving(value == On);
                break;
            case (ADActivity, _):
                Raise(EventKey.AdActivityEvent, new AdSpotEventData(value, ActivitySeconds));
                break;
            case (v8, 1):
                Log.Error("A test message for the crash reporter.");
                break;
            case (v8, 2):
                QuilAndroidUtils.Instance.JumpToGooglePlay();
                break;
            case (v10, 1):
                BuildMgr.allUnlockSeatNum += SeatStep;
                break;
            // The guard keeps the number above zero: 150 falls to 50, but at 100 or less nothing
            // is taken away.
            case (v10, 2) when BuildMgr.allUnlockSeatNum > SeatStep:
                BuildMgr.allUnlockSeatNum -= SeatStep;
                break;
            case (v12, _):
                PraiseGuideMgr.Instance.ShowPraiseGuidePanel();
                break;
            case (v21, _):
                SwitchChapter(value);
                break;
            case (v28, _):
                FavourCouple(value);
                break;
        }
    }

    private static void Raise(EventKey key, object? payload = null) => EventManager.Instance.TriggerEvent(key, payload);

    /// <summary>
    /// Adds the difference instead of setting a total: 50 coins and a factor of 10 add 450 and make
    /// 500. An empty purse counts as 100, so the same factor adds 900. Factor 1 adds nothing, and
    /// with coins in hand 0 or less gives a negative amount. The 1L makes the subtraction run in
    /// long, so the lowest int does not overflow.
    /// </summary>
    private static void MultiplyCoins(int factor)
    {
        var coins = Items.GetItemNum(ItemId.Coin);
        Items.AddItem(ItemId.Coin, (coins.IsZero ? 100 : coins) * (factor - 1L));
    }

    /// <summary>
    /// Raises one event for each of the two spots, with the duration that AdSpotTuning gives for
    /// it; the submitted number plays no part.
    /// </summary>
    private static void OfferAdverts()
    {
        foreach (var spot in (int[])[AdSpotId.DoubleIncome, AdSpotId.SpeedUp])
            Raise(EventKey.AdSpotEvent, new AdSpotEventData(spot, AdSpotTuning.OfferSeconds(spot)));
    }

    private static void MakeRich()
    {
        Items.AddItem(ItemId.Coin, 100_000_000_000);
        // Four and a half steps, cut down to a whole number: were a step 10 stars, 45 would be
        // added.
        Items.AddItem(ItemId.Star, (int)(RatingStep * 4 + RatingStep * 0.5f));
    }

    private static void UnlockEverybody()
    {
        CustomerLogic.UpdateUnlockAllData();
        LoveDataMgr.Instance.UnlockAllHandBook();
        // Raised last, once both unlock calls have returned, so that listeners do not react ahead
        // of them.
        Raise(EventKey.CusRedRoot);
    }

    /// <summary>Written at once, since with saving off nothing else would record the switch itself.</summary>
    private static void SwitchSaving(bool isOn)
    {
        // Set before the data is handed to the serializer, so that the file holds the new setting.
        PlayerDataMgr.g_playerData.gameComSettingSer.isSaveData = isOn;
        App.HoldQuitFor(SerializHelp.SerializeFile(AB_ResFilePath.PlayerMainDataSavePath, PlayerDataMgr.g_playerData));
    }

    private static void SwitchChapter(int chapter)
    {
        int[] openFirstDoor = [1, 0];
        Raise(EventKey.PlayDoorAni, openFirstDoor);
        // Loading waits 0.2 seconds, which lets the door animation requested above start first.
        // Objection has already checked the chapter's range.
        GameMgr.Instance.After(DoorSeconds, () => SceneChangeMgr.Instance.EnterLoadIng(chapter));
    }

    /// <summary>Makes the two guests of a handbook entry arrive often, and fall in love in any mood.</summary>
    private static void FavourCouple(int id)
    {
        var couple = LoveMap_DataBase.GetPropertyByID(id);
        // Objection does not refuse an unknown id. It clears this flag and leaves the guests
        // alone, so it also serves to switch the effect off.
        MDebugMgr.TestLoveMapTag = couple is not null;
        if (couple is null)
            return;
        couple.moodValue = 0;
        // Both are added before either is weighted: adding one resets the weights of all others.
        CustomerModel?[] guests = [Add(couple.triggerConditionId1), Add(couple.triggerConditionId2)];
        // Add may give null; such a guest is skipped and the other still gets its weight.
        foreach (var guest in guests)
            guest?.weight = FavouredWeight;

        static CustomerModel? Add(int[] kindAndOutfit) => CustomerLogic.AddTestCn(kindAndOutfit[0], kindAndOutfit[1]);
    }

    /// <summary>
    /// Takes a function rather than a number, so that a failure while reading the value happens
    /// inside the try. It is then logged, the slot keeps its earlier 1, and the constructor goes on
    /// with the next key.
    /// </summary>
    private void Register(SwitchOnoffKey key, Func<int> startValue)
    {
        try
        {
            onoff_dict_[(int)key] = startValue();
        }
        catch (Exception failure)
        {
            Log.Error($"Register<{key}> Error{failure}");
        }
    }
}
