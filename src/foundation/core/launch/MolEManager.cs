namespace ToteTown.Foundation.Core.Launch;

/// <summary>Owns the shared pause and the vibrator, and hosts routines for components that may be inactive.</summary>
public sealed class MolEManager : AutoInstantiateSingletonMol<MolEManager>
{
    readonly ClickTutorialController clickTutorial = new();

    public TimeSystem Time { get; } = new();

    public VibratorController Vibrator { get; } = new();

    /// <summary>Pauses the game until the button is clicked. Ignored, finish and all, while another is showing.</summary>
    public void ShowClickTutorial(Canvas canvas, Button button, Action? finish = null)
    {
        if (clickTutorial.isShowing) return;
        Time.Pause();
        clickTutorial.Show(canvas, button, () =>
        {
            Time.UnPause();
            finish?.Invoke();
        });
    }
}
