namespace ToteTown.Content.Kit;

/// <summary>Keeps another object switched on for as long as something is so.</summary>
public sealed class ShownWhile : Component
{
    public required SceneObject shown;
    public required Func<bool> condition;

    protected override void OnLateFrame() => shown.SetActive(condition());
}
