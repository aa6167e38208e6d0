/*
 * Turns Raylib's polled state into one InputReading per call of Read. Two tables pair native keys
 * and buttons with the engine's own; Held scans a table for what is down now, ReadTaps drains the
 * queue of presses, and Read merges the sets. F11 is in neither table, so it leaves only through
 * AsksForFullScreen, which every Read sets anew.
 */
using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>Reads the window's keyboard and mouse and the first gamepad.</summary>
sealed class WindowInput : IInputDevice
{
    const int Gamepad = 0;

    /// <summary>
    /// The two ranges need letters and digits to be numbered consecutively in both enums: letter 2
    /// pairs KeyboardKey.C with Key.A + 2.
    /// </summary>
    static readonly (KeyboardKey Native, Key Key)[] KeyboardKeys =
    [
        .. Enumerable.Range(0, 26).Select(letter => (KeyboardKey.A + letter, Key.A + letter)),
        .. Enumerable.Range(0, 10).Select(digit => (KeyboardKey.Zero + digit, Key.Digit0 + digit)),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
    ];

    static readonly (GamepadButton Native, Key Key)[] GamepadButtons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
    ];

    readonly PointerButton pointerButton = PointerButton.OfWindow();

    /// <summary>Whether F11 was pressed in the last reading.</summary>
    public bool AsksForFullScreen { get; private set; }

    public InputReading Read()
    {
        // While the window lacks focus, the gamepad's buttons and stick read as untouched.
        bool hasGamepad = Raylib.IsGamepadAvailable(Gamepad) && Raylib.IsWindowFocused();
        // Raylib counts Y downwards for the mouse and the stick, so both are flipped to point up:
        // in a window 720 high, a mouse at 100 becomes 620.
        return new InputReading(
            ReadTaps() | ReadHeldKeys() | (hasGamepad ? ReadButtons() : default),
            new Vector2(Raylib.GetMouseX(), Raylib.GetScreenHeight() - Raylib.GetMouseY()),
            pointerButton.ReadIsDown(),
            Raylib.GetMouseWheelMove(),
            hasGamepad ? new Vector2(ReadAxis(GamepadAxis.LeftX), -ReadAxis(GamepadAxis.LeftY)) : default);
    }

    // Only the queue of presses remembers a key that went down and up again between two frames.
    KeySet ReadTaps()
    {
        KeySet keys = default;
        AsksForFullScreen = false;
        // GetKeyPressed takes one press off the queue per call and gives Null once it is empty,
        // which ends the loop.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            AsksForFullScreen |= pressed == KeyboardKey.F11;
            foreach (var (native, key) in KeyboardKeys)
            {
                if (native == pressed) keys |= KeySet.Of(key);
            }
        }
        return keys;
    }

    static KeySet ReadHeldKeys() => Held(KeyboardKeys, static key => Raylib.IsKeyDown(key));

    static KeySet ReadButtons() => Held(GamepadButtons, static button => Raylib.IsGamepadButtonDown(Gamepad, button));

    static float ReadAxis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(Gamepad, axis);

    static KeySet Held<T>((T Native, Key Key)[] table, Func<T, bool> isDown)
    {
        KeySet keys = default;
        foreach (var (native, key) in table)
        {
            if (isDown(native)) keys |= KeySet.Of(key);
        }
        return keys;
    }
}
