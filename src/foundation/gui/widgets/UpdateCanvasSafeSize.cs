namespace ToteTown.Foundation.Gui;

/// <summary>Keeps a full-screen panel to the part of the screen that is safe for content.</summary>
public sealed class UpdateCanvasSafeSize : UIComponent
{
    public Rect LastSafeArea { get; private set; }

    protected override void OnWake() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (Display.SafeArea == LastSafeArea) return;
        LastSafeArea = Display.SafeArea;
        RectTransform.AnchorMin = LastSafeArea.Min / Display.Size;
        RectTransform.AnchorMax = LastSafeArea.Max / Display.Size;
    }
}
