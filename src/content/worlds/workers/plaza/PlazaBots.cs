namespace ToteTown.Content.Worlds;

/// <summary>Six bots that stroll and cycle round the square, and play on the gap.</summary>
public static class PlazaBots
{
    static readonly Vector3[] Streets =
    [
        new(0, 0, 38), new(-2, 0, 27), new(3, 0, 16), new(-7, 0, 0), new(7, 0, 0), new(-2, 0, -14), new(2, 0, -26),
        new(-15, 0, 27), new(15, 0, 27), new(-15, 0, 0), new(15, 0, 0), new(-15, 0, -27), new(15, 0, -27), new(-9, 0, -32),
    ];

    public static void Build(SceneObject world)
    {
        // On the gap's two landings and at the foot of each flight, so that the jump is often the shortest way.
        var (from, to) = PlazaPlan.Gap;
        Vector3[] playground =
            [from + Vector3.Left, to + Vector3.Right, from.Flat + Vector3.Left * 7, to.Flat + Vector3.Right * 7];

        Enlist(new Passersby(world, [.. Streets, .. playground]).Within(PlazaPlan.Square).JumpingBetween(from, to));
    }

    public static void Enlist(Passersby bots) => bots
        .OnFoot(speed: 5.5f).OnFoot(speed: 6).OnFoot(speed: 6.5f).OnFoot(speed: 7)
        .OnBike("daisy", speed: 8).OnBike("rocket", speed: 9);
}
