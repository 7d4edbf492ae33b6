/*
 * Keeps background music going by watching the music service in OnUpdate and starting a delayed
 * PlayNext when it falls silent. While that call is pending isLoopMusic is false, which keeps
 * later frames from scheduling a second one. CubeGameEvent swaps the track list and raises
 * isResetPlay, which lets the next track start although the old one still plays.
 */
namespace Orvane;

/// <summary>Plays the chapter's tracks in turn, with a short silence between them.</summary>
public sealed class BgMusicController : Component
{
    private const int RestaurantMusic = 0;
    private const float FirstTrackDelay = 0.1f;
    private const float SilenceBetweenTracks = 1.5f;

    public string[] musicNum = [SoundName.DBg1];
    public string[] chapter1BG = [SoundName.M11];
    public string[] chapter2BG = [SoundName.M21];
    public string[] musicCubeNum = [SoundName.CBg1, SoundName.CBg2];

    private int currentPlayType = RestaurantMusic;
    private int nextTrack;
    private bool isLoopMusic = true;
    private bool isResetPlay = true;

    /// <summary>
    /// Chapters other than 1 and 2 keep the list already in musicNum.
    /// </summary>
    protected override void OnStart() =>
        musicNum = PlayerDataMgr.g_playerData.curChapterID switch
        {
            1 => chapter1BG,
            2 => chapter2BG,
            _ => musicNum,
        };

    protected override void OnUpdate()
    {
        MusicMgr music = MusicMgr.Instance;
        if (!isLoopMusic || music.IsCloseBG || (music.IsPlayingMusic() && !isResetPlay))
            return;

        isLoopMusic = false;
        After(isResetPlay ? FirstTrackDelay : SilenceBetweenTracks, PlayNext);
    }

    protected override void OnDestroy() => Log.Warning(nameof(BgMusicController));

    /// <summary>Changes to the restaurant's tracks (0) or the tile game's, from their beginning.</summary>
    public void CubeGameEvent(object? type)
    {
        nextTrack = 0;
        currentPlayType = type as int? ?? RestaurantMusic;
        MusicMgr.Instance.ResumBG();
        if (MusicMgr.Instance.IsCloseBG)
            MusicMgr.Instance.PauseBG();
        isResetPlay = true;
    }

    private void PlayNext()
    {
        // Released before the early return below; otherwise OnUpdate would never schedule music
        // again once it is switched back on.
        isLoopMusic = true;

        // Switched off during the silence: resuming now would bring the old track back.
        if (MusicMgr.Instance.IsCloseBG)
            return;

        isResetPlay = false;
        string[] tracks = currentPlayType == RestaurantMusic ? musicNum : musicCubeNum;
        MusicMgr.Instance.ResumBG();
        // The remainder wraps the count: with the two tile game tracks, counts 0, 1 and 2 play the
        // first, the second and the first again.
        MusicMgr.Instance.PlayMusicBG(tracks[nextTrack++ % tracks.Length]);
    }
}
