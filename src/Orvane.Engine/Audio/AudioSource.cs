/*
 * Tracks each sound by the moment it ends, on a clock that stands still while paused, so IsPlaying
 * is answered from time and not from the device. Play and PlayOneShot both go through Start, which
 * lifts any pause first. Ended sounds are dropped only when another starts or IsPlaying is read.
 */
namespace Orvane.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It keeps time by itself, so it works without a device.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool Loop;
    public float Pitch = 1f;
    public float Volume = 1f;

    /// <summary>
    /// Voice is null when there is no audio output. End is measured on the Now clock and is
    /// infinite for a loop.
    /// </summary>
    private readonly List<(IVoice? Voice, double End)> sounds = [];
    private double? pausedAt;
    private double timePaused;

    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return pausedAt is null && sounds.Count > 0;
        }
    }

    /// <summary>Real time, less what was spent paused.</summary>
    private double Now => (pausedAt ?? Host.Current.Clock.UnscaledElapsed) - timePaused;

    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    public void Stop()
    {
        foreach (var (voice, _) in sounds)
            voice?.Stop();
        sounds.Clear();
    }

    public void Pause()
    {
        pausedAt ??= Host.Current.Clock.UnscaledElapsed;
        SetVoicesPaused(true);
    }

    public void Resume()
    {
        // The subtraction binds before ??, so a source that is not paused adds 0. Paused at 10 s
        // and resumed at 14 s, timePaused grows by 4 and Now goes on from where it stood.
        timePaused += Host.Current.Clock.UnscaledElapsed - pausedAt ?? 0;
        pausedAt = null;
        SetVoicesPaused(false);
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip clip, bool loop)
    {
        Resume();
        ForgetEnded();
        var voice = Host.Current.Options.Audio?.Start(clip, Volume, Pitch, loop);
        // A 3 s clip at pitch 1.5 ends 2 s from Now.
        sounds.Add((voice, loop ? double.PositiveInfinity : Now + clip.Length / Pitch));
    }

    private void ForgetEnded()
    {
        for (int i = sounds.Count - 1; i >= 0; i--)
            if (sounds[i].End <= Now)
                sounds.RemoveAt(i);
    }

    private void SetVoicesPaused(bool isPaused)
    {
        foreach (var (voice, _) in sounds)
            voice?.IsPaused = isPaused;
    }
}
