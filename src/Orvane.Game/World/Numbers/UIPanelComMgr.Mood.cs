namespace Orvane;

public sealed partial class UIPanelComMgr
{
    /// <summary>The mood of an area at which every date there goes well.</summary>
    private const float PerfectAreaMood = 200;

    /// <summary>The chance, from 0 to 1, that a date in a dining area goes well.</summary>
    public float GetMatchSuccendRate(int areaId)
    {
        var mood = 0;
        foreach (var record in BuildMgr.userBuildDir.Values)
        {
            if (record.areaIndex != areaId)
                continue;
            if (record.HasPieces)
                mood += MoodOfBuiltPieces(record);
            else if (
                LiftsMood(record)
                && (record.id is FacilityId.CleaningStation or FacilityId.RubbishBin || IsComplete(record))
            )
                mood += GetMoodValue(new Mark(record.id, Mark.Whole, areaId));
        }
        return MathF.Min(mood / PerfectAreaMood + AdSpotMgr.cpMatchSuccRatio / 100f, 1);
    }

    /// <summary>The mood that a customer gains at the piece <paramref name="index"/> of an area: its own and the decorations'.</summary>
    public float GetAreaTakeMealMoodValue(int id, int index, int areaId)
    {
        if (areaId == AreaId.Bar)
            return 0;
        var mood = 0;
        foreach (var record in BuildMgr.userBuildDir.Values)
        {
            if (record.areaIndex != areaId)
                continue;
            if (record.HasPieces)
                mood +=
                    record.type == FacilityType.Decoration
                        ? MoodOfBuiltPieces(record)
                        : GetMoodValue(new Mark(record.id, index, areaId));
            else if (LiftsMood(record) && IsComplete(record))
                mood += GetMoodValue(new Mark(record.id, Mark.Whole, areaId));
        }
        return mood;
    }

    /// <summary>The washbasin and the cola machine lift only the mood of those who use them.</summary>
    private static bool LiftsMood(BuildDataModel record) =>
        record.IsBuilt && record.id is not (FacilityId.Washbasin or FacilityId.ColaMachine);

    private static bool IsComplete(BuildDataModel record) =>
        FindSpecialDecoration(record.id) is not { } special || record.level >= special.level;

    private int MoodOfBuiltPieces(BuildDataModel record)
    {
        var mood = 0;
        foreach (var piece in BuildMgr.GetCommboById(record.id) ?? [])
        {
            if (piece.IsBuilt)
                mood += GetMoodValue(new Mark(record.id, piece.pos, record.areaIndex));
        }
        return mood;
    }
}
