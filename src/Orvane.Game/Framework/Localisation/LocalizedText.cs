namespace Orvane;

/// <summary>Keeps a label that no screen code writes to in the language in force.</summary>
public sealed class LocalizedText : Component
{
    public TextRef text;

    protected override void OnEnable()
    {
        Refresh(null);
        EventManager.Instance.RegisterEvent(EventKey.LanguageChange, Refresh);
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListening(EventKey.LanguageChange, Refresh);

    private void Refresh(object? _) => Require<Label>().Text = text.Text;
}
