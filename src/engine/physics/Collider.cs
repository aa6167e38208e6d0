namespace ToteTown.Engine.Physics;

/// <summary>A solid, or a trigger volume, that follows its transform. One that stands still costs nothing per frame.</summary>
public abstract class Collider : Component
{
    ColliderIndex.Entry? entry;

    /// <summary>A trigger is found by overlaps and casts but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Bounds Bounds => Shape.Bounds;

    internal Convex Shape => ShapeAt(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

    /// <summary>The nearest point of the collider; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Separation.Between(Convex.Sphere(point, 0), Shape) is { Gap: > 0 } apart ? apart.Point : point;

    protected override void OnEnable() => ColliderIndex.Current.Add(entry ??= ColliderIndex.Current.NewEntry(this));

    protected override void OnDisable() => ColliderIndex.Current.Remove(entry!);

    private protected abstract Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsActiveAndEnabled) entry!.MarkMoved();
    }
}
