namespace Orvane.Engine.UI;

/// <summary>Clips the drawing and the taps of everything below it to its rectangle.</summary>
public sealed class RectMask : Component
{
    internal Box2 WorldBox
    {
        get
        {
            var box = Rect.LocalBox;
            var a = Owner.ToWorld(box.Min.ToVector3()).XY();
            var b = Owner.ToWorld(box.Max.ToVector3()).XY();
            return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
