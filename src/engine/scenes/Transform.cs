namespace ToteTown.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. The world pose is worked out only when it is asked for.</summary>
public class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion rotation;
    int version;
    bool isStale = true;

    /// <summary>Raised at the first change after the world pose was last read. A handler must not read it.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Walk it by index where allocation matters.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales up the hierarchy: exact unless a turned child stands under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.LookRotation(value); }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int Version => Fresh().version;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (SceneObject.IsDestroyed || parent is { SceneObject.IsDestroyed: true })
            throw new InvalidOperationException($"{SceneObject} cannot move under {parent?.SceneObject}: one is destroyed.");
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{SceneObject} cannot be its own parent.");

        var world = keepWorldPose ? (Position, Rotation, Scale: WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        GameEngine.Current.Graph.Reparented(SceneObject);
        MarkStale();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(world.Position, world.Rotation);
            LocalScale = Unscale(world.Scale, parent?.WorldScale ?? Vector3.One);
        }
        SceneObject.RefreshActivation();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - localPosition;
        return Unscale(Quaternion.Conjugate(localRotation) * offset, localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    protected virtual void OnParentChanged() { }

    internal void Unlink()
    {
        if (Parent is null) GameEngine.Current.Graph.RemoveRoot(SceneObject);
        else Parent.children.Remove(this);
    }

    // Pop-in animations pass through a scale of 0, which must not leave infinities behind.
    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkStale();
    }

    Transform Fresh()
    {
        if (isStale) Recompute();
        return this;
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        isStale = false;
    }
}
