namespace ToteTown.Foundation.Gui;

/// <summary>A pooled screen element that floats over a point of the world. Anchor it to the middle of its parent.</summary>
public class TransformFollowerUI : RecyclableObject
{
    static readonly Vector2 Stray = new(100, 100);

    /// <summary>Stays over the spot where the target stood when it was set.</summary>
    public bool notFollowByTransform;

    Transform? target;
    RectTransform? parent;
    Vector3 targetPosition;

    public Transform? Target => target;

    Vector2 AnchorPosition
    {
        get
        {
            if (parent is null || TransformFollowerManager.Ins is not { } manager) return Stray;
            if (notFollowByTransform) return manager.GetAnchorPos(parent, targetPosition);
            return target.Exists() ? manager.GetAnchorPos(parent, target.Position) : Stray;
        }
    }

    public static float GetRightZAngle(Vector3 direction) => direction.GetRightZAngle();

    public TransformFollowerUI SetFollowTarget(Transform followed)
    {
        (target, targetPosition) = (followed, followed.Position);
        return this;
    }

    /// <summary>Names the rectangle in which the position is worked out; the hierarchy stays as it is.</summary>
    public TransformFollowerUI SetParent(RectTransform rect)
    {
        parent = rect;
        return this;
    }

    public TransformFollowerUI ResetTransform()
    {
        (Transform.LocalRotation, Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        return this;
    }

    public TransformFollowerUI ResetPos()
    {
        this.RectTransform.AnchoredPosition = AnchorPosition;
        return this;
    }

    /// <summary>The pool outlives the world, and must not keep it alive.</summary>
    public override void OnRecycled() => (target, parent) = (null, null);

    // The camera moves after the late steps; a follower placed in one of those would swim a frame behind the world.
    protected override void OnWake() => CameraBrain.OnCamerasPlaced.Listen(this, Follow);

    protected override void OnStart() => parent = Transform.Parent as RectTransform;

    void Follow()
    {
        if (IsActiveAndEnabled) ResetPos();
    }
}
