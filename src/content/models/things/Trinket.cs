using static ToteTown.Content.Models.Rhythm;
using static ToteTown.Engine.Animation.JointPose;

namespace ToteTown.Content.Models;

/// <summary>A thing of one piece with something inside that wants to get out.</summary>
sealed class Trinket : Rig
{
    static readonly AnimatorController Fidgeting = new([], new AnimatorLayer(new("fidget", new AnimationClip(3)
        .Track(Joints.Root, t => Turn(0, 0, 8 * Pulse(t, 0.55f, 0.95f) * Wave(9 * t)))
        .Track(Joints.Body, t => Stretch(0.02f * Wave(2 * t) + 0.07f * Pulse(t, 0.5f, 0.65f))))));

    public Trinket(Action<MeshBuilder> describe) : base(Fidgeting) =>
        Joint(Joints.Body, Vector3.Zero, Joints.Root).Group(describe);
}
