namespace ToteTown.Content.Worlds;

/// <summary>The road out of town, through six regions whose workers are the better the farther one goes.</summary>
public static class Road
{
    public static IReadOnlyList<Region> Regions { get; } =
        [Meadow.Region, Beach.Region, Orchard.Region, Fairground.Region, Canyon.Region, Volcano.Region];

    public static void Build(SceneObject world)
    {
        Meadow.Build(new(world, Meadow.Region));
        Beach.Build(new(world, Beach.Region));
        Orchard.Build(new(world, Orchard.Region));
        Fairground.Build(new(world, Fairground.Region));
        Canyon.Build(new(world, Canyon.Region));
        Volcano.Build(new(world, Volcano.Region));
    }
}
