namespace ToteTown.Engine.Input;

/// <summary>Lets whatever covers the game keep keys and gamepad from the world, as it keeps fingers from it.</summary>
public static class WorldInput
{
    static readonly EngineLocal<List<(Component Owner, Func<bool>? Condition)>> Blockers = new(() => []);

    /// <summary>Settled at the start of each frame, so every reader in a frame gets the same answer.</summary>
    public static bool IsBlocked => GameEngine.Current.Input.IsWorldBlocked;

    /// <summary>Call once: blocks whenever <paramref name="owner"/> is active and enabled, and the condition holds.</summary>
    public static void BlockWhile(Component owner, Func<bool>? condition = null)
    {
        Blockers.Value.Add((owner, condition));
        owner.WhenDestroyed(() => Blockers.Value.Remove((owner, condition)));
    }

    internal static bool AnyBlockerHolds() =>
        Blockers.Value.Exists(static blocker => blocker.Owner.IsActiveAndEnabled && (blocker.Condition?.Invoke() ?? true));
}
