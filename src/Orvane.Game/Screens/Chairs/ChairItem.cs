/*
 * Shows one entry's picture, level and marks, and reports switch changes to the ChairPanel above
 * it. The panel fills the cell with SetChairData and then sets its switch; each change of the
 * switch redraws the marks before the panel hears of it.
 */
namespace Orvane;

/// <summary>A cell of the chair screen.</summary>
public sealed class ChairItem : Component
{
    public required Switch sw;
    public required Image img;

    /// <summary>Dims an entry that is not built, except while it is the one selected.</summary>
    public required Image mask;
    public required SceneObject lockBG;
    public required Label buildLevel;

    /// <summary>The marks: the level's plate, finished, and unbuilt.</summary>
    public required SceneObject[] imgObj;

    public int Index { get; private set; }
    public BuildDataModel? MBuildDataModel { get; private set; }

    public void SetChairData(Chair_PropertyBase? chair, BuildDataModel build, int index)
    {
        img.Sprite = chair is null ? null : Readout.BuildIcon(chair.icon);
        img.Enabled = chair is not null;
        MBuildDataModel = build;
        SetItemLevelState();
        Index = index;
    }

    public void SetItemLevelState()
    {
        // The switch can change before the cell has been given an entry; there is nothing to mark
        // then.
        if (MBuildDataModel is not { } build)
            return;
        imgObj[0].SetActive(build.level < BuildLevel.Top);
        imgObj[1].SetActive(build.level >= BuildLevel.Top);
        imgObj[2].SetActive(!build.IsBuilt);
        lockBG.SetActive(!build.IsBuilt);
        // Depends on the switch as well as the level, which is why the switch handler calls this
        // method again.
        mask.SetActive(!sw.IsOn && !build.IsBuilt);
        buildLevel.Text = $"{build.level}";
    }

    public void SetSwitch(bool ison) => sw.IsOn = ison;

    protected override void OnCreate() =>
        sw.onValueChanged.Add(isOn =>
        {
            SetItemLevelState();
            GetInParents<ChairPanel>()?.ClickSwitchChangeImage(this, isOn);
        });
}
