namespace Orvane;

/// <summary>The pop-up that explains what makes a date go well.</summary>
public sealed class RapastDetailPanel : EmbeddedPopUp
{
    public required Label mainContent;

    protected override void OnEnable()
    {
        base.OnEnable();
        mainContent.Text = Texts.Dining.Explanation.Text.Replace("\n", "\n\n");
    }
}
