/*
 * Turns the finger's offset from the background's centre into an input vector and moves the handle
 * to match. SetUp, run on waking, must come before the first press, as it finds the canvas scale
 * and centres the pivots that OnDrag relies on. Presses and drags both go through OnDrag, then
 * HandleInput; a release zeroes the input. Direction adds snapping only when read, so the handle
 * still shows the unsnapped input.
 */
namespace ToteTown.Play.Characters.Steering;

/// <summary>An on-screen stick: a handle that follows the finger around a background.</summary>
public class Joystick : UIComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public required RectTransform background;
    public required RectTransform handle;

    Canvas? canvas;

    public event Action? OnPointerUpCallBack;

    public event Action? OnDragCallBack;

    public event Action? OnPointerDownCallBack;

    /// <summary>How far the handle moves, in radii of the background.</summary>
    public float HandleRange { get; set => field = Math.Abs(value); } = 1;

    public float DeadZone { get; set => field = Math.Abs(value); }

    public AxisOptions AxisOptions { get; set; }

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => SnapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    protected Vector2 input { get; set; }

    public virtual void SetUp()
    {
        canvas = SceneObject.GetInParents<Canvas>();
        if (canvas is null) Log.Error("The Joystick is not placed inside a canvas");
        // With a centred pivot, background.Position is the middle that OnDrag measures from, and a
        // handle position of zero rests there.
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = Anchor.Center;
        handle.AnchoredPosition = Vector2.Zero;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A press counts as a first drag, so input is already set when the pointer-down listeners
        // run.
        OnDrag(pointer);
        OnPointerDownCallBack?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Raised before input is worked out, so a listener that reads Direction here gets the
        // previous value.
        OnDragCallBack?.Invoke();
        var radius = background.Size / 2;
        // Both sides are in screen pixels, so length 1 lies on the rim. With a background 200 wide
        // and a scale factor of 2, a finger 100 pixels to the right gives 100 / (100 * 2) = 0.5.
        input = (pointer.Position - background.Position.XY) / (radius * (canvas?.ScaleFactor ?? 1));
        if (AxisOptions == AxisOptions.Horizontal) input *= Vector2.UnitX;
        if (AxisOptions == AxisOptions.Vertical) input *= Vector2.UnitY;
        HandleInput(input.Length(), input.Normalized, radius);
        handle.AnchoredPosition = input * radius * HandleRange;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        OnPointerUpCallBack?.Invoke();
        handle.AnchoredPosition = input = Vector2.Zero;
    }

    /// <summary>Rounds one axis to -1, 0 or 1, so that a free stick points in one of eight directions.</summary>
    public float SnapFloat(float value, AxisOptions snapAxis)
    {
        if (value == 0 || AxisOptions != AxisOptions.Both) return Math.Sign(value);
        // Runs from 0 for straight up to 180 for straight down. Input (0.3, 0.9) is about 18
        // degrees off, so horizontal gives 0 and vertical 1; (0.6, 0.6), at 45 degrees, gives 1 on
        // both.
        float angle = Vector3.Angle(new(input, 0), Vector3.Up);
        return snapAxis switch
        {
            AxisOptions.Horizontal => angle is < 22.5f or > 157.5f ? 0 : Math.Sign(value),
            AxisOptions.Vertical => angle is <= 67.5f or >= 112.5f ? Math.Sign(value) : 0,
            _ => value,
        };
    }

    /// <summary>The anchored position that puts the background at a point of the screen.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) =>
        RectTransform.ScreenToLocal(screenPosition) + (RectTransform.Pivot - background.AnchorMax) * RectTransform.Size;

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // Lengths between the dead zone and 1 stay as they are, without rescaling: with a dead
        // zone of 0.2, input jumps from 0 to just over 0.2.
        if (magnitude <= DeadZone) input = Vector2.Zero;
        else if (magnitude > 1) input = normalised;
    }

    protected override void OnWake() => SetUp();
}

public sealed class FixedJoystick : Joystick;

public enum AxisOptions { Both, Horizontal, Vertical }
