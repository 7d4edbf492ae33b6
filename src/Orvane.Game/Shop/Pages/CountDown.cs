namespace Orvane;

/// <summary>Shows the rest that a shop button takes, and hides itself when it is over.</summary>
public sealed class CountDown : Component
{
    public required Label timeText;

    /// <summary>The length of a rest.</summary>
    public int minutes;

    private int shownSeconds = -1;

    public double secondsRemained { get; set; }

    public Action? OnTimeReached { get; set; }

    public static string TimeFormat(int seconds) =>
        seconds < TimeSpan.SecondsPerHour
            ? NumberConvert.TimeCovertMinute(seconds)
            : NumberConvert.TimeCovertTimeSpan((long)seconds);

    public void StartCountDown() => secondsRemained = minutes * 60;

    /// <summary>Shows what is left of a rest that began at the given time; false, and hidden, when nothing is.</summary>
    public bool ResumeFrom(DateTime? start)
    {
        secondsRemained = start is { } time ? minutes * 60 - (TimeHelp.GetNowTime() - time).TotalSeconds : 0;
        SetActive(secondsRemained > 0);
        ShowTime();
        return secondsRemained > 0;
    }

    protected override void OnFixedStep()
    {
        secondsRemained -= Time.FixedStep;
        if (secondsRemained > 0)
        {
            ShowTime();
            return;
        }

        OnTimeReached?.Invoke();
        SetActive(false);
    }

    private void ShowTime()
    {
        var seconds = Math.Max(0, (int)secondsRemained);
        if (seconds != shownSeconds)
            timeText.Text = TimeFormat(seconds);
        shownSeconds = seconds;
    }
}
