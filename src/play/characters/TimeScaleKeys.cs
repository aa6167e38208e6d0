namespace ToteTown.Play.Characters;

/// <summary>A developer's slow motion and fast forward: F held with 1, 2 or 3.</summary>
static class TimeScaleKeys
{
    public static void Poll()
    {
        if (!Keyboard.IsHeld(Key.F)) return;
        if (Keyboard.IsHeld(Key.Digit1)) Clock.TimeScale = 0.1f;
        if (Keyboard.IsHeld(Key.Digit2)) Clock.TimeScale = 1;
        if (Keyboard.IsHeld(Key.Digit3)) Clock.TimeScale = 5;
    }
}
