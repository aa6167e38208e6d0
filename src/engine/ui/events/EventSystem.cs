/*
 * Each Step finds the topmost graphic under the pointer and walks up from it to the nearest object
 * with a handler. A press fixes which objects may be clicked and dragged, and later movement goes
 * to the dragged one, whatever is under the pointer by then. One PointerEvent serves all calls, so
 * its fields are set before anything is sent.
 */
namespace ToteTown.Engine.UI;

/// <summary>Turns the pointer's presses, movements and wheel into events for the objects under it.</summary>
sealed class EventSystem
{
    /// <summary>In canvas units, so that a click forgives the same slip on any screen.</summary>
    const float DragThreshold = 10;

    readonly PointerEvent pointer = new();
    SceneObject? hovered, pressed, clickable, dragged;
    bool isDragging;

    public void Step()
    {
        var touches = Touches.Active;
        (pointer.Position, pointer.Scroll) = (Mouse.Position, Mouse.Wheel);
        pointer.Delta = touches.IsEmpty ? Vector2.Zero : touches[0].Delta;
        var hit = UIRaycast.Top(pointer.Position)?.SceneObject;

        // During a drag nothing is hovered, so the object that was gets OnHover(false) when the
        // drag is under way.
        Hover(isDragging ? null : Nearest<IHoverHandler>(hit));
        if (pointer.Scroll != 0) Send<IScrollHandler>(Nearest<IScrollHandler>(hit), static (to, with) => to.OnScroll(with));
        if (touches.IsEmpty) return;
        if (touches[0].Phase == TouchPhase.Began) Press(hit);
        if (pointer.Delta != Vector2.Zero) Drag();
        if (touches[0].Phase == TouchPhase.Ended) Release(hit);
    }

    static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        while (start is not null && start.Get<T>() is not Component { IsActiveAndEnabled: true }) start = start.Parent;
        return start;
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        Send<IHoverHandler>(hovered, static (to, _) => to.OnHover(false));
        Send<IHoverHandler>(hovered = target, static (to, _) => to.OnHover(true));
    }

    void Press(SceneObject? hit)
    {
        (pointer.PressPosition, pointer.UseDragThreshold) = (pointer.Position, true);
        (clickable, dragged) = (Nearest<IPointerClickHandler>(hit), Nearest<IDragHandler>(hit));

        // A press that its control ignores, as one on a popup that has only just come up, makes no click when it lifts.
        if (clickable?.Get<Control>() is { IsInteractable: false }) clickable = null;
        // Without a press handler, the clickable object still counts as pressed, so that it can
        // hear OnPointerUp.
        pressed = Nearest<IPointerDownHandler>(hit) ?? clickable;
        Send<IPointerDownHandler>(pressed, static (to, with) => to.OnPointerDown(with));
        Send<IPotentialDragHandler>(dragged, static (to, with) => to.OnPotentialDrag(with));
    }

    void Drag()
    {
        if (dragged is null) return;
        if (!isDragging)
        {
            // Pixels become canvas units: at a scale of 2, a slip of 19 pixels is 9.5 and no drag
            // yet, while 20 pixels make 10 and begin one.
            float slip = Vector2.Distance(pointer.Position, pointer.PressPosition) / Canvas.UnitScale;
            if (pointer.UseDragThreshold && slip < DragThreshold) return;
            isDragging = true;
            Send<IBeginDragHandler>(dragged, static (to, with) => to.OnBeginDrag(with));

            // Scrolling a list by one of its buttons is no click on that button.
            if (pressed != dragged) LetGo();
        }
        Send<IDragHandler>(dragged, static (to, with) => to.OnDrag(with));
    }

    void Release(SceneObject? hit)
    {
        // Compared before LetGo, which clears clickable. A click needs the release to lead to the
        // same object as the press.
        var clicked = clickable == Nearest<IPointerClickHandler>(hit) ? clickable : null;
        LetGo();
        Send<IPointerClickHandler>(clicked, static (to, with) => to.OnPointerClick(with));
        if (isDragging) Send<IEndDragHandler>(dragged, static (to, with) => to.OnEndDrag(with));
        (dragged, isDragging) = (null, false);
    }

    void LetGo()
    {
        // After a drag has already let go, pressed is null and Send does nothing, so the release
        // brings no second OnPointerUp.
        Send<IPointerUpHandler>(pressed, static (to, with) => to.OnPointerUp(with));
        pressed = clickable = null;
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler)) continue;
            // A handler that throws is logged and passed over, so the other handlers still run and
            // Release still gets to reset the drag.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target.Components[i]);
            }
        }
    }
}
