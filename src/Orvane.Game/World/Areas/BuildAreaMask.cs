namespace Orvane;

/// <summary>A plain cover that shows while its mask is closed.</summary>
public sealed class BuildAreaMask : Component
{
    public required SceneObject areaObj;
    public bool isUnLock;
    public int id;

    public void BindData(int id, bool isUnLock)
    {
        this.id = id;
        this.isUnLock = isUnLock;
        areaObj.SetActive(!isUnLock);
    }
}
