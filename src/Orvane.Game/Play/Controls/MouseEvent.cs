namespace Orvane;

/// <summary>A click opens a small panel with a name and a description at the clicked object; the next closes it.</summary>
public sealed class MouseEvent : Component, IPointerClickHandler
{
    public required SceneObject obj;
    public required Label m_name;
    public required Label m_desc;
    public TextRef nameText = new(1, 1);
    public TextRef descText = new(1, 1);
    public bool isActive;

    protected override void OnStart() => obj.SetActive(isActive);

    public void OnPointerClick(PointerEvent e)
    {
        obj.Position = (Canvas.HitTest(e.Position)?.Owner ?? Owner).Position;
        isActive = !isActive;
        obj.SetActive(isActive);
        m_name.Text = nameText.Text;
        m_desc.Text = descText.Text;
    }
}
