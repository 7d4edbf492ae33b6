namespace Orvane;

/// <summary>A marker that stands in the restaurant itself.</summary>
public class WUIBase : Component
{
    public WUIData Data { get; private set; } = new();

    public void BindData(WUIData request)
    {
        Data = request;
        SetActive(true);
        UpateContent();
    }

    public virtual void UpateContent() { }
}
