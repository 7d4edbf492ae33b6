namespace Orvane;

/// <summary>The rose ranking: the rivals and their gains, the player's rank and award, and the player's head icons.</summary>
public sealed partial class RobotDataMgr : SingleClass<RobotDataMgr>
{
    public const int ShownCount = 50;

    private const int GainingCount = 100;

    public PlayerInfo info => PlayerDataMgr.g_playerData.playerInfo;

    /// <summary>The saved rivals, most roses first.</summary>
    public List<RobotData> robotDatas => PlayerDataMgr.g_playerData.robotDatas.robots;

    /// <summary>The saved award that waits to be claimed.</summary>
    public List<RankAwardData> rankAwards => PlayerDataMgr.g_playerData.rankAward.awards;

    /// <summary>The list that <see cref="Robots"/> made last.</summary>
    public List<RobotData> robots { get; private set; } = [];
    public bool rankUnlock { get; set; }

    /// <summary>The rivals have gained roses since the shown list was made.</summary>
    public bool refresh { get; set; }

    /// <summary>A fresh list of the leading rivals, each with a name of its own.</summary>
    public List<RobotData> Robots
    {
        get
        {
            refresh = false;
            robots = [.. robotDatas.Take(ShownCount)];
            NameRobots();
            return robots;
        }
    }

    public override void Init() => robotDatas.Sort(SortList);

    public int SortList(RobotData x, RobotData y) => y.roseCount.CompareTo(x.roseCount);

    /// <summary>The rivals keep pace with the player: the more roses the player has, the more they gain.</summary>
    public void RobotsGetOnlineRoseCount()
    {
        if (!rankUnlock)
            return;
        var bands = RankRule_DataBase.GetArray();
        var gain = bands[GetIndex(info.roseCount, bands)].addCount;
        GiveRoses(gain[0], gain[1]);
        refresh = true;
    }

    public void RobotsGetOfflineRoseCount(int maxCount) => GiveRoses(0, maxCount);

    public void IncreasePlayerRoseCount(int num) => info.roseCount += num;

    public void IncreaseRoseCountPerDay()
    {
        if (rankUnlock)
            EventManager.Instance.TriggerEvent(EventKey.AwardTip);
    }

    /// <summary>The band that a rose count lies in; the last one when it is above them all.</summary>
    public int GetIndex(int roseCount, RankRule_PropertyBase[] rules) =>
        Array.FindIndex(rules, rule => rule.roseCount > roseCount) is >= 0 and var index ? index : rules.Length - 1;

    /// <summary>False, with a made-up rank, while the player is behind every rival. A tie goes to the player.</summary>
    public bool GetPlayerRank(int playerRoseCount, out int number)
    {
        number = robotDatas.FindIndex(robot => robot.roseCount <= playerRoseCount) + 1;
        if (number > 0)
            return true;
        var band = Array.Find(RankRule_DataBase.GetArray(), rule => rule.roseCount > playerRoseCount);
        number = band?.number ?? robotDatas.Count + 1;
        return false;
    }

    /// <summary>The pending award. When a period has ended and none is pending, it is fixed at this rank.</summary>
    public List<RankAwardData> GetAwardDatas(int number)
    {
        if (info.getAwardTime > AwardPeriod.Cutoff || rankAwards.Count > 0)
            return rankAwards;
        info.lastRank = number;
        return GetRankAward(number);
    }

    public List<RankAwardData> GetRankAward(int rank)
    {
        var rows = RankAward_DataBase.GetArray();
        var row = rows[^1].rankRange < rank ? rows[^1] : rows[..^1].FirstOrDefault(band => band.rankRange >= rank);
        if (row is { diamondAward: not RankAwardData.None })
            SetAward(new RankAwardData { type = RankAwardData.Diamonds, count = row.diamondAward });
        if (row?.incomeBuff is [not RankAwardData.None and var percent, var hours, ..])
            SetAward(
                new RankAwardData
                {
                    type = RankAwardData.IncomeBuff,
                    count = hours,
                    rate = percent,
                }
            );
        return rankAwards;
    }

    public void SetAward(RankAwardData award)
    {
        if (!rankAwards.Contains(award))
            rankAwards.Add(award);
    }

    /// <summary>Announces the head icon that something the player did earns, if there is one.</summary>
    public void GetIconByType(int type, int[] arr)
    {
        var icon = Array.Find(PlayerHeadIcon_DataBase.GetArray(), row => row.type == type && Earns(row.condition));
        if (icon is not null)
            Log.Error($"Icon:  {icon.id}");
        EventManager.Instance.TriggerEvent(EventKey.ShowNewHeadIcon, icon);

        bool Earns(int[] condition) =>
            condition[0] == arr[0]
            && type switch
            {
                HeadIconSource.Customer => arr[1] == condition[1],
                HeadIconSource.Adverts => arr[1] >= condition[1],
                _ => true,
            };
    }

    public void AddNewPlayerIcon(PlayerIconData icon)
    {
        if (!info.playerIcons.Exists(owned => owned.id == icon.id))
            info.playerIcons.Add(icon);
    }

    public bool IconIsNew() => info.playerIcons.Exists(icon => icon.isNew);

    public void CreateRobot() => RandomRoseCountByWeight(500);

    /// <summary>Adds rivals, shared out among the starting bands by their weights.</summary>
    public void RandomRoseCountByWeight(int allCount)
    {
        var bands = RankingListInitData_DataBase.GetArray();
        var totalWeight = bands.Sum(band => band.weight);
        var id = 0;
        foreach (var band in bands)
        {
            for (var left = allCount * band.weight / totalWeight; left > 0; left--)
                robotDatas.Add(new RobotData(++id, Rng.Range(band.roseCount[0], band.roseCount[1])));
        }
    }

    private void GiveRoses(int least, int limit)
    {
        foreach (var robot in robotDatas.Take(GainingCount))
            robot.roseCount += Rng.Range(least, limit);
        robotDatas.Sort(SortList);
    }
}
