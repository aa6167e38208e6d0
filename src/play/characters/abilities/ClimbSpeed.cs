namespace ToteTown.Play.Characters.Abilities;

/// <summary>A flier's speed up or down, which eases toward the "Up" or "Down" button that is held. Up wins.</summary>
sealed class ClimbSpeed
{
    readonly InputAction up = InputActions.Find("Up"), down = InputActions.Find("Down");
    float target;

    public float Current { get; private set; }

    /// <summary>The buttons are read after the easing, so a press tells from the next frame on.</summary>
    public void Ease(float topSpeed, float rate)
    {
        Current = Scalar.Lerp(Current, target, rate * Clock.Delta);
        target = (up.IsHeld ? 1 : down.IsHeld ? -1 : 0) * topSpeed;
    }
}
