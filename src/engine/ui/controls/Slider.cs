/*
 * Maps the pointer's place along the handle's parent to a value from 0 to 1. A press runs the same
 * code as a drag, so the handle jumps to the pointer at once, and both go through the setter of
 * Value, which redraws before it tells listeners.
 */
namespace ToteTown.Engine.UI;

/// <summary>A value from 0 to 1, set by pressing or dragging along the parent of its handle.</summary>
public sealed class Slider : Control, IPotentialDragHandler, IDragHandler
{
    public required RectTransform handle;
    public Image? fill;

    /// <summary>Raised for a change from code too.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            // NaN fails the comparison and becomes 0, so neither the anchors nor the listeners get
            // it.
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (value == field) return;
            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && handle.Parent is RectTransform track)
            Value = Scalar.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        handle.AnchorMin = handle.AnchorMax = new(Value, 0.5f);
        fill?.FillAmount = Value;
    }
}
