using System.Globalization;

namespace Orvane;

/// <summary>The one thing that a couple type improves.</summary>
public static class LoveBonus
{
    public const int None = -1;
    public const int StallYield = 0;
    public const int AllIncome = 1;
    public const int BarIncome = 2;
    public const int ServeTime = 3;
    public const int OfflineIncome = 4;
}

/// <summary>Adds up what the love handbook and the timed buffs give, for the economy to read.</summary>
public sealed class LoveMapAttribute : SingleClass<LoveMapAttribute>
{
    private const int LuxuryGiftBag = 2;

    private readonly Dictionary<int, float> stallBuffDic = [];
    private List<BuffData> buffDatas = [];

    public float GlobalBuff { get; private set; }
    public float BarIncome { get; private set; }

    /// <summary>The figures of the row last asked for its kind, for its bonus line.</summary>
    public float[] buffs { get; private set; } = new float[5];

    /// <summary>Seconds off every stall's serving time.</summary>
    public float time { get; set; }
    public float offline { get; set; }

    /// <summary>The handbook fills in the sums as it comes to life.</summary>
    public override void Init() => _ = LoveDataMgr.Instance;

    /// <summary>A row's figures as the player reads them, by <see cref="LoveBonus"/>.</summary>
    public float[] GetBuffs(LoveMap_PropertyBase row) =>
        [row.yield * 100, row.buff * 100, row.barIncome * 100, row.time, row.offline * 100];

    /// <summary>The row's <see cref="LoveBonus"/>; keeps its figures in <see cref="buffs"/>.</summary>
    public int GetIndex(LoveMap_PropertyBase row)
    {
        buffs = GetBuffs(row);
        if (NamesStall(row))
            return LoveBonus.StallYield;
        for (var kind = LoveBonus.AllIncome; kind < buffs.Length; kind++)
        {
            if (buffs[kind] > 0)
                return kind;
        }
        return LoveBonus.None;
    }

    public void UpgradeAttribute(LoveMap_PropertyBase row) => InitAttribute(row, isActive: false);

    public void InitAttribute(LoveMap_PropertyBase row, bool isActive)
    {
        var times = isActive ? 2 : 1;
        switch (GetIndex(row))
        {
            case LoveBonus.StallYield:
                SetSingleStallAttribute(row, times);
                break;
            case LoveBonus.AllIncome:
                GlobalBuff += row.buff * times;
                break;
            case LoveBonus.BarIncome:
                BarIncome += row.barIncome * times;
                break;
            case LoveBonus.ServeTime:
                time += row.time * times;
                break;
            case LoveBonus.OfflineIncome:
                offline += row.offline * times;
                break;
        }
    }

    public void SetSingleStallAttribute(LoveMap_PropertyBase row, int multiply)
    {
        if (NamesStall(row))
            stallBuffDic[row.stallId] = GetStallIncreaseRate(row.stallId) + row.yield * multiply;
    }

    public float GetStallIncreaseRate(int stallId) => stallBuffDic.GetValueOrDefault(stallId);

    public float GetStallBuff(int stallId) => 1 + GlobalBuff + GetStallIncreaseRate(stallId);

    public float GetBarBuff() => 1 + BarIncome + GlobalBuff;

    /// <summary>Starts a timed buff, which is saved.</summary>
    public void AddGlobeBuff(BuffData buff)
    {
        if (buffDatas.Contains(buff))
            return;
        buffDatas.Add(buff);
        GlobalBuff += buff.factor;
    }

    /// <summary>Adds to the income buff until the sums are next rebuilt.</summary>
    public void AddGlobeBuff(float buff) => GlobalBuff += buff;

    public void InitBuff()
    {
        buffDatas = PlayerDataMgr.g_playerData.buffDataSer.buffDatas;
        var now = GameMgr.Instance.CurrentDateTime;
        buffDatas.RemoveAll(buff => buff.buffEndTime <= now);
        foreach (var buff in buffDatas)
            GlobalBuff += buff.factor;
        if (FeatureFlagMgr.Instance.GetFeatureFlagData().LuxuryGiftBagTaken)
            GlobalBuff += GiftBag_DataBase.RequireByID(LuxuryGiftBag).Reward;
    }

    /// <summary>Ends the buffs whose time is up.</summary>
    public void ClearBuff()
    {
        for (var i = buffDatas.Count - 1; i >= 0; i--)
        {
            if (buffDatas[i].buffEndTime > GameMgr.Instance.CurrentDateTime)
                continue;
            GlobalBuff -= buffDatas[i].factor;
            buffDatas.RemoveAt(i);
            Log.Info("清除buff");
        }
    }

    public void CleanerBuffAtChangeChapter()
    {
        stallBuffDic.Clear();
        BarIncome = GlobalBuff = time = offline = 0;
        InitBuff();
    }

    /// <summary>The line that tells the player what a couple type gives.</summary>
    public string? GetDescribe(LoveMap_PropertyBase row, bool isActive)
    {
        var kind = GetIndex(row);
        if (kind == LoveBonus.None)
            return null;
        var value = buffs[kind] * (isActive ? 2 : 1);
        return GetYieldDescribe(kind, null, value.ToString("G7", CultureInfo.InvariantCulture), row);
    }

    public string? GetYieldDescribe(int kind, string? buildName, string value, LoveMap_PropertyBase row) =>
        kind switch
        {
            LoveBonus.StallYield => Texts.Love.StallBonus.Format(
                LanguageMgr.GetTranstion(StallFood_DataBase.RequireByID(row.stallId).title),
                value
            ),
            LoveBonus.AllIncome => Texts.Love.IncomeBonus.Format(buildName ?? "", value),
            LoveBonus.BarIncome => Texts.Love.BarBonus.Format(buildName ?? "", value),
            LoveBonus.ServeTime => Texts.Love.ServeTimeBonus.Format(buildName ?? "", value),
            LoveBonus.OfflineIncome => Texts.Love.OfflineBonus.Format(buildName ?? "", value),
            _ => null,
        };

    private static bool NamesStall(LoveMap_PropertyBase row) => row.stallId > 1;
}
