namespace ToteTown.Foundation.Core.App;

/// <summary>Owns the shared pause and the vibrator, and hosts routines for components that may be inactive.</summary>
public sealed class MolEManager : AutoInstantiateSingletonMol<MolEManager>
{
    public TimeSystem Time { get; } = new();

    public VibratorController Vibrator { get; } = new();
}
