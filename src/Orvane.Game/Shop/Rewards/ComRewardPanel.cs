/*
 * Fills its cells with the rewards passed in and pays the whole list on show, so the button only
 * plays a sound and closes the screen.
 */
namespace Orvane;

/// <summary>Shows a list of rewards, and pays them as it opens.</summary>
public sealed class ComRewardPanel : UIBase
{
    public required Button getBtn;
    public required List<AwardGrid> awardGrids;

    protected override void OnInit() =>
        getBtn.Clicked.Add(() =>
        {
            MusicMgr.Instance.PlayMusicEff(SoundName.GCollectWinPush);
            CloseSelf();
        });

    protected override void OnShow(UIDataBase? data)
    {
        // Missing data counts as an empty list, which hides all the cells.
        var awards = (data as ComRewardPanelData)?.awardData ?? [];
        foreach (var (index, cell) in awardGrids.Index())
        {
            cell.SetActive(index < awards.Count);
            if (index < awards.Count)
                cell.BuildData(awards[index]);
        }
        // Pays the full list, including rewards for which there was no cell.
        ItemPropsManager.Intance.AddAward(awards);
    }
}

/// <summary>The rewards to show and pay.</summary>
public sealed record ComRewardPanelData(List<AwardData> awardData) : UIDataBase;
