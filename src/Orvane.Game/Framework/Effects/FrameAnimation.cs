/*
 * PlayAnitiom shows a frame through the subclass's ShowFrame and starts the clock, and OnUpdate
 * then steps through the list until it loops or ends.
 */
namespace Orvane;

/// <summary>Shows a list of sprites one after the other; without looping, it hides its object at the end.</summary>
public abstract class FrameAnimation : Component
{
    public List<Sprite> SpriteArray = [];

    /// <summary>Seconds per frame.</summary>
    public float m_sep = 0.05f;
    public bool isLoop;

    private float m_delta;
    private int m_curFrame;
    private bool isStatr;

    public Action? _CallBackAction { get; set; }

    public int FrameCount => SpriteArray.Count;

    public virtual void PlayAnitiom(int frame)
    {
        // An empty list starts nothing, so the callback does not run either.
        if (FrameCount == 0)
            return;
        if (frame >= FrameCount)
            frame = m_curFrame = 0;
        ShowFrame(SpriteArray[frame]);
        isStatr = true;
    }

    protected abstract void ShowFrame(Sprite sprite);

    protected override void OnUpdate()
    {
        if (!isStatr || (m_delta += Time.Delta) <= m_sep)
            return;

        m_delta = 0;
        // When looping, an index equal to FrameCount goes on to PlayAnitiom, which wraps it to 0.
        if (++m_curFrame != FrameCount || isLoop)
        {
            PlayAnitiom(m_curFrame);
            return;
        }

        isStatr = false;
        // Runs while the object is still active; the hiding follows whatever the callback did.
        _CallBackAction?.Invoke();
        SetActive(false);
    }
}
