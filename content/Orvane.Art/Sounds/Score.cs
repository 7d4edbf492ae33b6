namespace Orvane.Art;

/// <summary>One note: when and how long in seconds, and the keys it slides between.</summary>
public readonly record struct Note(
    Instrument Instrument,
    double Start,
    double Length,
    int FromKey,
    int ToKey,
    double Volume
);

/// <summary>Everything that is played in one clip.</summary>
public sealed class Score(string name, bool isMusic)
{
    public string Name => name;
    public bool IsMusic => isMusic;
    public List<Note> Notes { get; } = [];

    /// <summary>Seconds to a bar.</summary>
    public double Bar { get; set; } = 0.5;

    /// <summary>How late every second step of an eight-step bar comes, as a share of a step.</summary>
    public double Swing { get; set; }

    /// <summary>How much of the room is heard.</summary>
    public double Room { get; set; } = 0.12;

    /// <summary>Decibels above the common level.</summary>
    public double Level { get; set; }

    /// <summary>The seconds taken by the sections of a piece of music.</summary>
    public double Length { get; set; }
}
