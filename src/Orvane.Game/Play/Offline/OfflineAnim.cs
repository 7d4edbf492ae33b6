namespace Orvane;

public sealed record OfflineAnimData(int id) : UIDataBase;

/// <summary>The burst of coins or diamonds that celebrates a gain.</summary>
public sealed class OfflineAnim : UIBase
{
    /// <summary>The coins, then the diamonds.</summary>
    public required Particles[] FXs;

    public void PlayFX(int id)
    {
        StopPlayAllFXs();
        if (id is not (ItemId.Coin or ItemId.Diamond))
            return;

        // Its layer holds the main screen too. The shower bursts from behind its menu and falls under its strip and
        // side buttons, which it would otherwise hide for a moment while they can be pressed.
        Owner.MoveToBack();
        FXs[id == ItemId.Coin ? 0 : 1].Play();
        MusicMgr.Instance.PlayMusicEff(SoundName.DMoneyCollect);
    }

    public void StopPlayAllFXs()
    {
        foreach (Particles effect in FXs)
            effect.Stop();
    }

    public void InitFX()
    {
        foreach (Particles part in FXs.SelectMany(effect => effect.GetAllInChildren<Particles>(includeInactive: true)))
            InitFX(part);
    }

    /// <summary>Makes an effect play once, and only when asked.</summary>
    public static void InitFX(Particles main) => main.PlayOnEnable = main.Loop = false;
}
