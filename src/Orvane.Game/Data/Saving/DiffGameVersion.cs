/*
 * Repairs a loaded player state in steps, each open to saves up to a certain version: 1.1.2 gives
 * 112 and passes both version checks, 1.1.3 gives 113 and passes the second alone. Text that does
 * not parse counts as 100, so it passes both. The running version is stamped at the end, once the
 * steps have compared the old one.
 */
using System.Globalization;

namespace Orvane;

/// <summary>Brings a state that an older version of the game saved up to date.</summary>
public static class DiffGameVersion
{
    private const int UnknownVersion = 100;
    private const int LastVersionWithRunawayRoses = 112;
    private const int LastVersionWithoutBenefits = 113;
    private const int PlausibleRoses = 3000;
    private const int LeadOverTopRobot = 100;

    /// <summary>The version without its dots: "1.2.0" is 120, but "1.2" is 12, so releases need three parts.</summary>
    public static int GetVersionCode(string gameVersion)
    {
        if (int.TryParse(gameVersion.Replace(".", ""), NumberStyles.Any, CultureInfo.InvariantCulture, out var code))
            return code;
        Log.Error("错误的版本号！请检查！！！");
        return UnknownVersion;
    }

    public static void HandleDiffGameVersion(PlayerData playerData)
    {
        var code = GetVersionCode(playerData.gameVersion);
        Log.Info("当前版本号：" + code);
        if (code <= LastVersionWithRunawayRoses && playerData.playerInfo.roseCount > PlausibleRoses)
        {
            // Robots with 500 and 450 roses put the player at 600; without robots the maximum is 0
            // and the player gets 100.
            var topRoses = playerData.robotDatas.robots.Select(robot => robot.roseCount).DefaultIfEmpty().Max();
            playerData.playerInfo.roseCount = topRoses + LeadOverTopRobot;
        }
        if (code <= LastVersionWithoutBenefits)
        {
            playerData.useBenefitTimes = PlayerData.DailyBenefits;
            playerData.GetBuildSerData(1).sIsInit = true;
        }
        playerData.gameVersion = App.Version;
    }
}
