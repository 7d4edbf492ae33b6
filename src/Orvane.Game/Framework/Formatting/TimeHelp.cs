using System.Globalization;

namespace Orvane;

/// <summary>The game's clock, and sums on it.</summary>
public static class TimeHelp
{
    /// <summary>Local time from a source that winding the system clock does not move.</summary>
    public static DateTime GetNowTime() => Platform.Clock.TrustedNow;

    /// <summary>Unix seconds of the system clock.</summary>
    public static long GetTimestamp() => (Platform.Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static int DiffSecondByTwoDateTime(DateTime dateTime1, DateTime dateTime2, int MaxSecond = int.MaxValue) =>
        Math.Min(CoverDateToSecond((dateTime1 - dateTime2).Duration()), MaxSecond);

    public static int CoverDateToSecond(TimeSpan timeSpan) => int.CreateSaturating(timeSpan.TotalSeconds);

    /// <summary>Seconds since the year 1, or the largest int where they do not fit.</summary>
    public static int CoverDateToSecond(DateTime dateTime) => CoverDateToSecond(new TimeSpan(dateTime.Ticks));

    public static bool IsHaveNet() => Platform.Device.IsOnline;

    /// <summary>"01:02:05", or "02:05" without hours; whole days are dropped.</summary>
    public static string CoverNumberToTimer(float Number, bool IsHaveHour = false) =>
        SpanOf(Math.Max(Number, 0)).ToString(IsHaveHour ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);

    internal static TimeSpan SpanOf(float seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d));
}
