namespace Orvane;

/// <summary>The two audio switches, for code that works in the restaurant.</summary>
public sealed class BattleLogic
{
    public static BattleLogic Intance { get; } = new();

    public void IsCloseBGM(bool isClosed) => MusicMgr.Instance.IsCloseBG = isClosed;

    public void IsCloseEFF(bool isClosed) => MusicMgr.Instance.IsCloseEff = isClosed;
}
