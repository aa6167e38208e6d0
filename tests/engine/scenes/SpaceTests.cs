/*
 * Fixes the conventions of rotation and parenting by worked examples: +Z is forward, positive yaw
 * turns towards +X and positive pitch towards -Y. Only the parenting test makes scene objects, so
 * only that one starts an engine.
 */
namespace ToteTown.Tests.Scenes;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 0, 90, 0, 0, 1)]
    [InlineData(-45, 270, 30, -0.7071f, 0.7071f, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        Near.Equal(new Vector3(x, y, z), rotation * Vector3.Forward);
        // Angles come back from 0 up to 360, so a pitch of -45 is read as 315.
        Near.Equal(new Vector3(Scalar.Repeat(pitch, 360), yaw, roll), rotation.EulerAngles, 0.05f);
        // The turned up vector carries the roll, which forward alone would lose.
        var looking = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);
        Assert.InRange(Quaternion.Angle(rotation, looking), 0, 0.05f);
    }

    [Fact]
    public void A_child_keeps_its_world_pose_when_it_changes_parent_and_then_follows()
    {
        using var engine = new TestEngine();
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(14, 0, 0);

        child.SetParent(parent);
        // The offset of 4 along X lies along the parent's forward after its yaw of 90, and its
        // scale of 2 halves it to 2.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.Forward, child.Forward);

        parent.EulerAngles = Vector3.Zero;
        // Unturned, the parent takes the local 2 along Z times its scale of 2, hence 10, 0, 4.
        Near.Equal(new Vector3(10, 0, 4), child.Position);
    }
}
