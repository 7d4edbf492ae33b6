namespace Orvane;

/// <summary>The cover of one area or mask in the scene, shown while it is locked.</summary>
public sealed class BuildAreaItem : Component
{
    /// <summary>Without it the item keeps its id but never changes its look at start.</summary>
    public SceneObject? areaObj;

    /// <summary>Its first child is an area's anchor.</summary>
    public SceneObject? boxObj;

    /// <summary>Shown while an area is locked.</summary>
    public SceneObject? model;

    /// <summary>On the cover of an area that cannot be opened yet; the area on offer shows its present bare.</summary>
    public SceneObject? padlock;
    public bool isUnLock;
    public int id;
    public int type;

    public int AreaType
    {
        get => type;
        set => type = value;
    }

    private bool IsMask => type == BuildAreadInfo.MaskType;

    public void BindData(int id, bool isUnLock, int type)
    {
        this.id = id;
        this.type = type;
        if (areaObj is not null)
            ReafreshUnLockInfo(isUnLock);
    }

    public void ReafreshUnLockInfo(bool isUnLock)
    {
        this.isUnLock = isUnLock;
        (IsMask ? Owner : model)?.SetActive(!isUnLock);
    }

    /// <summary>Takes the padlock off the cover while the area is on offer, and puts it back when it is not.</summary>
    public void ShowOffer(bool isOnOffer) => padlock?.SetActive(!isOnOffer);

    public SceneObject GetBoxTf() => IsMask ? Owner.Child(1) : boxObj?.Child(0) ?? Owner;
}
