/*
 * Turns a drag into a choice of page: its beginning stops a running glide, its first move records
 * time and position, and its end hands LerpToPage a neighbour or the nearest page.
 */
namespace ToteTown.Foundation.Gui;

public sealed partial class ScrollSnapRect : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;

    bool _dragging;
    double _timeStamp;
    Vector2 _startPosition;

    public void OnBeginDrag(PointerEvent pointer) => _lerp = _dragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging) SetPageSelection(GetNearestPage());
        else (_dragging, _timeStamp, _startPosition) = (true, Clock.UnscaledTime, ContentPosition);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Positive means towards later pages, which lie at lower X or higher Y of the content.
        float moved = _horizontal ? _startPosition.X - ContentPosition.X : ContentPosition.Y - _startPosition.Y;
        bool isFastSwipe = Clock.UnscaledTime - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(moved) > fastSwipeThresholdDistance && MathF.Abs(moved) < pageSize;
        LerpToPage(isFastSwipe ? _currentPage + MathF.Sign(moved) : GetNearestPage());
        _dragging = false;
    }
}
