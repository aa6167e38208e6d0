namespace ToteTown.Content.Avatar;

/// <summary>
/// Thins the avatar to a ghost as the camera is pressed up against it, as against a wall at its back, so that the way ahead
/// shows through it, and hides it once the camera is all but inside its head.
/// </summary>
public sealed class CloseUp : Component
{
    /// <summary>Nearer than this, even a ghost would fill the view.</summary>
    const float Nearest = 1.8f;

    /// <summary>From this near, the avatar begins to thin.</summary>
    const float Farthest = 3.2f;

    /// <summary>Just past <see cref="Nearest"/>, the avatar is still there, if faintly.</summary>
    const float Faintest = 0.01f;

    public required HumanoidGraphic graphic;
    public required Transform lookPoint;

    readonly List<(MeshRenderer Part, Material Solid)> parts = [];
    HumanoidModel? worn;

    /// <summary>1 is solid; 0 is hidden.</summary>
    float shown = 1;

    protected override void OnStart() => graphic.OnReleasingModel += Restore;

    protected override void OnLateFrame()
    {
        float wanted = Camera.Main is { } camera ? Solidity(Vector3.Distance(camera.Transform.Position, lookPoint.Position)) : 1;
        if (graphic.Model != worn) Restore();
        if (wanted == shown || graphic.Model is not { } model) return;
        if (worn is null)
        {
            worn = model;
            // What the avatar carries on its head comes and goes, and is not of the avatar.
            var load = model.Require<Model>().Carry;
            parts.AddRange(model.SceneObject.GetAllInChildren<MeshRenderer>()
                .Where(part => !part.Transform.IsWithin(load)).Select(part => (part, part.Material)));
        }
        shown = wanted;
        foreach (var (part, solid) in parts)
        {
            part.Enabled = shown > 0;
            part.Material = shown < 1 ? Ghosts.Shade(solid, shown) : solid;
        }
    }

    /// <summary>How solid the avatar is drawn with the camera this far from its look point.</summary>
    internal static float Solidity(float distance) =>
        distance < Nearest ? 0 : Math.Clamp((distance - Nearest) / (Farthest - Nearest), Faintest, 1);

    // A skin goes back to the pool on a change, and would come out again see-through.
    protected override void OnDisable() => Restore();

    void Restore()
    {
        foreach (var (part, solid) in parts)
        {
            part.Enabled = true;
            part.Material = solid;
        }
        parts.Clear();
        (worn, shown) = (null, 1);
    }
}
