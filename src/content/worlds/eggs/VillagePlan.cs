namespace ToteTown.Content.Worlds;

/// <summary>
/// Where everything stands in the egg world's village. Five yards make a horseshoe round the green; from the player's, at its
/// foot, a lane runs straight over the pond and through the market to the gate.
/// </summary>
public static class VillagePlan
{
    public const float GreenRadius = 12.5f;

    /// <summary>In the middle of the green. The lane crosses it by a bridge along Z, as wide as this either side.</summary>
    public const float PondRadius = 7.5f, BridgeHalfWidth = 2.2f;

    const float YardsFromGreen = 29;

    public static readonly Rect Area = new(-44, -40, 88, 80);

    public static readonly Spot Green = new(0, 2, 0);

    /// <summary>Width and depth.</summary>
    public static readonly Vector2 YardSize = new(18, 16);

    /// <summary>The gap in the middle of a yard's front fence.</summary>
    public const float YardGateWidth = 8;

    /// <summary>The middle of each yard, facing the green. The first is the player's.</summary>
    public static readonly IReadOnlyList<Spot> Yards = [YardAt(0), YardAt(54), YardAt(-54), YardAt(108), YardAt(-108)];

    /// <summary>In the front corners of the player's yard.</summary>
    public static readonly Spot PenPoint = new(-6, -21.8f, 180), LuckPoint = new(6, -21.8f, 180);

    /// <summary>By the bridge, in view from the player's yard.</summary>
    public static readonly Spot HelpBoard = new(-5.6f, -6.6f, 165);

    // Each of these has a circle of radius 3 to itself. The radar's is the nearer to the gate, so that the way out that it
    // draws passes no other.
    public static readonly Spot RadarCounter = new(-9, 33, 110);
    public static readonly Spot EggsInWorldCounter = new(-9, 24.5f, 110);
    public static readonly Spot SellCounter = new(9, 33, -110);
    public static readonly Spot EggStand = new(7.5f, 24, -120);
    public static readonly Spot PetStand = new(14.5f, 24.5f, -140);

    /// <summary>Where the way to the biomes leaves.</summary>
    public static readonly Spot Gate = new(0, 40, 180);

    /// <summary>How wide the land beyond the gate is.</summary>
    public const float WayWidth = 48;

    public static IEnumerable<Spot> Stands => [RadarCounter, EggsInWorldCounter, SellCounter, EggStand, PetStand];

    static Spot YardAt(float yaw)
    {
        var place = Green.Position - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * YardsFromGreen;
        return new(place.X, place.Z, yaw);
    }
}
