namespace ToteTown.Engine.UI;

// An event goes to the nearest object, from the graphic under the pointer upwards, that has a handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Makes its object the one that is dragged, and so the one that gets the other drag events.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears of a press that may become a drag.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Lets the pointer through its object, and all below it, at the points that it calls invalid.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
