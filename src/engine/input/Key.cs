namespace ToteTown.Engine.Input;

/// <summary>The keys of the keyboard, by their place on a US layout, and the buttons of a gamepad.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Backspace, Escape, LeftShift, Up, Down, Left, Right,
    PadSouth, PadEast, PadWest, PadNorth, PadLeftTrigger, PadRightTrigger,
}

public readonly record struct KeySet(ulong Bits)
{
    public static KeySet Of(params ReadOnlySpan<Key> keys)
    {
        ulong bits = 0;
        foreach (var key in keys) bits |= 1UL << (int)key;
        return new(bits);
    }

    public static KeySet operator |(KeySet a, KeySet b) => new(a.Bits | b.Bits);

    public static KeySet operator -(KeySet a, KeySet b) => new(a.Bits & ~b.Bits);

    public bool Overlaps(KeySet other) => (Bits & other.Bits) != 0;

    public bool Contains(Key key) => Overlaps(Of(key));
}
