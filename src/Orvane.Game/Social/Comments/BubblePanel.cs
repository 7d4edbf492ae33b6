namespace Orvane;

/// <summary>The comment layer takes no argument.</summary>
public sealed record BubblePanelData : UIDataBase;

/// <summary>The layer in which customers' comments float over the restaurant.</summary>
public sealed class BubblePanel : UIBase
{
    private const float PictureSeconds = 3;
    private const float TextSeconds = 5;

    private readonly List<Bubble> bubbles = [];
    private RectObject? bubblesObj;

    // How many comments have been shown: the later makes way for the earlier.
    private long shown;

    private readonly ViewWatch view = new();

    /// <summary>Whether comments in words are shown; pictures always are.</summary>
    public bool isShow { get; private set; } = true;

    protected override void OnInit()
    {
        bubblesObj = RectObject.Create("BubbleParent", Owner);
        ScreenToWorldMgr.Instance.AddChild(bubblesObj);
        EventManager.Instance.RegisterEvent(EventKey.SendBubbleData, ShowBubble);
        EventManager.Instance.RegisterEvent(EventKey.RecycleAllCBBData, RecycleAllCBBData);
    }

    /// <summary>Adds where the live comments within a box are seen, in the units of the world's layer, for bubbles to keep clear of.</summary>
    public static void AddCommentsSeen(List<Box2> seen, Box2 within)
    {
        if (UIMgr.GetUI<BubblePanel>() is not { } panel)
            return;
        foreach (var bubble in panel.bubbles)
            if (bubble.isUse && bubble.InSight && bubble.Seen() is { Width: > 0 } box && box.Overlaps(within))
                seen.Add(box);
    }

    public void ShowBubble(object? arg)
    {
        if (arg is not BubbleData { cs: { } anchor } comment)
            return;
        var isText = comment.contentType == 0;
        if (isText && !isShow)
            return;

        var bubble = GetBubble();
        bubble.Init(anchor, ++shown, view);
        if (isText)
            bubble.ShowHappyText(comment.txt, TextSeconds);
        else
            bubble.StartShowTexture(comment.evaIndex, PictureSeconds);
        bubble.FindRoom(bubbles);
    }

    public Bubble GetBubble()
    {
        if (bubbles.Find(static each => !each.isUse) is not { } bubble)
        {
            bubble = AssetMgr.Instance.RequireGameobj("bubble").Require<Bubble>();
            bubble.Owner.SetParent(bubblesObj, keepWorld: false);
            bubbles.Add(bubble);
        }
        bubble.SetActive(true);
        bubble.Owner.MoveToBack();
        return bubble;
    }

    public void SwitchBubble(bool isShow)
    {
        this.isShow = isShow;
        if (!isShow)
            RecycleBubbles();
    }

    public void RecycleBubbles() => bubbles.ForEach(bubble => bubble.Free());

    public void RecycleAllCBBData(object? _) => RecycleBubbles();
}
