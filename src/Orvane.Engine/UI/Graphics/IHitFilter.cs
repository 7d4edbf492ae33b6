namespace Orvane.Engine.UI;

/// <summary>Lets taps through parts of the graphic on the same object.</summary>
public interface IHitFilter
{
    /// <summary>True when the graphic catches a tap at this point.</summary>
    bool Accepts(Vector2 screenPoint);
}
