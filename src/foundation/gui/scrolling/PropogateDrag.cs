/*
 * Picks an axis as a drag begins and sends the rest of the gesture to the view of that axis, and
 * to scrollSnapRect as well when it is horizontal. The choice stays in isDragHorizontal after the
 * drag ends, so potential drags and wheel events follow the last drag's axis, or the vertical one
 * before the first.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>Sits inside two crossed scroll views and routes each drag to the one that runs its way.</summary>
public sealed class PropogateDrag
    : Component, IPointerDownHandler, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public ScrollView? horizontalScrollView;
    public ScrollSnapRect? scrollSnapRect;
    public ScrollView? verticalScrollView;

    bool isDragHorizontal;

    ScrollView? View => isDragHorizontal ? horizontalScrollView : verticalScrollView;

    ScrollSnapRect? Pages => isDragHorizontal ? scrollSnapRect : null;

    public void SetVerticalScroll(ScrollView view) => verticalScrollView = view;

    public void SetHorizontalScroll(ScrollView view) => horizontalScrollView = view;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isDragHorizontal) verticalScrollView?.OnScroll(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => View?.OnPotentialDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Set before Pages and View are read, as both depend on it. A tie such as (5, 5) counts as
        // vertical.
        isDragHorizontal = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y);
        Pages?.OnBeginDrag(pointer);
        View?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Pages?.OnDrag(pointer);
        View?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Pages?.OnEndDrag(pointer);
        View?.OnEndDrag(pointer);
    }

    public void OnScroll(PointerEvent pointer) => View?.OnScroll(pointer);
}
