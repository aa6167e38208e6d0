namespace ToteTown.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose, or the mesh's coarser version from afar.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>How many times its own height away a thing still casts a shadow.</summary>
    const float ShadowReach = 15;

    Bounds bounds;
    int boundsVersion = -1;

    public required Mesh Mesh
    {
        get;
        set
        {
            (field, boundsVersion) = (value, -1);
            OnLookChanged();
        }
    }

    /// <summary>
    /// Promises that the renderer stays as and where it is, so that it can be merged with its neighbours.
    /// One that changes all the same is simply drawn by itself from then on.
    /// </summary>
    public bool IsStatic { get; set; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Above 1, the finer version is kept for longer. So it is on an object that has been scaled up.</summary>
    public float DetailReach { get; set; } = 1;

    public override Bounds Bounds
    {
        get
        {
            if (boundsVersion != Transform.Version)
                (bounds, boundsVersion) = (Mesh.Bounds.Transformed(Transform.LocalToWorld), Transform.Version);
            return bounds;
        }
    }

    internal Chunk? Chunk { get; set; }

    protected internal override void Draw(RenderList list, float distance)
    {
        if (list.IsForShadows && (!CastsShadow || distance > ShadowReach * Math.Max(2, Bounds.Size.Y))) return;
        float reach = Quality.DetailDistance * DetailReach * Math.Max(1, Transform.LocalToWorld.Y.Length());
        var mesh = list.IsForShadows || distance > reach ? Mesh.Far ?? Mesh : Mesh;
        list.Add(mesh, Material, Transform.LocalToWorld, Color.White, distance);
    }

    protected override void OnLookChanged() => StopBeingStatic();

    protected override void OnEnable()
    {
        if (IsStatic && !Material.IsTransparent && float.IsInfinity(MaxDistance)) Stage.Current.Merge(this);
        else base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (Chunk is null) base.OnDisable();
        else Chunk.Remove(this);
    }

    internal void StopBeingStatic()
    {
        if (Chunk is null) return;
        Chunk.Remove(this);
        IsStatic = false;
        Stage.Current.Add(this);
    }
}
