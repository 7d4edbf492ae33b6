namespace Orvane;

public sealed partial class CustomerMgr
{
    private const int Free = 0;
    private const int Taken = 1;

    /// <summary>The length of each single queue, by <see cref="QueueKey"/> or stall.</summary>
    public Dictionary<int, int> queueDic { get; } = [];

    /// <summary>The lengths of the lines of each queue that has several.</summary>
    public Dictionary<int, int[]> eStallQueue { get; } = [];

    /// <summary>Which serving spots, seats, cubicles and basins are taken, by <see cref="QueueKey"/> or facility.</summary>
    public Dictionary<int, int[]> occupyDic { get; } = [];

    /// <summary>Which ground-floor seats are taken.</summary>
    public int[] dinOccupyPosArr { get; private set; } = [];

    public int GetQueueIndex(int key) => queueDic.GetValueOrDefault(key);

    /// <summary>The next slot of a queue with <paramref name="count"/> places, or -1 when it is full.</summary>
    public int GetQueueIndex(int key, int count, bool isAdd)
    {
        var length = GetQueueIndex(key);
        if (length >= count)
            return None;
        if (isAdd)
            AddToQueue(key, 1);
        return length;
    }

    /// <summary>The shortest of the first lines, as [line, length]. A line that is new counts as the shortest.</summary>
    public int[] GetMulTeamQueInfos(int key, int teamNum)
    {
        var known = eStallQueue.GetValueOrDefault(key)?.Length ?? 0;
        var shortest = GetMulTeamQueInfos(key, teamNum, null, 1);
        return known < teamNum ? [known, 0] : shortest;
    }

    /// <summary>The line to join, as [line, length]: a later candidate must be shorter by <paramref name="diff"/>.</summary>
    public int[] GetMulTeamQueInfos(int key, int teamNum, List<int>? pos, int diff)
    {
        var lengths = Grown(eStallQueue, key, teamNum);
        var candidates = pos is { Count: > 0 } ? pos : [.. Enumerable.Range(0, teamNum)];
        var best = candidates[0];
        foreach (var line in candidates)
            if (lengths[best] - lengths[line] >= diff)
                best = line;
        return [best, lengths[best]];
    }

    public int GetMulTeamQueNum(int key, int teamIndex) =>
        eStallQueue.GetValueOrDefault(key)?.ElementAtOrDefault(teamIndex) ?? 0;

    public int GetMulTeamAllNum(int key) => eStallQueue.GetValueOrDefault(key)?.Sum() ?? 0;

    /// <summary>The first free place among <paramref name="num"/>, or -1. A place that is new is preferred.</summary>
    public int GetOccupyDic(int key, int num, bool isOcSeat)
    {
        if (num <= 0)
            return None;

        var known = occupyDic.GetValueOrDefault(key)?.Length ?? 0;
        var places = Grown(occupyDic, key, num);
        var place = known < num ? known : Array.IndexOf(places, Free, 0, num);
        if (isOcSeat && place != None)
            places[place] = Taken;
        return place;
    }

    /// <summary>The free places.</summary>
    public List<int> GetOccupyList(int key, int num)
    {
        if (num <= 0)
            return [];
        var places = Grown(occupyDic, key, num);
        return [.. Enumerable.Range(0, places.Length).Where(place => places[place] == Free)];
    }

    public bool IsOccupyByIndex(int key, int index, int num)
    {
        if (num < 1)
            return true;
        var known = occupyDic.GetValueOrDefault(key)?.Length ?? 0;
        var places = Grown(occupyDic, key, num);
        return known >= num && places[index] == Taken;
    }

    private void AddToQueue(int key, int change) => queueDic[key] = GetQueueIndex(key) + change;

    private static int[] Grown(Dictionary<int, int[]> table, int key, int length)
    {
        var entries = table.GetValueOrDefault(key);
        if (entries == null || entries.Length < length)
        {
            Array.Resize(ref entries, length);
            table[key] = entries;
        }
        return entries;
    }
}
