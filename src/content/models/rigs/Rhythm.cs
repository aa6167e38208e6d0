namespace ToteTown.Content.Models;

/// <summary>The waves and shorthands that clips are written in. Time runs from 0 to 1 through a clip.</summary>
static class Rhythm
{
    public static float Wave(float t) => float.SinPi(2 * t);

    /// <summary>From 0 up to 1 and back, meeting the ground as a bouncing ball does.</summary>
    public static float Bounce(float t) => MathF.Abs(float.SinPi(t));

    /// <summary>Rests, and rises smoothly to 1 and back between the two times.</summary>
    public static float Pulse(float t, float from, float to) => Scalar.SmoothStep(Bounce(Scalar.InverseLerp(from, to, t)));

    public static JointPose Lift(float height) => JointPose.Move(0, height, 0);

    extension(AnimationClip clip)
    {
        /// <summary>The right arm's pose; the left mirrors it, <paramref name="lag"/> of a cycle later.</summary>
        public AnimationClip Arms(Func<float, JointPose> pose, float lag = 0) =>
            clip.Pair(Joints.RightArm, Joints.LeftArm, pose, lag);

        public AnimationClip Legs(Func<float, JointPose> pose, float lag = 0) =>
            clip.Pair(Joints.RightLeg, Joints.LeftLeg, pose, lag);

        public AnimationClip Wings(Func<float, JointPose> pose) => clip.Pair(Joints.RightWing, Joints.LeftWing, pose, 0);

        AnimationClip Pair(string right, string left, Func<float, JointPose> pose, float lag) =>
            clip.Track(right, pose).Track(left, t => pose(t + lag).Mirrored());
    }
}
