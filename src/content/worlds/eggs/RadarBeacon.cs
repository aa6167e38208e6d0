namespace ToteTown.Content.Worlds;

/// <summary>A shaft of light on the egg that the radar has found, with a ping that spreads from its foot.</summary>
sealed class RadarBeacon : Component
{
    const float Height = 60;
    const float PingSeconds = 1.2f;
    const float PingReach = 4;

    static readonly Material Light = new() { Color = Paints.Yellow.WithAlpha(0.7f), IsUnlit = true };
    static readonly Mesh Shaft =
        Mesh.Build(shaft => shaft.Cone(Color.White, 0.7f, Height, topRadius: 4).At(0, Height / 2 + 3, 0));
    static readonly Mesh Ring = Mesh.Build(ring => ring.Torus(Paints.Yellow, 1, 0.035f).Smoothed(2).Glowing());

    public required EggWorld_Qex world;
    public required SceneObject beacon;
    public required Transform ping;

    public static void AddTo(SceneObject parent, EggWorld_Qex world)
    {
        var beacon = parent.AddChild("Radar beacon");
        beacon.Add(new MeshRenderer { Mesh = Shaft, Material = Light, CastsShadow = false });
        var ping = beacon.AddChild("Ping", Vector3.Up * 0.3f);
        ping.Add(new MeshRenderer { Mesh = Ring, CastsShadow = false });
        beacon.SetActive(false);
        parent.Add(new RadarBeacon { world = world, beacon = beacon, ping = ping.Transform });
    }

    protected override void OnLateFrame()
    {
        beacon.SetActive(world.radarWorker is not null);
        if (world.radarWorker is not { } egg) return;
        beacon.Transform.Position = egg.Transform.Position;
        ping.LocalScale = new(1 + PingReach * (float)(Clock.Time / PingSeconds % 1));
    }
}
