namespace ToteTown.Content.Worlds;

/// <summary>
/// Where everything stands on the plaza of the worker world. The main street runs along +Z, past the fountain to the gate,
/// and a lane crosses it before each pair of houses; the stands line it between the lanes.
/// </summary>
public static class PlazaPlan
{
    public const float PlotSize = 24;

    public static readonly Rect Area = new(-46, -42, 92, 84);

    /// <summary>The open ground between the two rows of houses.</summary>
    public static readonly Rect Square = new(-20, -42, 40, 84);

    /// <summary>The middle of each house plot, facing the square.</summary>
    public static readonly IReadOnlyList<Spot> Plots =
        [new(-33, -27, 90), new(-33, 0, 90), new(-33, 27, 90), new(33, -27, -90), new(33, 0, -90), new(33, 27, -90)];

    public static readonly Spot Fountain = new(0, 0, 0);

    /// <summary>Where the road leaves. It is as wide as the square.</summary>
    public static readonly Spot Gate = new(0, 42, 180);

    // Each of these has a paved circle of radius 3 to itself.
    public static readonly Spot SellPad = new(-9, 18, 90);
    public static readonly Spot BikeZone = new(9, 36, -90);
    public static readonly Spot WorkerStand = new(9, 18, -90);
    public static readonly Spot LuckyBoxStand = new(15, 11, -90);
    public static readonly Spot JumpBoosterStand = new(-9, 36, 90);
    public static readonly Spot ShieldBoosterStand = new(-16, 36, 180);
    public static readonly Spot SkinStand = new(9, -18, -90);
    public static readonly Spot WingStand = new(15, -11, -90);
    public static readonly Spot EventBoard = new(-14, 11, 135);
    public static readonly Spot HelpBoard = new(-14, -11, 45);

    /// <summary>The two edges of the gap that bots jump, on top of the playground's ramps.</summary>
    public static readonly (Vector3 From, Vector3 To) Gap = (new(8.5f, 1.2f, -36.5f), new(11.5f, 1.2f, -36.5f));

    public static IEnumerable<Spot> Stands =>
        [SellPad, BikeZone, WorkerStand, LuckyBoxStand, JumpBoosterStand, ShieldBoosterStand, SkinStand, WingStand];
}
