/*
 * Decides once, as a drag begins, whether it belongs to this view or to the nearest scroll view
 * above, and sends the rest of the gesture the same way. OnWake looks the outer view up; without
 * one, drags stay here.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>A scroll view inside another, to which it hands the drags that run in the outer one's direction.</summary>
public sealed class NestedChildScrollRect : ScrollView
{
    ScrollView? _parentScroll;
    bool _draggingParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        base.OnPotentialDrag(pointer);
        _parentScroll?.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _draggingParent = IsParentDrag(Vector2.Abs(pointer.Delta));
        if (_draggingParent) _parentScroll?.OnBeginDrag(pointer);
        else base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_draggingParent) _parentScroll?.OnDrag(pointer);
        else base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (!_draggingParent) return;
        _draggingParent = false;
        _parentScroll?.OnEndDrag(pointer);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The search starts at the parent object, so it can't return this view itself.
        _parentScroll = SceneObject.Parent?.GetInParents<ScrollView>();
    }

    /// <summary>
    /// A first delta of (3, 8) goes to a vertical-only parent, as 3 &lt; 8. A tie stays here.
    /// </summary>
    bool IsParentDrag(Vector2 reach) => _parentScroll switch
    {
        null => false,
        { horizontal: true, vertical: false } => reach.X > reach.Y,
        { horizontal: false, vertical: true } => reach.X < reach.Y,
        _ => true,
    };
}
