namespace ToteTown.Foundation.Gui;

/// <summary>A button that shrinks while it is pressed and clicks audibly.</summary>
public sealed class ButtonScale : Button
{
    /// <summary>Carries the name of the clicked object.</summary>
    public static readonly Signal<string> OnClickButtonCallback = new();

    public bool muteClickSound;
    public float zoomInScale = 0.9f;

    /// <summary>The share of the remaining way that each frame covers.</summary>
    public float zoomSpeed = 0.5f;

    public override void Click()
    {
        base.Click();
        OnClickButtonCallback.Raise(SceneObject.Name);
        if (!muteClickSound) AudioManager.Ins?.PlayButtonClickSFX();
    }

    protected override void OnStart() => Transition = ControlTransition.ColorTint;

    protected override void OnLateFrame()
    {
        var scaled = Transition == ControlTransition.ColorTint && TargetGraphic is { } face ? face.Transform : Transform;
        scaled.LocalScale += (new Vector3(IsHeld ? zoomInScale : 1) - scaled.LocalScale) * Scalar.Clamp01(zoomSpeed);
    }
}
