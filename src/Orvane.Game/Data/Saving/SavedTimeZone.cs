using System.Globalization;

namespace Orvane;

/// <summary>
/// A save keeps the moments that time away is counted from as local times, in the zone the game ran in when it wrote
/// them. After a flight, or the start or end of summer time, they are moved into the zone of this run, so that time away
/// is the time that really passed: a new zone pays nothing, and takes nothing away.
/// </summary>
public static class SavedTimeZone
{
    /// <summary>The offset from universal time, in minutes, of the local times in the stored copies.</summary>
    private const string Entry = "SavedTimesUtcOffset";

    /// <summary>No zone lies further from universal time, so a larger value is a damaged entry.</summary>
    private static readonly TimeSpan FurthestZone = TimeSpan.FromHours(14);

    /// <summary>Moves the times of a state read from a stored copy into this run's zone.</summary>
    public static void MoveToThisRun(PlayerData state)
    {
        if (KeptOffset() is not { } kept || kept == Platform.Clock.UtcOffset)
            return;
        var shift = Platform.Clock.UtcOffset - kept;
        Log.Info($"The saved times were written {kept} from universal time and are moved by {shift}.");
        state.playerOfflineTime += shift;
        if (state.offlineDic is { } chapters)
            foreach (var chapter in chapters.Keys.ToArray())
                chapters[chapter] += shift;
    }

    /// <summary>A copy has been stored, so the stored times are now those of this run's zone.</summary>
    public static void NoteSaved()
    {
        var offset = Platform.Clock.UtcOffset;
        if (KeptOffset() != offset)
            CLocalizeData.SaveData(Entry, ((int)offset.TotalMinutes).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>None before the first save that noted it, or when the entry is damaged.</summary>
    private static TimeSpan? KeptOffset()
    {
        var text = CLocalizeData.LoadData<string>(Entry);
        if (string.IsNullOrEmpty(text))
            return null;
        if (
            int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int minutes)
            && TimeSpan.FromMinutes(minutes).Duration() <= FurthestZone
        )
            return TimeSpan.FromMinutes(minutes);
        Log.Warning($"The preference \"{Entry}\" is damaged, so the saved times are taken as they stand: {text}");
        return null;
    }
}
