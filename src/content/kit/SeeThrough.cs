namespace ToteTown.Content.Kit;

/// <summary>
/// Turns its object's mesh to a ghost, and blanks its signs, while it stands between camera and player, or if so asked, while
/// part of it is behind the HUD.
/// </summary>
public sealed class SeeThrough : Component
{
    const float GhostAlpha = 0.22f;
    const float FadeSpeed = 5;

    /// <summary>The sight line is tried at this many points, and is wide at the camera, where things loom large.</summary>
    const int Probes = 12;

    const float WidthAtCamera = 1.7f;

    static readonly Material[] Shades =
        [.. Enumerable.Range(0, 8).Select(step => new Material { Color = Color.White.WithAlpha(GhostAlpha + step * 0.1f) })];

    MeshRenderer Renderer => field ??= Require<MeshRenderer>();

    /// <summary>For a board overhead, whose words would otherwise run on under the HUD's buttons as one walks up.</summary>
    public bool clearOfHud;

    List<CanvasGroup> signs = [];
    float solidity = 1;

    protected override void OnStart() =>
        signs = SceneObject.GetAllInChildren<WorldCanvas>().ConvertAll(sign => sign.SceneObject.Add<CanvasGroup>());

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || VirtualCameraControllerVun_Qex.Ins is not { } subject) return;
        bool hidden = Blocks(camera.Transform.Position, subject.Transform.Position) || clearOfHud && IsUnderHud(camera);
        float wanted = hidden ? 0 : 1;

        // From so near, even a ghost would fog the whole view.
        Renderer.Enabled = solidity > 0 || !IsWithin(WidthAtCamera, camera.Transform.Position);
        if (solidity == wanted) return;
        solidity = Scalar.MoveTowards(solidity, wanted, FadeSpeed * Clock.UnscaledDelta);
        Renderer.Material = solidity < 1 ? Shades[(int)(solidity * Shades.Length)] : Material.Default;
        foreach (var sign in signs) sign.Alpha = solidity;
    }

    bool Blocks(Vector3 eye, Vector3 subject)
    {
        if (!IsWithin(Vector3.Distance(eye, subject), eye)) return false;
        for (float along = 0; along < 0.9f; along += 1f / Probes)
        {
            if (IsWithin(WidthAtCamera * (1 - along), Vector3.Lerp(eye, subject, along))) return true;
        }
        return false;
    }

    bool IsUnderHud(Camera camera)
    {
        var (min, max) = Renderer.Bounds;
        Rect area = default;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var pixel = camera.WorldToScreen(point);
            // A corner behind the camera means the board is overhead and fills the top of the view.
            if (pixel.Z <= 0) return true;
            area = area.Including(new Rect(pixel.XY, new Vector2(1)));
        }
        return SignCover.AnyOver(area);
    }

    bool IsWithin(float reach, Vector3 point) =>
        Renderer.Bounds is var bounds && Vector3.Clamp(point, bounds.Min, bounds.Max).IsInRange(point, reach);
}
