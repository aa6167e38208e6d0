namespace ToteTown.Foundation.Gui;

/// <summary>Scales its canvas by height on screens wider than the default shape, and by width on the others.</summary>
public sealed class AutoMatchCanvas : Component
{
    public float defaultWidth = 720;
    public float defaultHeight = 1280;

    protected override void OnWake() => Require<Canvas>().Match = defaultWidth / defaultHeight < Display.Aspect ? 1 : 0;
}
