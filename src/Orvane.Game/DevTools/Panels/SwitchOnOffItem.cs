/*
 * Shows one switch as a number, a description and an input box, and passes what is typed there to
 * the panel above it. Refresh must bind the row to its key first, since submitting and re-enabling
 * both go by mKey.
 */
using System.Globalization;

namespace Orvane;

/// <summary>One row of the switch panel.</summary>
public sealed class SwitchOnOffItem : Component
{
    private const int FallbackValue = 1;
    private const float ValueFontSize = 25;
    private const float CountFontSize = 20;

    public required Label ItemDes;
    public required TextInput Input;
    public SwitchOnoffKey mKey;

    public void Refresh(string name, int value, SwitchOnoffKey key)
    {
        mKey = key;
        Input.Text = $"{value}";
        Input.Label?.FontSize = ValueFontSize;
        ItemDes.Text = $"<color=red>{(int)key}:</color>{SwitchDescriptions.Of(key) ?? name}";
    }

    public void NotifySubmit()
    {
        if (GetInParents<SwitchOnOffPanel>() is not { } panel)
            return;
        // This key stores nothing; submitting it shows the model count, or 0 without a ModelDebug.
        if (mKey == SwitchOnoffKey.NUM)
        {
            Input.Label?.FontSize = CountFontSize;
            Input.Text = $"Model Num: {ModelDebug.Instance?.GetModelCount() ?? 0}";
            return;
        }
        // Any admits thousands commas and exponents, so "1e3" is 1000; "1.5" or a number beyond
        // int falls back to 1.
        if (!int.TryParse(Input.Text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value))
        {
            TipCommonTool.Instance.ShowTip($"That is not a whole number, so {FallbackValue} is used.");
            value = FallbackValue;
            Input.Text = $"{value}";
        }
        panel.setSwitchOnoffValue(mKey, value);
    }

    protected override void OnCreate() => Input.Submitted.Add(_ => NotifySubmit());

    protected override void OnEnable()
    {
        // Catches up with changes made while the row was hidden; other keys give null and keep
        // their text.
        if (SwitchOnOffElements.LiveValue(mKey) is { } value)
            Input.Text = $"{value}";
    }
}
