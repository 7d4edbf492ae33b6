namespace Orvane;

/// <summary>The card of an area's selected entry: what it is, what it gives, and its next step.</summary>
public sealed class EntryCard : Component
{
    public required Image Icon_img;
    public required SceneObject lock_obj;
    public required Label name_text;
    public required Label desc_text;
    public required LevelBar progress;
    public required UpgradeButton build_btn;

    /// <summary>The figures. Each stands with its icon in a parent of its own, which hides with it.</summary>
    public required Label mood_text;
    public required Label time_text;
    public required Label fee_text;
    public required Label power_text;

    public void Describe(Sprite? picture, int[] name, int[] description, bool isBuilt)
    {
        Icon_img.Sprite = picture;
        lock_obj.SetActive(!isBuilt);
        name_text.Text = Readout.Text(name);
        desc_text.Text = Readout.Text(description);
    }

    public void ShowFigures(string? mood = null, string? time = null, string? bonus = null, string? power = null)
    {
        Show(mood_text, mood);
        Show(time_text, time);
        Show(fee_text, bonus);
        Show(power_text, power);
    }

    /// <summary>Shows the entry's progress, or without a text hides the bar.</summary>
    public void ShowProgress(string? text, float fraction, bool isAfterStep)
    {
        progress.SetActive(text is not null);
        if (isAfterStep)
            progress.Advance(text ?? "", fraction);
        else
            progress.Show(text ?? "", fraction);
    }

    private static void Show(Label figure, string? text)
    {
        figure.Owner.Parent?.SetActive(text is not null);
        figure.Text = text ?? "";
    }
}
