namespace ToteTown.Content.Avatar;

/// <summary>
/// Hides the avatar while the camera is pressed up against it, as against a wall at its back, where the view would
/// otherwise be filled by the inside of its head.
/// </summary>
public sealed class CloseUp : Component
{
    const float Nearest = 0.9f;

    public required HumanoidGraphic graphic;
    public required Transform lookPoint;

    bool isHidden;

    protected override void OnStart() => graphic.OnReleasingModel += Reveal;

    protected override void OnLateFrame()
    {
        bool isNear = Camera.Main is { } camera && camera.Transform.Position.IsInRange(lookPoint.Position, Nearest);
        if (isNear != isHidden) Show(!(isHidden = isNear));
    }

    // A skin goes back to the pool on a change, and would come out again unseen.
    protected override void OnDisable() => Reveal();

    void Reveal()
    {
        if (isHidden) Show(true);
        isHidden = false;
    }

    void Show(bool isShown)
    {
        if (graphic.Model is not { } model) return;
        foreach (var part in model.SceneObject.GetAllInChildren<MeshRenderer>()) part.Enabled = isShown;
    }
}
