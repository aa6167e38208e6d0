namespace ToteTown.Content.Worlds;

/// <summary>
/// One of the lands beyond the village gate. Within it, Z counts from its start, and the lane runs along X = 0.
/// </summary>
/// <param name="Advice">The line under its name on the gateway.</param>
/// <param name="MountId">The slowest pet that, at its least size, brings home any of its eggs.</param>
public sealed record Habitat(string Name, string Advice, Biome Biome, Color Color, float Length, string MountId)
{
    public const float HalfWidth = VillagePlan.WayWidth / 2;

    public float GatewayAt { get; init; } = 2;

    public AnimalData_Qex Mount => PetTable.All.GetData(MountId)!;

    /// <summary>Whether there is no way to its eggs but through the air.</summary>
    public bool IsAloft { get; init; }

    /// <summary>0 for the nearest to the village.</summary>
    public int Number => Wilds.Habitats.TakeWhile(habitat => habitat != this).Count();

    public Vector3 Origin =>
        VillagePlan.Gate.Position + Vector3.Forward * Wilds.Habitats.Take(Number).Sum(habitat => habitat.Length);
}
