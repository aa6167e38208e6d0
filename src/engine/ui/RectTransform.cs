namespace ToteTown.Engine.UI;

/// <summary>
/// A rectangle hung from anchors in its parent's. Anchors and pivot run from (0, 0), bottom left, to (1, 1), top right.
/// Under a <see cref="Canvas"/>, local lengths are canvas units and world positions are screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The pixels that it covers, unless it is turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 first = LocalToScreen(Rect.Min), second = LocalToScreen(Rect.Max);
            return Rect.Between(Vector2.Min(first, second), Vector2.Max(first, second));
        }
    }

    public override Vector3 LocalPosition
    {
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>Makes a new object with a rectangle of no size in the middle of <paramref name="parent"/>.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, rect);
        rect.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    /// <summary>Puts the rectangle's <paramref name="anchor"/> point at an offset from the same point of its parent.</summary>
    public RectTransform Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta) = (anchor, anchor, anchor, offset, size);
        Refresh();
        return this;
    }

    /// <summary>Covers the parent, but for a margin.</summary>
    public RectTransform Stretch(Edges margin = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(new(screenPoint, 0)).XY;

    public Vector2 LocalToScreen(Vector2 localPoint) => TransformPoint(new(localPoint, 0)).XY;

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    protected override void OnParentChanged() => Refresh();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        (sizeDelta, anchoredPosition) = (max - min, Vector2.Lerp(min, max, pivot));
        Refresh();
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Refresh();
    }

    void Refresh()
    {
        base.LocalPosition = new(AnchorPoint + anchoredPosition, LocalPosition.Z);
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect) return;
        Rect = rect;
        for (int i = 0; i < ChildCount; i++) (Children[i] as RectTransform)?.Refresh();
    }
}
