namespace ToteTown.Engine.Rendering;

/// <summary>What one picture takes in: where it is seen from and how space is flattened into it.</summary>
public readonly struct View
{
    View(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        (Position, Rotation, Zoom) = (position, rotation, projection.M22);
        WorldToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection;
        clipAxes = Matrix4x4.Transpose(WorldToClip);
    }

    readonly Matrix4x4 clipAxes;

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>How many half screens high a unit looks from one unit away.</summary>
    public float Zoom { get; }

    /// <summary>Into a cube that runs from -1 to 1 along every axis.</summary>
    public Matrix4x4 WorldToClip { get; }

    public static View Perspective(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(fieldOfView * Scalar.ToRadians / 2), depth = far - near;
        return new(position, rotation, new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / depth,
            M34 = 1,
            M43 = -2 * far * near / depth,
        });
    }

    public static View Orthographic(
        Vector3 position, Quaternion rotation, float halfHeight, float aspect, float near, float far) =>
        new(position, rotation, new Matrix4x4
        {
            M11 = 1 / (halfHeight * aspect),
            M22 = 1 / halfHeight,
            M33 = 2 / (far - near),
            M43 = (far + near) / (near - far),
            M44 = 1,
        });

    /// <summary>False only when the box is wholly out of the picture.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (center, reach) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;

        return Inside(clipAxes.W + clipAxes.X) && Inside(clipAxes.W - clipAxes.X)
            && Inside(clipAxes.W + clipAxes.Y) && Inside(clipAxes.W - clipAxes.Y)
            && Inside(clipAxes.W + clipAxes.Z) && Inside(clipAxes.W - clipAxes.Z);
    }
}
