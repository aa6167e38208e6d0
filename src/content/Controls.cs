namespace ToteTown.Content;

/// <summary>Which keys and gamepad buttons do what.</summary>
public static class Controls
{
    public static void Bind()
    {
        InputActions.Find("Move")
            .BindDirections(Key.W, Key.A, Key.S, Key.D)
            .BindDirections(Key.Up, Key.Left, Key.Down, Key.Right)
            .BindStick();
        InputActions.Find("Jump").Bind(Key.Space, Key.PadSouth);
        InputActions.Find("Up").Bind(Key.Space, Key.PadRightTrigger);
        InputActions.Find("Down").Bind(Key.LeftShift, Key.PadLeftTrigger);
        InputActions.Find("Interact").Bind(Key.E, Key.PadWest);
        InputActions.Find("Drop").Bind(Key.Q, Key.PadEast);
        InputActions.Find("Ride").Bind(Key.R, Key.PadNorth);
        InputActions.Find(EscapeKey.Action).Bind(Key.Escape).ForScreens();

        // It goes home even while carrying, which would take all the risk out of the game.
        if (Keyboard.IsPresent) InputActions.Find("Back").Bind(Key.Backspace);
    }
}
