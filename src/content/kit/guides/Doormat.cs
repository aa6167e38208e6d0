namespace ToteTown.Content.Kit;

/// <summary>A pad that opens something under a player's feet, which guide lines lead round rather than over.</summary>
public sealed class Doormat : Component
{
    static readonly EngineLocal<List<Doormat>> Enlisted = new(() => []);

    /// <summary>How far from its middle a foot on it opens it.</summary>
    public required float reach;

    /// <summary>All the pads that stand in the world now.</summary>
    public static IReadOnlyList<Doormat> All => Enlisted.Value;

    protected override void OnEnable() => Enlisted.Value.Add(this);

    protected override void OnDisable() => Enlisted.Value.Remove(this);
}
