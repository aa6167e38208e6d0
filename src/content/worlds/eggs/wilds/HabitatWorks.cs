namespace ToteTown.Content.Worlds;

/// <summary>A habitat being built. It starts with its gateway.</summary>
public sealed class HabitatWorks
{
    const float Edge = Habitat.HalfWidth;

    /// <summary>Ground runs on under the cliffs, whose feet are ragged.</summary>
    const float Tuck = 3;

    const float LaneWidth = 6;

    /// <summary>
    /// Room for a rider, with some to spare, between the cliffs and what stops one. Less would leave a pocket by the cliff,
    /// in which a rider sticks.
    /// </summary>
    const float Passage = 2 * AvatarBody.Radius + 0.4f;
    const float LairSize = 16;

    /// <summary>A guardian outruns the mount that its habitat asks for, so speed alone does not beat it.</summary>
    const float GuardianHaste = 1.15f;

    /// <summary>From the middle of a lair on the right. They leave the guardian its bed and its lookout.</summary>
    static readonly Vector3[] LairNests = [new(-3.5f, 0, -3), new(-3.5f, 0, 3), new(1, 0, -5), new(1, 0, 5)];

    readonly Habitat habitat;
    readonly List<Vector3> guardedNests = [];

    public HabitatWorks(SceneObject world, Habitat habitat)
    {
        this.habitat = habitat;
        Root = world.AddChild(habitat.Name, habitat.Origin);
        Land = new Landscape(Root, seed: 21 + habitat.Number).KeepClear(new(-12, habitat.GatewayAt - 5, 24, 8))
            .KeepClear(new(-13, habitat.Length - 9, 26, 9));
        (Sprite?, string)[] needs = habitat.Number == 0 ? [] : [(Icons.Ride, $"{habitat.Mount.Name} or faster")];
        Gateway.Build(Root, habitat.GatewayAt, habitat.Name, habitat.Advice, habitat.Color, needs);
    }

    public SceneObject Root { get; }

    public Landscape Land { get; }

    /// <summary>Level ground between cliffs, with a lane down the middle and hills behind.</summary>
    public Landscape Valley(Terrain lane, float cliffHeight = 4)
    {
        float length = habitat.Length;
        foreach (int side in (int[])[-1, 1])
        {
            var (near, far) = (new Vector3(side * Edge, 0, 0), new Vector3(side * Edge, 0, length));
            Land.Cliffs(habitat.Biome, side > 0 ? far : near, side > 0 ? near : far, cliffHeight, fillsCorners: false)
                .Hinterland(habitat.Biome, Flank(side, Edge + Tuck, Wilds.Horizon, 0, length),
                    hilly: Flank(side, 58, 110, 18, length - 18));
        }
        return Land.Ground(habitat.Biome.Ground, Rect.Between(new(-Edge - Tuck, 0), new(Edge + Tuck, length)))
            .Path(lane, new(-LaneWidth / 2, 0, LaneWidth, length));
    }

    /// <summary>A guardian's ground on one side of the lane, -1 or 1. It is open to the lane, and lined elsewhere.</summary>
    public HabitatWorks Lair(int side, float z, string guardian, Terrain floor, Prop lining, int count = 4)
    {
        const float Mouth = 5.5f, Half = LairSize / 2;
        var lair = Flank(side, Mouth, Mouth + LairSize, z - Half, z + Half);
        var (front, back) = (side * (Mouth + 2), side * (Mouth + LairSize));
        Land.Path(floor, lair).KeepClear(Flank(side, 0, Mouth, z - Half, z + Half));
        foreach (float flank in (float[])[z - Half - 1, z + Half + 1])
            Land.Row(lining, new(front, 0, flank), new(back, 0, flank), count);

        float phase = side > 0 ? 0 : Slumber.SleepSeconds;
        Root.Guardian(FoeModels.All[guardian], lair, habitat.Mount.Speed * GuardianHaste, phase);
        guardedNests.AddRange(LairNests.Select(nest => new Vector3(lair.Center.X + side * nest.X, 0, z + nest.Z)));
        return this;
    }

    /// <summary>One spawner for the nests of all the lairs so far.</summary>
    /// <inheritdoc cref="Nests.Eggs"/>
    public HabitatWorks Eggs(Range kinds, int count)
    {
        Land.Eggs(kinds, count, [.. guardedNests]);
        return this;
    }

    /// <summary>Beyond a gate that names a mount, a word at the nests for whoever comes on a slower one.</summary>
    public void AdviseSlowRiders()
    {
        if (habitat.Number == 0) return;
        foreach (var spawner in Root.GetAllInChildren<EggCreator_Qex>())
            spawner.SceneObject.Add(new SlowMountNotice { mount = habitat.Mount, spawner = spawner });
    }

    /// <summary>Something that rolls across the lane.</summary>
    public HabitatWorks Roller(Prop prop, float z, float seconds, Color rut)
    {
        const float Reach = 15;
        Root.Roller(prop, new(-Reach, 0, z), new(Reach, 0, z), seconds, rut);
        Land.KeepClear(new(-Reach - 2, z - 5, 2 * Reach + 4, 10));
        return this;
    }

    /// <summary>Fills the air along the lane.</summary>
    public HabitatWorks Air(ParticleEffect effect, float height)
    {
        const float Spacing = 20;
        var extents = new Vector3(Edge - 4, 2, Spacing / 2);
        effect = effect with { Loops = true, Shape = EmitterShape.Box, Extents = extents, Lifetime = (3, 4.5f) };
        for (float z = Spacing / 2; z < habitat.Length; z += Spacing) Root.Emitter(effect, new(0, height, z), cullDistance: 50);
        return this;
    }

    /// <summary>Scatters the biome's props over what is left of the ground.</summary>
    /// <param name="verge">Something that nobody trips over, for beside the lane: fast riders swing wide.</param>
    public void Dress(Prop verge)
    {
        var way = new Rect(-LaneWidth, 0, 2 * LaneWidth, habitat.Length);
        Land.Scatter(verge, (int)(habitat.Length / 8), way).KeepClear(way)
            .Dress(habitat.Biome, way with { X = -Edge, Width = 2 * Edge }, density: 0.65f, passage: Passage);
    }

    /// <summary>On one side, between two distances from the lane's middle and two from the start.</summary>
    static Rect Flank(int side, float inner, float outer, float from, float to) =>
        new(side > 0 ? inner : -outer, from, outer - inner, to - from);
}
