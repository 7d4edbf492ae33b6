using System.Globalization;

namespace Orvane;

/// <summary>The time limit that the first ladder can be given. The shop does not set one.</summary>
public static class FlashOffer
{
    public const string FlashGiftBagKey = "FlashGiftBagTimeSign";

    /// <summary>Shows the time left each second, and closes the offer when there is none.</summary>
    public static IEnumerator<Wait> CountDown(int hours, Label? label)
    {
        var end = StartTime().AddHours(hours);
        var flags = FeatureFlagMgr.Instance.GetFeatureFlagData();
        while (!flags.FlashGiftBagTaken)
        {
            var left = end - TimeHelp.GetNowTime();
            if (left.TotalSeconds <= 1)
            {
                flags.FlashGiftBagTaken = true;
                yield break;
            }

            var text = left.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
            Log.Info(text);
            label?.Text = $"({text})";
            yield return Wait.Seconds(1);
        }
    }

    private static DateTime StartTime()
    {
        if (
            DateTime.TryParse(
                Platform.Preferences.GetString(FlashGiftBagKey, ""),
                CultureInfo.InvariantCulture,
                out var start
            )
        )
            return start;
        start = TimeHelp.GetNowTime();
        Platform.Preferences.SetString(FlashGiftBagKey, start.ToString(CultureInfo.InvariantCulture));
        return start;
    }
}
