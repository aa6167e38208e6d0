namespace ToteTown.Content.Kit;

/// <summary>Folds something overhead flat as the camera comes up to it, so that it never fills the view.</summary>
public sealed class CameraShy : Component
{
    const float FoldingDistance = 2;

    public required SceneObject overhead;

    /// <summary>Nearer than this, it is gone.</summary>
    public float distance = 7;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        float clearance = Vector3.Distance(camera.Transform.Position, Transform.Position) - distance;
        float share = Scalar.Clamp01(clearance / FoldingDistance);
        overhead.SetActive(share > 0);
        if (share > 0) overhead.Transform.SetLocalScaleY(share);
    }
}
