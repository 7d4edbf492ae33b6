/*
 * Opens the toilet area whatever data it is given, and supplies the time figure and throughput
 * line that PieceSheet leaves to its screens; selling and drawing stay in the base.
 */
namespace Orvane;

/// <summary>Names the toilet area.</summary>
public sealed record ToiletPanelData(int areaIndex) : UIDataBase;

/// <summary>The screen of the toilets.</summary>
public sealed class ToiletPanel : PieceSheet
{
    protected override void Load(UIDataBase? data) => LoadArea(AreaId.Toilet);

    protected override float TimeOf(UIDataModel figures) => figures.time;

    protected override void UpdateTopInfo()
    {
        text1_text.Text = Texts.Dining.Throughput.Text;
        value1_text.Text = Readout.PerMinute(Numbers.GetAllTime(areaId));
    }
}
