namespace Orvane;

/// <summary>What every staff member in the scene has: an id, skills, a drawn figure and its effects.</summary>
public class StaffBehaviour : Component
{
    /// <summary>Where the greeting ray starts, in the world.</summary>
    public Vector3 rayOrigin;
    public DefaultDir direction;

    /// <summary>The front view and, for those who walk, the back view, each on a child object of its own.</summary>
    public required Skeleton[] sas;
    public Particles? birthFX;
    public ClipPlayer? upgradeAnim;
    public string spineABName = "";
    public string assetName = "";

    /// <summary>The back view's skeleton data; empty when it shares the front view's.</summary>
    public string assetName_1 = "";

    public float[] skillParam { get; set; } = [];
    public int Id { get; private set; }

    /// <summary>The <see cref="StaffVariant"/>.</summary>
    public int type { get; private set; }

    /// <summary>Seconds spent on the current activity.</summary>
    public float timer { get; protected set; }

    /// <summary>How far the figure is drawn from where the member stands, out of the way of somebody close by.</summary>
    public AsideFigure Aside { get; } = new();

    /// <summary>Where the figure's feet are drawn.</summary>
    public Vector3 DrawnPosition => Owner.Position + Aside.Offset;

    /// <summary>
    /// Whether the member is on its way somewhere, and where that walk ends; a member who stands, at work or at rest, is
    /// drawn where it stands.
    /// </summary>
    public virtual (bool IsWalking, Vector3 End) Walk => (false, Owner.Position);

    /// <summary>The factor on the walking speed; those who walk have its bonus as their last skill.</summary>
    public float moveAccelerate => skillParam.Length == 0 ? 1 : skillParam[^1] + 1;

    protected override void OnCreate() => LoadSpine();

    public void SetInfo(int id, int type) => (Id, this.type) = (id, type);

    /// <summary>Each kind that works has a start of work of its own; the others have nothing to start.</summary>
    public void ReadyMode() { }

    public void InitStaffSkill(float[] skillParam) => this.skillParam = skillParam;

    public float[] GetSkillParam() => skillParam;

    public virtual void InitPosition(SceneObject? birth, int i)
    {
        if (birth is not null)
            Owner.Position = birth.Child(0).Position;
    }

    public virtual void LoadSpine()
    {
        if (spineABName.Length == 0 || assetName.Length == 0)
        {
            Log.Error($"空的Spine名字：{Owner.Name}");
            return;
        }
        if (UICommonUtil.Instance.LoadSkeletonDataAsset(spineABName, assetName) is not { } front)
            return;

        sas[FigureView.Front].Data = front;
        if (sas.Length > 1)
            sas[FigureView.Back].Data =
                assetName_1.Length == 0 ? front : UICommonUtil.Instance.LoadSkeletonDataAsset(spineABName, assetName_1);
    }

    public virtual void SetNPCDirection(Vector3 dir) =>
        Owner.LocalRotation = FigureView.Heading(IsForward(dir), IsRight(dir)).Rotation;

    public virtual void SetDefaultDir()
    {
        if (sas.Length > 1)
            Log.Info("设置默认朝向");
    }

    /// <summary>Brings the current work forward by some seconds.</summary>
    public virtual void ClickAccelerate(float num) => timer += num;

    public virtual bool IsForward(Vector3 dir) => FigureView.IsAwayFromCamera(dir);

    public virtual bool IsRight(Vector3 dir) => FigureView.IsToCameraRight(dir);

    public void PlayBirthFX()
    {
        birthFX?.SetActive(true);
        birthFX?.Play();
    }

    public void PlayUpgradeAnim() => upgradeAnim?.Play("StaffUpgrade1");

    /// <summary>Plays a gesture once, then goes back to breathing.</summary>
    protected void Gesture(string animation)
    {
        var figure = sas[FigureView.Front];
        figure.Play(animation, false);
        figure.Queue("breath", true);
    }

    /// <summary>The customer that the greeting ray meets first, if it meets one.</summary>
    protected CustomerNor? CustomerAhead(Vector3 rayDir, float range) =>
        Physics.Raycast(new Ray(rayOrigin, rayDir), out var hit, range) ? hit.Object.Get<CustomerNor>() : null;
}
