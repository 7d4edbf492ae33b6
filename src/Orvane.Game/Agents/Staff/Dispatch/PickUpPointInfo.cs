namespace Orvane;

/// <summary>A place where a stocker waits for a cook's delivery, standing at the point's first child.</summary>
public sealed class PickUpPointInfo(int index, SceneObject pickUpPoint)
{
    public readonly int index = index;
    public bool isOccupy;
    public readonly SceneObject pickUpPoint = pickUpPoint;
}
