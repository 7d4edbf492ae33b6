namespace Orvane.Engine.UI;

/// <summary>Hears a press on its object or on a graphic below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press leave it: by sliding off, or by ending, as a lifted finger does.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears a press and a release that both fall on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears a press turn into a drag. It must also be an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Hears every movement of a drag that began on it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Hears the release that ends its drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>Hears the wheel turn over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
