namespace Orvane.Engine;

/// <summary>Plays named, keyframed clips on objects: a badge that pops, a banner that slides in.</summary>
public sealed class ClipPlayer : Component
{
    public List<Clip> Clips = [];

    /// <summary>Played whenever the player is enabled.</summary>
    public string PlayOnEnable = "";

    private Clip? playing;
    private float time;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;
    public bool IsPlaying => playing is not null;

    /// <summary>How far into its clip it is, in the clip's own seconds.</summary>
    public float Position => time;

    public float Length(string name) => Find(name)?.Length ?? 0f;

    public void Play(string name, float speed = 1f, bool fromEnd = false)
    {
        playing = Find(name);
        Speed = speed;
        time = fromEnd ? Length(name) : 0f;
        playing?.Show(time);
    }

    public void Stop() => playing = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable.Length > 0)
            Play(PlayOnEnable);
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (playing is not { } clip)
            return;
        float length = clip.Length;
        time += Time.Delta * Speed;
        if (clip.Loop && length > 0f)
            time = (time % length + length) % length;
        else if (Speed >= 0f ? time >= length : time <= 0f)
            playing = null;
        clip.Show(time);
    }

    private Clip? Find(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        Log.Report($"{Owner.Path} has no clip \"{name}\"");
        return null;
    }
}
