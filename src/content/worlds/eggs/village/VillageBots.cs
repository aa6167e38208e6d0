namespace ToteTown.Content.Worlds;

/// <summary>Four bots that ride their pets round the green and up to the gate.</summary>
public static class VillageBots
{
    const float RingRadius = 14.8f;
    const int RingStops = 8;
    const float MountGirth = 1;

    /// <summary>The green and the market, and none of the yards.</summary>
    static readonly Rect Common = new(-18, -15.5f, 36, 55);

    public static void Build(SceneObject world)
    {
        var ring = Enumerable.Range(0, RingStops).Select(stop =>
            VillagePlan.Green.Position + Quaternion.Euler(0, (stop + 0.5f) * 360 / RingStops, 0) * Vector3.Forward * RingRadius);
        var lawn = VillagePlan.Green.AddTo(world, "Lawn and pond")
            .Add(new CylinderCollider { Radius = VillagePlan.GreenRadius - MountGirth, Height = 20, Enabled = false });
        Enlist(new Passersby(world, [.. ring, new(0, 0, 27), new(0, 0, 36)]).Within(Common, MountGirth, avoided: lawn));
    }

    public static void Enlist(Passersby bots) => bots.OnPet(speed: 6).OnPet(speed: 7).OnPet(speed: 8).OnPet(speed: 9);
}
