/*
 * Lays a painted pad at PlazaPlan.BikeZone with a trigger over it, a shelter behind and a sign
 * above. The trigger sits on a child in the zone layer together with BikeTrigger_Qex, while the
 * shelter is solid and in the barrier layer. The bikes parked in the shelter are models set out
 * for show, apart from that trigger.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The pad by the gate that puts whoever steps on it on a bike.</summary>
static class BikeStop
{
    const float PadRadius = 2.2f;

    public static void Build(SceneObject world)
    {
        // The emblem is flattened and set at 0.11, just above the pad's top at 0.1. Half a turn
        // makes it upright for someone who comes from the front.
        var stop = PlazaPlan.BikeZone.AddTo(world, "Bike stop").Showing(mesh => mesh
            .Cylinder(Palette.Water, PadRadius, 0.1f).At(0, 0.05f, 0).Glowing(0.2f)
            .Torus(Color.White, PadRadius, 0.12f).At(0, 0.08f, 0)
            .Group(Emblem).Scaled(1, 0.2f, 1).Turned(0, 180, 0).At(0, 0.11f, 0));
        var zone = stop.Piece("Mount", Vector3.Zero, layer: Layers.Zone);
        // With a radius of 1.9 it ends 0.3 inside the pad's edge, and it reaches from the ground
        // to a height of 2.
        zone.Add(new CylinderCollider { Radius = PadRadius - 0.3f, Height = 2, Center = Vector3.Up, IsTrigger = true });
        zone.Add<BikeTrigger_Qex>();

        // The shelter is 1.8 deep, so its front is at z -2.7 and stays clear of the pad, which
        // ends at -2.2.
        Shelter(stop.Piece("Shelter", Vector3.Back * 3.6f));
        // Over the head of whoever waits on the pad, so it fades while the camera looks past it at the player.
        var sign = stop.Sign(new(0, 3.3f, 0), 520, 120);
        sign.SceneObject.Add<SeeThrough>();
        sign.Legible(smallestText: 64).MaxDistance = 45;
        sign.Icon(Icons.Bike, 130).At(0, 95).With(new Fidget { sway = 6 });
        sign.Text("FREE BIKES", 64);
    }

    /// <summary>A bicycle as it is painted on a road.</summary>
    static void Emblem(MeshBuilder paint)
    {
        Vector3 rear = new(-0.9f, 0, -0.3f), front = new(0.9f, 0, -0.3f), crank = new(-0.1f, 0, -0.3f);
        Vector3 saddle = new(-0.45f, 0, 0.6f), stem = new(0.55f, 0, 0.6f);
        // The mirrored copy is the rear wheel, so rear and front must keep opposite x values or
        // the frame parts from its wheels.
        paint.Torus(Color.White, 0.55f, 0.08f).At(front).Mirrored();
        (Vector3, Vector3)[] tubes =
            [(rear, saddle), (rear, crank), (crank, saddle), (crank, stem), (saddle, stem), (front, new(0.43f, 0, 0.9f))];
        foreach (var (from, to) in tubes) paint.Rod(Color.White, 0.07f, from, to);
    }

    static void Shelter(SceneObject shelter)
    {
        // Six slats make an awning 4.8 wide: the first colour is centred at x -2, -0.4 and 1.2,
        // the white at -1.2, 0.4 and 2.
        const float Height = 2.3f, Slat = 0.8f;
        shelter.Filling(new(4.6f, Height, 1.8f)).Layer = Layers.Barrier;
        shelter.ShowingUnlessInTheWay(mesh => mesh
            .Rod(Palette.Panel, 0.09f, new(2.2f, 0, -0.8f), new(2.2f, Height + 0.2f, -0.8f)).Mirrored()
            .Rod(Palette.Panel, 0.09f, new(2.2f, 0, 0.8f), new(2.2f, Height, 0.8f)).Mirrored()
            .Group(awning => awning
                .RoundedBox(Palette.Water, Slat, 0.16f, 2.3f).At(-2.5f * Slat, 0, 0).Repeated(3, 2 * Slat, 0, 0)
                .RoundedBox(Color.White, Slat, 0.16f, 2.3f).At(-1.5f * Slat, 0, 0).Repeated(3, 2 * Slat, 0, 0))
            .Turned(8, 0, 0).At(0, Height + 0.15f, 0));
        foreach (float x in (float[])[-1.3f, 0, 1.3f])
        {
            var parked = BikeModels.All[0].Build().Transform;
            parked.SetParent(shelter.Transform, keepWorldPose: false);
            (parked.LocalPosition, parked.LocalEulerAngles) = (new(x, 0, 0), new(0, 25, 0));
        }
    }
}
