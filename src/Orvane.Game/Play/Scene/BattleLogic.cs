namespace Orvane;

/// <summary>The two audio switches, for code that works in the restaurant.</summary>
public sealed class BattleLogic
{
    private static readonly PerRun<BattleLogic> instance = new(() => new BattleLogic());

    public static BattleLogic Intance => instance.Value;

    /// <summary>Whether effects and music are wanted. The audio service keeps the state that is heard.</summary>
    public bool isOpenSound;
    public bool isOpenMusic;

    /// <summary>Nothing to prepare: the audio service holds the switches' state.</summary>
    public void Init() { }

    public void IsCloseBGM(bool isClosed) => MusicMgr.Instance.IsCloseBG = isClosed;

    public void IsCloseEFF(bool isClosed) => MusicMgr.Instance.IsCloseEff = isClosed;
}
