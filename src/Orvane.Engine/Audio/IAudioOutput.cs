namespace Orvane.Engine;

/// <summary>A sound device.</summary>
public interface IAudioOutput
{
    IVoice Start(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool IsPaused { set; }
    void Stop();
}
