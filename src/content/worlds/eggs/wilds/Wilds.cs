namespace ToteTown.Content.Worlds;

/// <summary>The way out of the village, through five habitats whose eggs are the luckier the farther one goes.</summary>
public static class Wilds
{
    /// <summary>No flier's head gets higher.</summary>
    public const float Ceiling = 30;

    /// <summary>How far out land and sea are laid: past what the camera draws, from wherever it is.</summary>
    public const float Horizon = 420;

    public static IReadOnlyList<Habitat> Habitats { get; } =
        [Farm.Habitat, Forest.Habitat, Desert.Habitat, Snowfield.Habitat, SkyIslands.Habitat];

    /// <summary>None in the village.</summary>
    public static Habitat? At(Vector3 point) => Habitats.LastOrDefault(habitat => habitat.Origin.Z <= point.Z);

    public static void Build(SceneObject world)
    {
        (Habitat, Action<HabitatWorks>)[] habitats =
        [
            (Farm.Habitat, Farm.Build), (Forest.Habitat, Forest.Build), (Desert.Habitat, Desert.Build),
            (Snowfield.Habitat, Snowfield.Build), (SkyIslands.Habitat, SkyIslands.Build),
        ];
        foreach (var (habitat, build) in habitats)
        {
            var works = new HabitatWorks(world, habitat);
            build(works);
            works.AdviseSlowRiders();
        }

        var farCorner = new Vector2(SkyIslands.HalfWidth, SkyIslands.Habitat.Origin.Z + SkyIslands.Habitat.Length);
        new Landscape(world).Ceiling(Rect.Between(new(-farCorner.X, VillagePlan.Area.Y), farCorner), Ceiling);
    }
}
