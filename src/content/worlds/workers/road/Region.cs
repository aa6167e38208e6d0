namespace ToteTown.Content.Worlds;

/// <summary>One of the lands along the road. Within it, Z counts from its start.</summary>
/// <param name="Advice">For the notice on its gateway.</param>
public sealed record Region(string Name, string Advice, Biome Biome, Color Color, float Length)
{
    public const float HalfWidth = 20;

    /// <summary>The level of the speed stat that it is meant to need.</summary>
    public int SpeedLevel { get; init; }

    /// <summary>The level of the jump stat that it is meant to need.</summary>
    public int JumpLevel { get; init; }

    public float GatewayAt { get; init; } = 2;

    /// <summary>Where its workers appear.</summary>
    public required Rect Field { get; init; }

    public float FieldHeight { get; init; }

    /// <summary>Spots at which one can wait for a danger to pass, in order, each a straight run from the last.</summary>
    public required IReadOnlyList<Vector3> Stops { get; init; }

    /// <summary>0 for the nearest to town.</summary>
    public int Number => Road.Regions.TakeWhile(region => region != this).Count();

    public Vector3 Origin => PlazaPlan.Gate.Position + Vector3.Forward * Road.Regions.Take(Number).Sum(region => region.Length);

    /// <summary>The road's whole width, between two distances from the start.</summary>
    public static Rect Across(float from, float to) => new(-HalfWidth, from, 2 * HalfWidth, to - from);
}
