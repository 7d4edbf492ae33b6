/*
 * Looks clips up by name and plays them on a music source or on effect sources, subject to the
 * player's switches and to temporary pauses. Init has to run first: it reads the switches from the
 * player data and fills the dictionary that FindClip searches. Music uses one source, while effect
 * sources are gathered in a list so that PauseEffect and ResumEffect can reach them. A request
 * turned away by a switch or a pause is dropped, not queued.
 */
namespace Orvane;

/// <summary>Plays music and effects by clip name, and keeps the player's two sound switches.</summary>
public sealed class MusicMgr : Singleton<MusicMgr>
{
    public const string SoundBundle = "sounds";
    public const string fileName = "settingData.data";

    public required AudioSource defaultBGAudioSource;
    public required AudioSource defaultEffectAudioSource;
    public required AudioSource buildAudioSource;
    public required AudioSource characterVoiceAudioSource;
    public required AudioSource popWindowVoiceAudioSource;
    public required AudioSource turntableVoiceAudioSource;
    public bool isOpenLog;

    private readonly Dictionary<string, AudioClip> allMusicDictionary = [];
    private readonly List<AudioSource> allEffectAudioSourceList = [];
    private bool isPauseEffect;

    public static string SavePath => UICommonUtil.GetSerSavePath(fileName);

    /// <summary>The player has switched the music off. The track goes on from where it was when it comes back.</summary>
    public bool IsCloseBG
    {
        get;
        // Acts on the source at once, even when the value has not changed, so defaultBGAudioSource
        // has to be set before the first assignment. Switching the music off also sets IsPauseBG.
        set
        {
            field = value;
            if (value)
                PauseBG();
            else
                ResumBG();
        }
    }

    public bool IsCloseEff { get; set; }

    public bool IsPauseBG { get; private set; }

    public void Init()
    {
        LoadPlayerSetting();
        // PlayMusicEff adds only sources that are passed to it, so the default one is put in the
        // list here.
        allEffectAudioSourceList.Add(defaultEffectAudioSource);
        // If the sound bundle cannot be opened the dictionary stays empty, and later lookups log
        // the missing name and play nothing.
        foreach (var clip in AssetMgr.Instance.LoadAllAssets<AudioClip>(SoundBundle) ?? [])
        {
            // The first clip of a name is kept; a later one is logged and left out.
            if (!allMusicDictionary.TryAdd(clip.Name, clip))
                Log.Error("  music " + clip.Name + " repeat");
        }
        ResumBG();
    }

    public void LoadPlayerSetting()
    {
        IsCloseBG = PlayerDataMgr.g_playerData.isCloseBG;
        IsCloseEff = PlayerDataMgr.g_playerData.IsCloseEff;
    }

    /// <summary>
    /// Copies the switches into the player data in memory; nothing here writes a file.
    /// </summary>
    public void SavePlayerSetting()
    {
        PlayerDataMgr.g_playerData.isCloseBG = IsCloseBG;
        PlayerDataMgr.g_playerData.IsCloseEff = IsCloseEff;
    }

    public void PlayMusicBG(string audioName, bool loop = false)
    {
        // The switches are tested before the lookup, so a muted request does not log a missing
        // clip.
        if (IsCloseBG || IsPauseBG || FindClip(audioName) is not { } clip)
            return;

        Log.Warning("PlayMusicBG：" + audioName);
        if (!defaultBGAudioSource.IsAlive())
        {
            Log.Error("找不到默认播放源！");
            return;
        }

        defaultBGAudioSource.Loop = loop;
        defaultBGAudioSource.Clip = clip;
        defaultBGAudioSource.Play();
        if (isOpenLog)
            Log.Error("播放的音效：" + audioName + " ");
    }

    /// <summary>A paused track counts as playing, so that nothing replaces it.</summary>
    public bool IsPlayingMusic() => IsPauseBG || defaultBGAudioSource.IsPlaying;

    /// <summary>Plays an effect once. On the default source it cuts off the last; on any other they overlap.</summary>
    public void PlayMusicEff(string audioName, AudioSource? source = null, bool loop = false, float pitch = 1)
    {
        if (IsCloseEff || isPauseEffect || SceneChangeMgr.Instance.isLoading || FindClip(audioName) is not { } clip)
            return;

        Log.Info("播放：" + audioName);
        if (source == null)
        {
            source = defaultEffectAudioSource;
            source.Stop();
        }
        else if (!allEffectAudioSourceList.Contains(source))
        {
            allEffectAudioSourceList.Add(source);
        }

        // Set on each play, as a source would otherwise keep the loop and pitch of its last
        // effect.
        source.Clip = clip;
        source.Loop = loop;
        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }

    public void PauseBG()
    {
        defaultBGAudioSource.Pause();
        IsPauseBG = true;
    }

    public void ResumBG()
    {
        defaultBGAudioSource.Resume();
        IsPauseBG = false;
    }

    public void PauseEffect()
    {
        foreach (var source in allEffectAudioSourceList)
        {
            Log.Info("音效名字：" + source.Owner.Name);
            source.Pause();
        }
        isPauseEffect = true;
    }

    public void ResumEffect()
    {
        foreach (var source in allEffectAudioSourceList)
            source.Resume();
        isPauseEffect = false;
    }

    public void PauseAll()
    {
        PauseBG();
        PauseEffect();
    }

    public void ResumAll()
    {
        ResumBG();
        ResumEffect();
    }

    public void RestartMusic() => allEffectAudioSourceList.Clear();

    /// <summary>
    /// An unknown name is logged and gives null, which the play methods' patterns turn into an
    /// early return.
    /// </summary>
    private AudioClip? FindClip(string name)
    {
        if (!allMusicDictionary.TryGetValue(name, out var clip))
            Log.Error("找不到：" + name);
        return clip;
    }
}
