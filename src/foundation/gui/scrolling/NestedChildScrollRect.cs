namespace ToteTown.Foundation.Gui;

/// <summary>A scroll view inside another, to which it hands the drags that run in the outer one's direction.</summary>
public sealed class NestedChildScrollRect : ScrollView
{
    ScrollView? parentScroll;
    bool isDraggingParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        base.OnPotentialDrag(pointer);
        parentScroll?.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        isDraggingParent = IsParentDrag(Vector2.Abs(pointer.Delta));
        if (isDraggingParent) parentScroll?.OnBeginDrag(pointer);
        else base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (isDraggingParent) parentScroll?.OnDrag(pointer);
        else base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (!isDraggingParent) return;
        isDraggingParent = false;
        parentScroll?.OnEndDrag(pointer);
    }

    protected override void OnWake()
    {
        base.OnWake();
        parentScroll = SceneObject.Parent?.GetInParents<ScrollView>();
    }

    bool IsParentDrag(Vector2 reach) => parentScroll switch
    {
        null => false,
        { horizontal: true, vertical: false } => reach.X > reach.Y,
        { horizontal: false, vertical: true } => reach.X < reach.Y,
        _ => true,
    };
}
