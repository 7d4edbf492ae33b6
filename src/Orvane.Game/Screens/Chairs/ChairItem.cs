namespace Orvane;

/// <summary>A cell of the chair screen.</summary>
public sealed class ChairItem : Component
{
    public required Switch sw;
    public required Image img;
    public required SceneObject lockBG;
    public required Label buildLevel;

    /// <summary>The marks: the level's plate, finished, and unbuilt.</summary>
    public required SceneObject[] imgObj;

    public int Index { get; private set; }

    public void SetChairData(Chair_PropertyBase? chair, BuildDataModel build, int index)
    {
        Index = index;
        img.Sprite = chair is null ? null : Readout.BuildIcon(chair.icon);
        img.Enabled = chair is not null;
        imgObj[0].SetActive(build.level < BuildLevel.Top);
        imgObj[1].SetActive(build.level >= BuildLevel.Top);
        imgObj[2].SetActive(!build.IsBuilt);
        lockBG.SetActive(!build.IsBuilt);
        buildLevel.Text = $"{build.level}";
    }

    public void SetSwitch(bool ison) => sw.IsOn = ison;

    protected override void OnCreate() =>
        sw.onValueChanged.Add(isOn => GetInParents<ChairPanel>()?.ClickSwitchChangeImage(this, isOn));
}
