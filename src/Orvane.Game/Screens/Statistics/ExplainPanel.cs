namespace Orvane;

/// <summary>The pop-up that explains how the share of good reviews raises the flow of customers.</summary>
public sealed class ExplainPanel : UIBase
{
    /// <summary>For each band, its range of good reviews and its bonus.</summary>
    public required Label[] rangeText;
    public required Label[] countText;

    protected override void OnShow(UIDataBase? data)
    {
        var bands = CustomerFlowFactor_DataBase.GetArray();
        for (var index = 0; index < rangeText.Length; index++)
        {
            rangeText[index].Owner.Parent?.SetActive(index < bands.Length);
            if (index >= bands.Length)
                continue;
            var band = bands[index];
            rangeText[index].Text = Writing.Labelled(Writing.Range($"{band.range[0]}%", $"{band.range[1]}%"));
            countText[index].Text = index == bands.Length - 1 ? $"+{band.factor}%" : $"{band.factor}%";
        }
    }
}
