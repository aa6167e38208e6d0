/*
 * Pointer handlers move the content at once or leave a wheel distance to travel, and the late
 * frame does the rest. During a drag it measures a smoothed velocity; otherwise it glides on that
 * velocity, spends the wheel distance and pulls the content back into Range. Range is worked out
 * afresh on each read, so a resized view or content needs no notice.
 */
namespace ToteTown.Engine.UI;

/// <summary>Moves its content behind its own rectangle, by drag and wheel. It glides and springs back in real time.</summary>
public class ScrollView : UIComponent, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float Friction = 4;
    const float Springiness = 16;
    const float UnitsPerNotch = 110;
    const float RestingSpeed = 4;

    /// <summary>The farthest that the content can be pulled past its end.</summary>
    const float Slack = 120;

    /// <summary>A child of this object.</summary>
    public required RectTransform content;
    public bool horizontal;
    public bool vertical = true;

    Vector2 grip;
    Vector2 lastPosition;
    Vector2 wheelLeft;
    bool isDragging;
    Rect? reportedContent;

    /// <summary>The content has moved or changed its size, or the view has just been shown.</summary>
    public event Action? ValueChanged;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, now) = (Range, content.AnchoredPosition);
            return new(Scalar.InverseLerp(range.Max.X, range.X, now.X), Scalar.InverseLerp(range.Max.Y, range.Y, now.Y));
        }
        set
        {
            // Otherwise a glide or wheel distance left over would carry the content off the
            // position set here.
            Stop();
            content.AnchoredPosition += (Range.Max - Range.Size * value - content.AnchoredPosition) * Axes;
        }
    }

    Vector2 Axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    /// <summary>The content's positions that leave no gap. Content smaller than the view rests where its pivot says.</summary>
    Rect Range
    {
        get
        {
            var view = RectTransform.Rect;
            var spare = view.Size - content.Size;
            // Where the content's bottom left corner lies when its anchored position is zero.
            var corner = content.LocalPosition.XY + content.Rect.Min - content.AnchoredPosition;
            var highest = view.Min - corner + Vector2.Max(spare, Vector2.Zero) * content.Pivot;
            // Content 500 high in a view 300 high has a spare of -200, so its positions span the
            // 200 units below the highest. Content 100 high has no span, and a pivot of 1 lifts it
            // by 200, to the top.
            return Rect.Between(highest + Vector2.Min(spare, Vector2.Zero), highest);
        }
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => Stop();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        lastPosition = content.AnchoredPosition;
        // Taken from where the pointer was before this event's movement, so that the first drag
        // step includes it.
        grip = lastPosition - RectTransform.ScreenToLocal(pointer.Position - pointer.Delta) * Axes;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDragging) return;
        var wanted = grip + RectTransform.ScreenToLocal(pointer.Position) * Axes;
        var excess = Excess(wanted);
        // Past the end the content follows at half the pull, then ever less: 240 units too far
        // show as 240 * 120 / 480 = 60.
        content.AnchoredPosition = wanted - excess + excess * Slack / (Vector2.Abs(excess) + new Vector2(2 * Slack));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var position = content.AnchoredPosition;
        // Counts the distance not yet travelled, so that quick notches add up. A view that scrolls
        // both ways moves only vertically here.
        var goal = position + wheelLeft + pointer.Scroll * UnitsPerNotch * (vertical ? -Vector2.UnitY : Axes);
        (wheelLeft, Velocity) = (goal - Excess(goal) - position, Vector2.Zero);
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDelta;
        if (seconds <= 0) return;
        var moved = content.AnchoredPosition - lastPosition;
        if (isDragging) Velocity = Vector2.Lerp(Velocity, moved / seconds, Scalar.Damping(20, seconds));
        else Glide(seconds);
        lastPosition = content.AnchoredPosition;

        var now = new Rect(lastPosition, content.Size);
        // Null after a disable matches no rectangle, so the first frame shown again reports.
        if (now == reportedContent) return;
        reportedContent = now;
        ValueChanged?.Invoke();
    }

    protected override void OnDisable()
    {
        (isDragging, reportedContent) = (false, null);
        Stop();
    }

    void Stop() => Velocity = wheelLeft = Vector2.Zero;

    Vector2 Excess(Vector2 position) => (position - Vector2.Clamp(position, Range.Min, Range.Max)) * Axes;

    void Glide(float seconds)
    {
        float spring = Scalar.Damping(Springiness, seconds);
        var position = content.AnchoredPosition + Velocity * seconds + wheelLeft * spring;
        var excess = Excess(position);
        // The spring alone only nears the edge, so the last tenth of a unit is closed at once.
        content.AnchoredPosition = position - excess * (excess.Length() < 0.1f ? 1 : spring);

        wheelLeft *= 1 - spring;
        // Damps at 4 within the range and at 32 beyond it, so that a fling dies soon after passing
        // the end.
        Velocity *= 1 - Scalar.Damping(excess == Vector2.Zero ? Friction : 2 * Springiness, seconds);
        if (Velocity.Length() < RestingSpeed) Velocity = Vector2.Zero;
    }
}
