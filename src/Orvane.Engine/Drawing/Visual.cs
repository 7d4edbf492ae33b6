namespace Orvane.Engine;

/// <summary>Anything that is seen. Disabling it hides it.</summary>
public abstract class Visual : Component
{
    /// <summary>It draws its object's subtree itself, so the renderer does not look below it.</summary>
    public virtual bool DrawsChildren => false;

    public abstract void Draw(DrawList list);
}
