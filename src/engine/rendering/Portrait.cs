namespace ToteTown.Engine.Rendering;

/// <summary>A model's picture on a clear background, taken when a window first shows it.</summary>
/// <param name="build">Makes the model. It never wakes, so it is pictured just as it was built.</param>
public sealed class Portrait(Func<SceneObject> build) : Texture
{
    const float Pitch = 12;
    const float FieldOfView = 22;
    const float PlaceFieldOfView = 36;

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Resolution { get; init; } = (256, 256);

    /// <summary>For a picture of a place. Without it the model is framed from its <see cref="Yaw"/>, in a square.</summary>
    public (Vector3 Eye, Vector3 Target)? Viewpoint { get; init; }

    /// <summary>Where the camera looks, in degrees: at 180 it faces a model that looks along +Z.</summary>
    public float Yaw { get; init; } = 205;

    public static Sprite Of(Func<SceneObject> build) => new Portrait(build).ToSprite();

    public Sprite ToSprite() => new(this, new Vector2(Resolution.Width, Resolution.Height));

    /// <summary>Fills <paramref name="list"/> with the model, seen from where it just fills the picture.</summary>
    public void Pose(RenderList list)
    {
        List<MeshRenderer> parts = [];
        GameEngine.Current.Graph.BuildDormant(() => parts = build().GetAllInChildren<MeshRenderer>());
        parts.RemoveAll(part => !part.Enabled || part.IsOutOfDetail);

        list.Begin(Viewpoint is var (eye, target) ? Looking(eye, target) : Frame(parts));
        foreach (var part in parts) part.Draw(list, distance: 0);
        list.End();
    }

    View Looking(Vector3 eye, Vector3 target) => View.Perspective(
        eye, Quaternion.LookRotation(target - eye), PlaceFieldOfView, (float)Resolution.Width / Resolution.Height, 0.5f, 200);

    View Frame(List<MeshRenderer> parts)
    {
        var rotation = Quaternion.Euler(Pitch, Yaw, 0);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in parts)
        {
            foreach (var vertex in part.Mesh.Vertices)
            {
                var seen = Quaternion.Conjugate(rotation) * part.Transform.TransformPoint(vertex.Position);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        var box = min.X <= max.X ? new Bounds(min, max) : Bounds.Around(default, Vector3.One);
        float reach = Math.Max(box.Size.X, box.Size.Y) * 0.53f;
        float distance = reach / MathF.Tan(FieldOfView * Scalar.ToRadians / 2) + box.Size.Z * 0.3f;
        var eye = rotation * (box.Center + Vector3.Back * distance);
        return View.Perspective(eye, rotation, FieldOfView, aspect: 1, distance / 10, distance + box.Size.Z + reach);
    }
}
