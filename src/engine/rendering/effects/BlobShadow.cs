namespace ToteTown.Engine.Rendering.Effects;

/// <summary>A soft spot on the ground below its object, which stands in for a cast shadow at low quality.</summary>
public sealed class BlobShadow : Renderer
{
    const float Reach = 8;
    const float Headroom = 0.5f;
    const float Clearance = 0.05f;

    static readonly Material Shade = new() { Color = Color.Hex(0x14284A, 0.32f), IsUnlit = true };

    Matrix4x4 pose;
    float strength;
    int poseVersion = -1;

    public BlobShadow() => (Material, MaxDistance) = (Shade, 45);

    public float Radius { get; init; } = 0.7f;

    /// <summary>The layers that it falls on. Without any, it lies at its object's own height.</summary>
    public LayerMask? Ground { get; init; }

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2, 0, 2) * WorldRadius);

    float WorldRadius => Radius * Transform.LocalToWorld.X.Length();

    protected internal override void Draw(RenderList list, float distance)
    {
        if (Quality.Level == QualityLevel.High) return;
        if (poseVersion != Transform.Version) Settle();
        if (strength <= 0) return;

        // Lying on the ground, blobs are behind all else that is seen through; sharing one distance makes one batch of them.
        bool isFar = distance > 1.5f * Quality.DetailDistance;
        var mesh = isFar ? FlatShapes.FarBlob : FlatShapes.Blob;
        list.Add(mesh, Material, pose, Color.White.WithAlpha(strength), isFar ? MaxDistance : MaxDistance - 1);
    }

    void Settle()
    {
        var (point, normal) = (Transform.Position, Vector3.Up);
        (poseVersion, strength) = (Transform.Version, 1);
        if (Ground is { } layers)
        {
            bool isOverGround =
                Casts.Ray(point + Vector3.Up * Headroom, Vector3.Down, out var hit, Reach, layers, TriggerRule.Ignore);
            (point, normal, strength) = isOverGround ? (hit.Point, hit.Normal, 1 - hit.Distance / Reach) : (point, normal, 0);
        }
        pose = Matrix4x4.CreateScale(WorldRadius * (1 + strength))
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Back, normal));
        pose.Translation = point + normal * Clearance;
    }
}
