namespace Orvane;

/// <summary>The progress through a stage of levels.</summary>
public sealed class LevelBar : Component
{
    public required Image fill;
    public required Label caption;

    /// <summary>A glint that runs along the bar after a step.</summary>
    public RectObject? walkLight;

    public void Show(string text, float progress)
    {
        Tweens.Kill(fill);
        caption.Text = text;
        fill.Fill = progress;
        walkLight?.SetActive(false);
    }

    /// <summary>Moves on to a new level; a new stage fills from empty.</summary>
    public void Advance(string text, float progress)
    {
        caption.Text = text;
        if (progress < fill.Fill)
            fill.Fill = 0;
        AnimTool.Instance.DoImageFloat(fill, progress);
        if (walkLight is not null)
            AnimTool.Instance.DoMoveX(walkLight, progress * fill.Rect.Size.X + walkLight.Size.X);
    }
}
