/*
 * Builds pieces of landscape in a fresh engine for each test and probes them with ray and sphere
 * casts, so that what counts is where their colliders stand. Positions of the props are compared
 * only to show that a seed repeats.
 */
namespace ToteTown.Tests.Scenery;

public sealed class LandscapeTests : IDisposable
{
    /// <summary>
    /// Centred on the origin: X runs from -20 to 20 and Z from -30 to 30.
    /// </summary>
    static readonly Rect Field = new(-20, -30, 40, 60);

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Scattered_props_leave_the_path_open_and_repeat_with_the_seed()
    {
        static IEnumerable<Vector3> Lay(int seed) => new Landscape(new SceneObject("Forest"), seed)
            .Path(Terrain.Path, new(-2, -30, 4, 60)).Dress(Biomes.Forest, Field, density: 2)
            .Root.Transform.Children.Select(child => child.Position);

        Assert.Equal(Lay(seed: 4), Lay(seed: 4));
        Assert.NotEqual(Lay(seed: 4), Lay(seed: 5));
        // The ball rolls from Z -35 to 35 down the middle of a path 4 wide, with 0.1 to spare on
        // either side.
        Assert.False(Casts.Sphere(new(0, 1, -35), 1.9f, Vector3.Forward, out _, 70, LayerMask.All));
    }

    [Fact]
    public void Walls_close_a_field_exactly_at_its_edge_even_high_up()
    {
        new Landscape(new SceneObject("Field")).Enclose(Biomes.Meadow, Field);

        for (int yaw = 0; yaw < 360; yaw += 5)
        {
            Assert.True(Casts.Ray(new(0, 40, 0), Quaternion.Euler(0, yaw, 0) * Vector3.Forward, out var hit, 100, LayerMask.All));
            // Scaled by the half sizes, the larger share is 1 just on the edge: a hit at X 20, Z 0
            // gives max(1, 0).
            Assert.Equal(1, Math.Max(Math.Abs(hit.Point.X) / 20, Math.Abs(hit.Point.Z) / 30), tolerance: 0.01f);
        }
    }

    [Fact]
    public void Stairs_rise_underfoot_toward_their_top()
    {
        new Landscape(new SceneObject("Hill")).Stairs(Color.White, foot: new(2, 1, 0), top: new(-6, 5, 0), width: 2);

        Assert.True(Casts.Ray(new(-4, 10, 0), Vector3.Down, out var hit, 20, LayerMask.All));
        // X -4 is 6 of the 8 units from foot to top, so the height is 1 + 6/8 * 4 = 4.
        Assert.Equal(4, hit.Point.Y, tolerance: 0.05f);
    }
}
