namespace ToteTown.Foundation.Gui;

/// <summary>Developer keys for clean screenshots: with U held, 1 hides the canvas group of its object and 2 shows it.</summary>
public sealed class ToggleAlphaGroup : Component
{
    protected override void OnFrame()
    {
        if (!Keyboard.IsHeld(Key.U)) return;
        if (Keyboard.WasPressed(Key.Digit1)) Require<CanvasGroup>().Alpha = 0;
        if (Keyboard.WasPressed(Key.Digit2)) Require<CanvasGroup>().Alpha = 1;
    }
}
