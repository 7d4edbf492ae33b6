namespace Orvane;

/// <summary>A cell of an area's grid, which tells at a glance whether its entry is locked, within reach or finished.</summary>
public abstract class MItemBase : Component
{
    public required Switch sw;
    public required Image icon;

    /// <summary>Dims an entry that is not built, over its lock background.</summary>
    public required Image mask;
    public required SceneObject lockBG;
    public required Label buildLevel;

    /// <summary>The marks: unbuilt, buildable, built, upgradable, finished, and the level's plate.</summary>
    public required SceneObject[] imgObjs;

    /// <summary>The top that marks a decoration bought in one step up to the level its own row gives.</summary>
    public const int OneStepDecoration = -1;

    /// <summary>The position in the screen's list.</summary>
    public int Index { get; private set; }

    /// <summary>The entry's name and description in the player's language, where the cell's row gives them.</summary>
    public string Name { get; protected set; } = "";
    public string Desc { get; protected set; } = "";

    public void BindData(BuildDataModel model, int index)
    {
        Index = index;
        Show(model);
    }

    /// <summary>
    /// Sets the marks from the entry's own level, the track's top and whether the next step is within reach. A
    /// decoration bought in one step (a top of <see cref="OneStepDecoration"/>) is finished at its target level and
    /// has no levels to count, so its number is left alone.
    /// </summary>
    public virtual void SetItemLevelState(BuildDataModel build, int maxLevel, bool condition)
    {
        if (maxLevel == OneStepDecoration)
        {
            var target = UIPanelComMgr.Instance.GetSpecialDecoration(build.id)?.level ?? 0;
            var isShort = build.level < target;
            ShowMarks([isShort && !condition, isShort && condition, false, false, !isShort, false], isLocked: isShort);
            return;
        }
        ShowMarks(build.level, isFinished: build.level >= maxLevel, condition);
    }

    public virtual void SetSwitch(bool isOn) => sw.IsOn = isOn;

    /// <summary>Selects the cell's entry, unless it is selected already: that would only run the screen's handler again.</summary>
    public virtual void SetSwitch()
    {
        if (!sw.IsOn)
            sw.IsOn = true;
    }

    protected override void OnCreate() =>
        sw.onValueChanged.Add(isOn => GetInParents<AreaSheet>()?.SwitchItem(this, isOn));

    protected abstract void Show(BuildDataModel model);

    protected void ShowMarks(int level, bool isFinished, bool isWithinReach, bool writesLevel = true)
    {
        var isUnbuilt = level <= BuildLevel.NotBuilt;
        var isRising = !isUnbuilt && !isFinished;
        ShowMarks(
            [
                isUnbuilt && !isWithinReach,
                isUnbuilt && isWithinReach,
                isRising && !isWithinReach,
                isRising && isWithinReach,
                isFinished,
                isRising,
            ],
            isLocked: isUnbuilt
        );
        if (writesLevel)
            buildLevel.Text = $"{level}";
    }

    private void ShowMarks(ReadOnlySpan<bool> marks, bool isLocked)
    {
        for (var mark = 0; mark < marks.Length; mark++)
            imgObjs[mark].SetActive(marks[mark]);
        lockBG.SetActive(isLocked);
        mask.SetActive(isLocked);
    }
}
