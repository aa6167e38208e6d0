namespace ToteTown.Content.Worlds;

/// <summary>
/// A shaft of light on the egg that the radar has found, with a ping that spreads from its foot. The shaft is there to be seen
/// from afar, and fades as the camera comes up to it: near at hand, its walls would stand as pale bands over the view, and a
/// player who stands at the egg would see the world through a yellow wall. The ping still marks the egg.
/// </summary>
public sealed class RadarBeacon : Component
{
    const float Height = 60, Foot = 3, FootRadius = 0.7f, TopRadius = 4;

    /// <summary>How far outside the shaft the camera sees it whole, and how far it is gone.</summary>
    const float ClearDistance = 20, GoneDistance = 8;

    const float PingSeconds = 1.2f;
    const float PingReach = 4;

    static readonly Material Light = new() { Color = Paints.Yellow.WithAlpha(0.7f), IsUnlit = true };
    static readonly Mesh Shaft =
        Mesh.Build(shaft => shaft.Cone(Color.White, FootRadius, Height, topRadius: TopRadius).At(0, Height / 2 + Foot, 0));
    static readonly Mesh Ring = Mesh.Build(ring => ring.Torus(Paints.Yellow, 1, 0.035f).Smoothed(2).Glowing());

    public required EggWorld_Qex world;
    public required SceneObject beacon;
    public required MeshRenderer shaft;
    public required Transform ping;

    public static void AddTo(SceneObject parent, EggWorld_Qex world)
    {
        var beacon = parent.AddChild("Radar beacon");
        var shaft = beacon.Add(new MeshRenderer { Mesh = Shaft, Material = Light, CastsShadow = false });
        var ping = beacon.AddChild("Ping", Vector3.Up * 0.3f);
        ping.Add(new MeshRenderer { Mesh = Ring, CastsShadow = false });
        beacon.SetActive(false);
        parent.Add(new RadarBeacon { world = world, beacon = beacon, shaft = shaft, ping = ping.Transform });
    }

    protected override void OnLateFrame()
    {
        beacon.SetActive(world.radarWorker is not null);
        if (world.radarWorker is not { } egg) return;
        beacon.Transform.Position = egg.Transform.Position;
        ping.LocalScale = new(1 + PingReach * (float)(Clock.Time / PingSeconds % 1));
        FadeBeforeTheCamera();
    }

    void FadeBeforeTheCamera()
    {
        float solidity = Camera.Main is { } camera ? Solidity(camera.Transform.Position - beacon.Transform.Position) : 1;
        shaft.Enabled = solidity > 0;
        shaft.Material = solidity >= 1 ? Light : Ghosts.Shade(Light, solidity);
    }

    /// <summary>From 0, with the camera at or inside the shaft's wall, to 1 where it stands well clear of it.</summary>
    static float Solidity(Vector3 fromFoot)
    {
        float radius = FootRadius + (TopRadius - FootRadius) * Scalar.Clamp01((fromFoot.Y - Foot) / Height);
        float clearance = fromFoot.Flat.Length() - radius;
        return Scalar.Clamp01((clearance - GoneDistance) / (ClearDistance - GoneDistance));
    }
}
