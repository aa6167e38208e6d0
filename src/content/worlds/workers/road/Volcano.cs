/*
 * Builds one world of the road from a few shared heights and z positions, with z running along the
 * road and y up. Region describes the world in figures and Build raises the scenery from the same
 * constants, so the two must move together. Build lays a slab to z 8, a sunken basin to 70, a
 * terrace and a summit, using Refuge, Flames and Step for the repeated pieces, and Crater closes
 * the far end.
 */
namespace ToteTown.Content.Worlds;

/// <summary>A basin that floods with lava, crossed by way of its ledges, and a cliff that takes a good jump.</summary>
public static class Volcano
{
    internal const float TerraceStart = 70;

    const float Floor = -2.4f;
    const float Terrace = 2.5f, Summit = 5.5f;
    const float RimEnd = 8, SummitStart = 82;

    /// <summary>The depth of the ledges that a step is faced with.</summary>
    const float Facing = 2;

    static readonly Color Rock = Color.Hex(0x5A4668);

    /// <summary>
    /// Each stop's height matches the ground built there: z 41 is the middle refuge, whose top is
    /// at 0, 74 lies on the terrace, and 84 and 99 on the summit.
    /// </summary>
    public static Region Region { get; } =
        new("Mount Sizzle", "Climb a ledge when the floor glows", Biomes.Volcano, Color.Hex(0xE8402E), 110)
        {
            SpeedLevel = 50,
            JumpLevel = 30,
            Field = new(-13.5f, 92, 32, 16),
            FieldHeight = Summit,
            Stops = [new(0, 0, 6), new(0, 0, 41), new(0, Terrace, 74), new(0, Summit, 84), new(0, Summit, 99)],
        };

    public static void Build(RoadWorks works)
    {
        var (land, mountain, basin) = (works.Land, works.Root, RoadWorks.Tucked(RimEnd, TerraceStart));
        land.Ground(Terrain.Basalt, RoadWorks.Tucked(0, RimEnd), thickness: 4)
            .Ramp(Terrain.Cinders, new(0, Floor, RimEnd + 7), new(0, 0, RimEnd), basin.Width)
            .Ground(Terrain.Cinders, basin, Floor);
        mountain.RisingLava(basin, Floor, rim: 0, calmFor: 6);
        Refuge(mountain, 0, 41, width: 12);
        foreach (int side in (int[])[-1, 1])
        {
            Refuge(mountain, side * 16.5f, 33, width: 7);
            Refuge(mountain, side * 16.5f, 63, width: 7);
        }
        Flames(mountain, z: 24);
        Flames(mountain, z: 54);

        Step(works, TerraceStart, SummitStart, Floor, Terrace);
        // This step's foot is the top of the one before. Step runs its slab on by Facing, so
        // taking Facing off here ends the summit at Region.Length.
        Step(works, SummitStart, Region.Length - Facing, Terrace, Summit);
        mountain.SpikeTrap(new(0, Summit, 89), new(2 * Region.HalfWidth, 1.7f));

        Crater(works);
        works.BoxStand("lucky_treasure", new(-17, Summit, 99));
        land.KeepClear(new(-6, 0, 12, 93)).KeepClear(Region.Across(86, 92));
        works.Valley(height: 7).Dress(0, RimEnd).Dress(TerraceStart + 3, SummitStart - 1, Terrace, density: 0.7f)
            .Carpet(Props.Embers, 12);
        foreach (float z in (float[])[19, 30, 47, 59])
        {
            land.Scatter(Props.FireCrystal, 2, new(-13, z - 2, 26, 4), Floor)
                .Scatter(Props.Cracks, 4, Region.Across(z - 3, z + 3), Floor);
        }
        foreach (var (z, foot) in ((float, float)[])[(18, Floor), (46, Floor), (77, Terrace)])
        {
            foreach (int side in (int[])[-1, 1])
                Props.LavaFall.AddTo(mountain, new(side * 20.6f, foot, z + side * 2), yaw: side * -90);
        }
    }

    /// <summary>The road's end: a lake of lava, and the peak beyond it.</summary>
    static void Crater(RoadWorks works)
    {
        const float PeakSize = 1.15f;
        var (left, right) = (new Vector3(-23, Summit, Region.Length), new Vector3(23, Summit, Region.Length));
        var peak = new Vector3(0, Summit - 1, Region.Length + 62);
        works.Land.Shore(Terrain.Lava, left, right)
            .Row(Props.FireCrystal, left + Vector3.Forward / 2, right + Vector3.Forward / 2, count: 10)
            .Place(Props.Volcano, peak, yaw: 60, PeakSize)
            .Place(Props.Volcano, peak + new Vector3(-48, 0, -8), scale: 0.6f)
            .Place(Props.Volcano, peak + new Vector3(44, 0, 0), scale: 0.7f);
        // The mesh's height is multiplied by PeakSize, the scale the middle mountain is placed
        // with, so that the smoke starts at its top.
        works.Root.Emitter(Smoke, peak + Vector3.Up * PeakSize * Props.Volcano.Mesh.Bounds.Max.Y, cullDistance: 200);
    }

    static ParticleEffect Smoke => new()
    {
        Loops = true,
        Rate = 3,
        Shape = EmitterShape.Cone,
        Extents = new(3),
        Lifetime = (4, 6),
        Speed = (4, 6),
        Size = (8, 13),
        Colors = [Color.Hex(0x7A6A85), Color.Hex(0xFF8A4A)],
    };

    /// <summary>
    /// The ledge stands on the basin's floor and is -Floor high, 2.4, which brings its top to 0,
    /// level with the lava's rim.
    /// </summary>
    static void Refuge(SceneObject mountain, float x, float z, float width) =>
        mountain.Ledge(new(x, Floor, z), new(width, -Floor, 7), Rock);

    /// <summary>A row of gratings that fire one after another, so that there is always a way through somewhere.</summary>
    static void Flames(SceneObject mountain, float z)
    {
        // Three gratings, centred at -Width, 0 and Width, fill the road from side to side.
        const float Width = 2 * Region.HalfWidth / 3;
        for (int i = 0; i < 3; i++)
            mountain.FireTrap(new((i - 1) * Width, Floor, z), new(Width, 1.7f), phase: i * Striker.Period / 3);
    }

    /// <summary>A rise across the whole road, faced with ledges.</summary>
    static void Step(RoadWorks works, float from, float to, float foot, float top)
    {
        // Five ledges of 9.2 reach from x -23 to 23, the same ends as the shore in Crater.
        const float Width = 9.2f;
        for (int i = -2; i <= 2; i++)
            works.Root.Ledge(new(i * Width, foot, from + Facing / 2), new(Width, top - foot, Facing), Rock);
        // The slab starts behind its facing and runs on beneath the next one: the terrace is laid
        // from z 72 to 84, and the summit's ledges stand on it from 82 to 84. The thickness
        // carries it down to Floor.
        works.Land.Ground(Terrain.Basalt, RoadWorks.Tucked(from + Facing, to + Facing), top, thickness: top - Floor);
    }
}
