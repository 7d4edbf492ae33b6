namespace Orvane;

/// <summary>A facility in the scene: one model for each level, with the box that taps and bubbles find it by.</summary>
public class BuildItem : Component
{
    private const int ModelChild = 0;
    private const int BoxChild = 1;
    private const float EffectSeconds = 0.4f;

    public int id;

    /// <summary>Shown while the facility is built.</summary>
    public required SceneObject unLockObj;

    /// <summary>Shown while the facility is a stall on offer.</summary>
    public required SceneObject lockObj;
    public SceneObject? buildEff;

    /// <summary>A holder for each level: its first child is the model, its second the selection box.</summary>
    public required List<SceneObject> buildPos;

    /// <summary>An extra object for each level, shown with it.</summary>
    public required List<SceneObject> showPos;
    public List<SceneObject> effects = [];
    public SceneObject? effectGrid;

    public bool isUnLock { get; private set; }

    /// <summary>The record's level when it was bound. While a build effect plays, the record is ahead of it.</summary>
    public int level { get; private set; }
    public BuildDataModel? MBuildDataModel { get; private set; }

    public virtual void BuildData(BuildDataModel record)
    {
        MBuildDataModel = record;
        level = record.level;
        SetIsUnLock(record.IsBuilt);
    }

    public void SetIsUnLock(bool isUnLock)
    {
        this.isUnLock = isUnLock;
        unLockObj.SetActive(isUnLock);
        UpdateCanUnlockInfo();
    }

    public void UpdateCanUnlockInfo() =>
        lockObj.SetActive(!isUnLock && BuildAreaMgr.Instance.ISCanUnLockData(BuildAreaMgr.StallKind, id));

    /// <summary>Shows the bound record's level.</summary>
    public virtual void ShowBuild(bool isEffect = false) => ShowOnly(MBuildDataModel?.level ?? level);

    /// <summary>Shows any level, for laying out the scene.</summary>
    public virtual void ShowBuild(string mPath, int level)
    {
        SetIsUnLock(level != BuildLevel.NotBuilt);
        ShowOnly(level);
    }

    public virtual void HideBuildModel() => ShowHolders(false);

    public virtual void ShowBuildModel() => ShowHolders(true);

    /// <summary>The centre of the present model.</summary>
    public virtual Vector3 GetShowBuildPos() => CentreOfLevel(level);

    public virtual Vector3 GetShowBuildPos(int pos, int level) => CentreOfLevel(level);

    public virtual SceneObject? GetComboTf(int id, int index, int level) =>
        ModelAt(level).GetInChildren<MeshRenderer>(true)?.Owner;

    public virtual MeshRenderer? GetShowBuildMR() => ModelAt(level).GetInChildren<MeshRenderer>(true);

    public virtual MeshRenderer? GetShowBuildMR(int pos, int level) => ModelAt(level).GetInChildren<MeshRenderer>(true);

    public virtual IReadOnlyList<MeshRenderer>? GetShowBuildMRS() => IsStage(level) ? GetShowBuildMRS(level) : null;

    public virtual IReadOnlyList<MeshRenderer>? GetShowBuildMRS(int pos, int level) =>
        IsStage(level) ? GetShowBuildMRS(level) : null;

    public virtual IReadOnlyList<MeshRenderer> GetShowBuildMRS(int mLevel) =>
        ModelAt(mLevel).GetAllInChildren<MeshRenderer>(true);

    /// <summary>The selection box of the present level, or of the first while unbuilt.</summary>
    public virtual SceneObject GetShowBuildBoxTf() => HolderAt(level).Child(BoxChild);

    public virtual SceneObject GetShowBuildBoxTf(int pos) => GetShowBuildBoxTf();

    public SceneObject GetShowOneLevelBuildBox() => GetNorBuildBoxByIndex(0);

    public SceneObject GetNorBuildBoxByIndex(int index) => buildPos[index].Child(BoxChild);

    /// <summary>Plays the short puff of a build.</summary>
    public virtual void PlayerEffect()
    {
        if (buildEff is null || (id == FacilityId.Fence && level == BuildLevel.First))
            return;
        var box = id == FacilityId.FrontDesk ? GetShowOneLevelBuildBox() : GetShowBuildBoxTf();
        Flash(buildEff, box.Position, EffectSeconds);
    }

    public void HidePlayEffect() => effectGrid?.SetActive(false);

    public void HideShow() => showPos.ForEach(extra => extra.SetActive(false));

    [EditorCommand("Gather effects")]
    public void InitEffectPos()
    {
        effects = [.. effectGrid?.Children ?? []];
        foreach (var (index, effect) in effects.Index())
        {
            effect.Name = $"effect{index}";
            effect.SetActive(false);
        }
        Log.Error("成功");
    }

    /// <summary>The centre of the first mesh under an object.</summary>
    internal static Vector3 CentreOf(SceneObject model) =>
        model.GetInChildren<MeshRenderer>(true)?.WorldBounds.Center ?? model.Position;

    /// <summary>Restarts an effect at a point and hides it again after a while.</summary>
    internal void Flash(SceneObject effect, Vector3 point, float seconds)
    {
        effect.Position = point;
        effect.SetActive(false);
        effect.SetActive(true);
        Schedule(seconds, () => effect.SetActive(false));
    }

    protected Vector3 CentreOfLevel(int stage) => IsStage(stage) ? CentreOf(ModelAt(stage)) : Vector3.Zero;

    private bool IsStage(int stage) => stage >= BuildLevel.First && stage <= buildPos.Count;

    private SceneObject HolderAt(int stage) => buildPos[IsStage(stage) ? stage - 1 : 0];

    private SceneObject ModelAt(int stage) => HolderAt(stage).Child(ModelChild);

    private void ShowOnly(int stage)
    {
        for (var index = 0; index < buildPos.Count; index++)
            buildPos[index].SetActive(index == stage - 1);
        for (var index = 0; index < showPos.Count; index++)
            showPos[index].SetActive(index == stage - 1);
    }

    private void ShowHolders(bool isShown)
    {
        buildPos[0].Parent?.SetActive(isShown);
        showPos[0].Parent?.SetActive(isShown);
    }
}
