namespace ToteTown.Play.Characters.Abilities;

/// <summary>The "Up" and "Down" buttons as one axis. Up wins.</summary>
sealed class FlightButtons
{
    readonly InputAction up = InputActions.Find("Up"), down = InputActions.Find("Down");

    public float Axis => up.IsHeld ? 1 : down.IsHeld ? -1 : 0;
}
