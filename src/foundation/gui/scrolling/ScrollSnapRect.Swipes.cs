namespace ToteTown.Foundation.Gui;

public sealed partial class ScrollSnapRect : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;

    bool isDragging;
    double timeStamp;
    Vector2 startPosition;

    public void OnBeginDrag(PointerEvent pointer) => isSnapping = isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragging) SetPageSelection(GetNearestPage());
        else (isDragging, timeStamp, startPosition) = (true, Clock.UnscaledTime, ContentPosition);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        float moved = isHorizontal ? startPosition.X - ContentPosition.X : ContentPosition.Y - startPosition.Y;
        bool isFastSwipe = Clock.UnscaledTime - timeStamp < fastSwipeThresholdTime
            && MathF.Abs(moved) > fastSwipeThresholdDistance && MathF.Abs(moved) < pageSize;
        LerpToPage(isFastSwipe ? currentPage + MathF.Sign(moved) : GetNearestPage());
        isDragging = false;
    }
}
