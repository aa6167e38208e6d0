/*
 * Lays out one strip of land in a single chain of Landscape calls, with cliffs on three sides and
 * none on the side towards the village.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The pasture beyond the gate, where the first eggs lie.</summary>
static class Pasture
{
    /// <summary>
    /// With WayWidth 48 and the gate at Z 40, this runs from X -24 to 24 and from Z 40 to 100.
    /// </summary>
    static readonly Rect Area = new(-VillagePlan.WayWidth / 2, VillagePlan.Gate.Z, VillagePlan.WayWidth, 60);

    /// <summary>
    /// The range 0..1 leaves out its end, so the nests hold the first kind of the egg table alone.
    /// Six places share a maximum of five eggs.
    /// </summary>
    public static void Build(SceneObject world) => new Landscape(world.AddChild("Pasture"), seed: 21)
        .Ground(Biomes.Farm.Ground, Area)
        .Path(Terrain.Path, new(-3, Area.Min.Y, 6, 50))
        .Eggs(kinds: 0..1, count: 5, new(4.8f, 0, 47), new(-4.8f, 0, 48), new(10, 0, 52), new(-10, 0, 53), new(5, 0, 57), new(-5, 0, 58))
        .Cliffs(Biomes.Farm, new(Area.Min.X, 0, Area.Min.Y), new(Area.Min.X, 0, Area.Max.Y), fillsCorners: false)
        .Cliffs(Biomes.Farm, new(Area.Min.X, 0, Area.Max.Y), new(Area.Max.X, 0, Area.Max.Y))
        .Cliffs(Biomes.Farm, new(Area.Max.X, 0, Area.Max.Y), new(Area.Max.X, 0, Area.Min.Y), fillsCorners: false)
        .Place(Props.Barn, new(0, 0, 94), 180, 1.3f)
        .Dress(Biomes.Farm, Area);
}
