namespace ToteTown.Content.Scenery;

/// <summary>The character of a stretch of land.</summary>
/// <param name="Crown">What stands on the cliffs around it.</param>
/// <param name="Props">What is scattered over it, largest first, and how many to a thousand square units.</param>
public sealed record Biome(Terrain Ground, Prop Crown, params (Prop Prop, float PerThousand)[] Props);
