/*
 * Calls Sign on the platform singletons during GameMgr's start-up, before the tables and player
 * state are loaded.
 */
namespace Orvane;

/// <summary>Brings the platform glue into being.</summary>
public sealed class ThirdPartySdkMgr : Singleton<ThirdPartySdkMgr>
{
    public void InitSDK()
    {
        GameThreadUtil.Instance.Sign();
        QuilAndroidUtils.Instance.Sign();
        QuilAnalysticMgr.Instance.Sign();
        AnalysticZelbin.Instance.Sign();
    }
}
