/*
 * Builds a bike as a rig: the constructor lays out the frame, handlebar, wheels and pedals as
 * joints, and Front, Rear and Winged then add to them and return the same bike for chaining. Joint
 * places are in model space, while the shapes on a joint are drawn about that joint. The frame
 * joint comes first because the others hang from it, directly or through the handlebar.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>The kit for bikes, cut to fit folk: their hands meet the grips and their feet the pedals.</summary>
sealed class Bike : Rig
{
    public const float SaddleHeight = 0.74f;

    const float WheelRadius = 0.3f;

    static readonly Vector3 Saddle = new(0, SaddleHeight, -0.22f), Crank = new(0, 0.4f, 0.06f), Stem = new(0, 0.8f, 0.44f);
    static readonly Vector3 RearHub = new(0, WheelRadius, -0.55f), FrontHub = new(0, WheelRadius, 0.66f);

    /// <summary>
    /// Shared by all bikes. The wave is 0 at both ends of the clip, so it repeats without a jump,
    /// and reaches 14 degrees a quarter of the way through.
    /// </summary>
    static readonly AnimatorController Flapping = new([], new AnimatorLayer(
        new("flap", new AnimationClip(0.9f).Wings(t => JointPose.Turn(0, 0, 14 * Rhythm.Wave(t))))));

    /// <summary>
    /// Kept so that Front and Rear can still add shapes. Do so before the bike's meshes, bounds or
    /// outline are first asked for, as Rig caches those.
    /// </summary>
    readonly MeshBuilder frame, handlebar;

    public Bike(Color paint, Color trim, Color tyres, float tyreWidth) : base(Flapping)
    {
        // The rider's origin stays on the ground, where it meets the same pads and pickups as it does on foot.
        (Seat, ShadowRadius) = (Saddle.Flat, 0.75f);
        frame = Joint(Joints.Body, Vector3.Zero, Joints.Root)
            .Rod(paint, 0.075f, Crank, Stem).Rod(paint, 0.055f, Crank, Saddle)
            .Rod(paint, 0.055f, Saddle - Vector3.Up * 0.12f, Stem)
            .Tube(paint, 0.04f, 0.04f, [Crank, RearHub with { X = 0.13f }, Saddle - Vector3.Up * 0.1f]).Mirrored()
            .Ball(trim, 0.19f, 0.07f, 0.24f).At(Saddle - new Vector3(0, 0.03f, 0.04f));
        // Subtracting Stem turns the hub's model place into this joint's space: (0, -0.5, 0.22),
        // then 0.13 sideways to pass the end of the hub, which reaches 0.12.
        handlebar = Joint(BikeModels.Handlebar, Stem)
            .Rod(paint, 0.04f, new(0.07f, 0, 0), FrontHub - Stem + Vector3.Right * 0.13f).Mirrored()
            .Tube(Silver, 0.04f, 0.035f, [new(0, -0.02f, 0), new(0.03f, 0.24f, -0.06f), new(0.2f, 0.3f, -0.16f)]).Mirrored()
            .Rod(trim, 0.05f, new(0.2f, 0.3f, -0.16f), new(0.4f, 0.3f, -0.24f)).Mirrored();

        // Ring 0.225 plus tube 0.075 gives the full 0.3, so the tyre just meets the ground. The
        // width scales Y, which the last turn makes the axle, so a fat tyre keeps its radius.
        var wheel = Joint(BikeModels.RearWheel, RearHub).Group(whole => whole
            .Torus(tyres, WheelRadius - 0.075f, 0.075f).Scaled(1, tyreWidth, 1).Smoothed(1.4f).Cylinder(trim, 0.07f, 0.24f)
            .Box(trim, 0.06f, 0.05f, 0.2f).At(0, 0, 0.1f).Around(5)).Turned(0, 0, 90);
        // Hangs from the handlebar so that it steers along, and reuses the rear wheel's shapes so
        // that both share one mesh.
        Joint(BikeModels.FrontWheel, FrontHub, BikeModels.Handlebar, wheel);
        // The half turn about Z carries the pedal at (0.18, 0.08) to (-0.18, -0.08), so the two
        // stand opposite each other.
        Joint(BikeModels.Pedals, Crank).Cylinder(Silver, 0.1f, 0.18f).Turned(0, 0, 90)
            .Box(Coal, 0.16f, 0.04f, 0.1f).At(0.18f, 0.08f, 0).Around(2, Vector3.Forward);
    }

    /// <summary>Adds something to the front of the handlebar.</summary>
    public Bike Front(Action<MeshBuilder> part)
    {
        handlebar.Group(part).At(0, 0.12f, 0.16f);
        return this;
    }

    /// <summary>Adds something above the rear wheel.</summary>
    public Bike Rear(Action<MeshBuilder> part)
    {
        frame.Group(part).At(0, 0.66f, -0.68f);
        return this;
    }

    public Bike Winged(Action<MeshBuilder> wing, float size)
    {
        // These joint names are the ones the flapping clip moves; Pair reflects the finished right
        // wing for the left.
        Pair(Joints.RightWing, Joints.LeftWing, new(0.1f, 0.62f, -0.58f),
            shapes => shapes.Group(wing).Scaled(size).Turned(-30, 22, 0));
        return this;
    }
}
