namespace Orvane;

/// <summary>Quick random picks and shuffles. They lean towards the front; use them where that does not matter.</summary>
public static class MathTools
{
    /// <summary>Picks an index by weight. A total of -1 stands for the sum of the weights.</summary>
    public static int GetRandIndexByWeidth(IReadOnlyList<int> weightList, int totalWeight = -1)
    {
        var roll = Rng.Range(0, totalWeight == -1 ? weightList.Sum() : totalWeight);
        for (var i = 0; i < weightList.Count; i++)
        {
            if (weightList[i] >= roll)
                return i;
            roll -= weightList[i];
        }
        Log.Error("算法有误，找不到权重下标！请打死写这个算法的人！");
        return 0;
    }

    public static T[] RandomArray<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var j = Rng.Range(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
        return array;
    }

    public static List<T> RandomList<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        foreach (var element in list)
            shuffled.Insert(shuffled.Count == 0 ? 0 : Rng.Range(0, shuffled.Count), element);
        return shuffled;
    }
}
