/*
 * Lays out the fair as a course along Z: three rows of bumper cars, a belt and a spring for each
 * direction, a fence of bumpers with ice at its ends, and the workers' field beyond. Build does it
 * all in one pass, with Bunting called for each line of flags. Ground, clearings and the box stand
 * come before the closing Dress, which scatters props only over what is still free.
 */
namespace ToteTown.Content.Worlds;

/// <summary>
/// Bumper cars to slip between, then a ride each way: a belt that runs up to a spring, which throws the rider over a row of
/// bumpers. The only way round them, which bikes must take, is over ice.
/// </summary>
public static class Fairground
{
    internal const float FenceZ = 58;

    const float BeltSpeed = 8;
    const float RideX = 4;

    /// <summary>
    /// The middle stops lie 4.5 beyond the cars' rows at 10, 19 and 28, halfway to the next row
    /// where there is one.
    /// </summary>
    public static Region Region { get; } =
        new("Bumper Fair", "Dodge the cars, bounce over the bumpers", Biomes.Fairground, Color.Hex(0xF25CB4), 90)
        {
            SpeedLevel = 30,
            Field = new(-12.5f, 68, 25, 18),
            Stops = [new(0, 0, 6), new(0, 0, 14.5f), new(0, 0, 23.5f), new(0, 0, 32.5f), new(0, 0, 67), new(0, 0, 87)],
        };

    public static void Build(RoadWorks works)
    {
        var fair = works.Root;
        works.Land.Ground(Terrain.Fairground, RoadWorks.Tucked(0, Region.Length)).KeepClear(new(-17, 7, 34, 60))
            .Circle(Terrain.Arena, new(0, 0, 77), radius: 10)
            .Place(Props.FerrisWheel, new(-25, 3, 52), yaw: 140, scale: 1.9f)
            .Place(Props.BigTop, new(26, 3.5f, 60), yaw: 220, scale: 2)
            .Place(Props.Stall, new(-15, 0, 38), yaw: 110).Place(Props.Stall, new(15, 0, 38), yaw: 250)
            .Place(Props.BigTop, new(16.5f, 0, 78), yaw: 270).KeepClear(new(-20, 70, 8, 8));
        Props.Carousel.AddTo(fair, new(-16.4f, 0, 74), isStatic: false).Add(new SpinningAnim { spinY = true, timeDo = 9 });
        foreach (int side in (int[])[-1, 1]) Props.Balloons.AddTo(fair, new(side * 12.5f, 0, 41), isStatic: false).Add<SeeThrough>();

        // The courses are equally long, so fewer seconds make each row faster than the last.
        fair.BumperCar(new(-17, 0, 10), new(17, 0, 10), seconds: 3, Palette.Danger);
        fair.BumperCar(new(17, 0, 19), new(-17, 0, 19), seconds: 2.5f, Palette.WatchAd);
        fair.BumperCar(new(-17, 0, 28), new(17, 0, 28), seconds: 2.1f, Palette.Buy);

        fair.Conveyor(new(RideX, 0, 42), width: 6, length: 15, BeltSpeed);
        fair.SpringPad(new(RideX, 0, FenceZ - 5));
        fair.SpringPad(new(-RideX, 0, FenceZ + 5));
        fair.Conveyor(new(-RideX, 0, 42), width: 6, length: 15, BeltSpeed, yaw: 180);

        // Eleven bumpers. The last lands exactly on the limit of 12 after rounding, so check that
        // it is still there if the step changes.
        for (float x = -12; x <= 12; x += 2.4f) fair.Bumper(new(x, 0, FenceZ));
        // Each patch covers x from 10.4 to 19.6, across the gap between the end bumper at 12 and
        // the road's edge at 20.
        foreach (int side in (int[])[-1, 1]) fair.IcePatch(new(side * 15, 0, FenceZ - 6.5f), radius: 4.6f);
        foreach (float z in (float[])[19, 42, 64]) Bunting(fair, z);
        works.BoxStand("lucky_gift", new(-13.5f, 0, 85));
        works.Valley().Dress(0, Region.Length);
    }

    static void Bunting(SceneObject fair, float z)
    {
        const float Height = 9.5f, Span = 2 * Region.HalfWidth;
        var line = fair.Piece("Bunting", new(0, Height, z))
            .Showing(mesh => mesh.Cylinder(Color.White, 0.16f, Height).At(Span / 2, -Height / 2, 0).Mirrored().SeenFromAfar());
        // Dividing the length by the scale keeps the line as long as the span: 40 / 1.5 * 1.5 =
        // 40, with larger flags.
        Props.Bunting(Span / 1.5f).AddTo(line, Vector3.Zero, scale: 1.5f, isStatic: false).Add<SeeThrough>();
    }
}
