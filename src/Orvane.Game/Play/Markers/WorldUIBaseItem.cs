namespace Orvane;

/// <summary>The base of items on the <see cref="WorldUICanvas"/>.</summary>
public class WorldUIBaseItem : Component
{
    public virtual void BindData(object? data) { }
}
