/*
 * Follows one finger from press to release and raises its movement on a static signal.
 * OnPointerDown picks the touch that has just begun near the pointer and keeps its id; while
 * isTouched holds, OnFrame compares that finger's position with the last one seen. Release ends
 * the drag at once, disabling ends it after a short delay.
 */
namespace ToteTown.Play.Characters.Steering;

/// <summary>A clear panel that turns the drag of the finger that began on it into look events.</summary>
public class UITouchPanel : UIComponent, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Carries the finger's movement in screen pixels.</summary>
    public static readonly Signal<Vector2> OnChangeInput = new();

    const float SameFingerPixels = 20;

    bool isTouched;
    Vector3 lastTouchPosition;
    bool resetTouch;
    int touchedFingerID;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        resetTouch = isTouched = true;
        foreach (var touch in Touches.Active)
        {
            if (touch.Phase != TouchPhase.Began || Vector2.Distance(touch.Position, pointer.Position) > SameFingerPixels)
                continue;
            touchedFingerID = touch.FingerId;
            Log.Info($"Touched id: {touchedFingerID}");
        }
        lastTouchPosition = GestureExtension.GetFingerPosition(touchedFingerID);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => isTouched = false;

    protected override void OnFrame()
    {
        if (!isTouched) return;
        var movement = GestureExtension.GetFingerPosition(touchedFingerID) - lastTouchPosition;
        if (movement == Vector3.Zero) return;
        lastTouchPosition = GestureExtension.GetFingerPosition(touchedFingerID);
        // The first movement after a press only moves the reference point: steps of 5 and then 3
        // pixels raise just the 3.
        if (resetTouch) resetTouch = false;
        else OnChangeInput.Raise(movement.XY);
    }

    protected override void OnDisable() => Tween.After(0.1f, () => isTouched = false).Unscaled().OwnedBy(this);

    /// <summary>
    /// The argument is ignored, so gaining focus ends a drag just as losing it does.
    /// </summary>
    protected override void OnAppFocus(bool focused) => isTouched = false;

    protected override void OnAppPause(bool paused) => isTouched = false;
}
