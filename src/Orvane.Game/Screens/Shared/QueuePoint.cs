namespace Orvane;

/// <summary>One place of a stall, the bar or the rest area, drawn open or still to be bought.</summary>
public sealed class QueuePoint : Component
{
    public required Image icon;
    public required ClipPlayer headIocn;
    public required Sprite defaultSprite;

    /// <summary>The picture of an open place, for each <see cref="PlaceKind"/>.</summary>
    public required Sprite[] sprite;

    public void BindData(QueueModel queue) => icon.Sprite = queue.isUnlock ? sprite[queue.type - 1] : defaultSprite;

    /// <summary>Celebrates a place that has just been bought.</summary>
    public void PlayAnim()
    {
        headIocn.SetActive(true);
        headIocn.Play("HeadIcon");
    }

    protected override void OnDisable() => headIocn.SetActive(false);
}
