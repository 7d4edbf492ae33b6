namespace Orvane;

/// <summary>The cook who never leaves the stove, and has only a front view.</summary>
public sealed class Cook_fourth : Cook
{
    private bool isWork;

    /// <summary>What this cook can be doing.</summary>
    public enum Status
    {
        breath,
        work,
    }

    /// <summary>The template carries the skeleton data.</summary>
    public override void LoadSpine() { }

    public override void InitPosition(SceneObject? birth, int i)
    {
        JoinLine(birth);
        SetStatus(Status.breath);
    }

    public override void ReadyMode(SceneObject connectPoints)
    {
        JudgeCookStatus();
        SetStatus(Status.breath);
        isWork = false;
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= interval)
            return;
        timer = 0;
        isWork = !isWork;
        SetStatus(isWork ? Status.work : Status.breath);
    }

    public void SetStatus(Status status)
    {
        var works = status == Status.work && isNormal;
        interval = works ? Rng.Range(10, 30) : RestSeconds();
        PlayAnim(works ? "work" : "breath");
    }

    public void PlayAnim(string name) => sas[FigureView.Front].Play(name, true);
}
