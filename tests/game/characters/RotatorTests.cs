/*
 * Turns a bare scene object with CharacterRotator and reads its signed heading about the up axis
 * after the engine has run.
 */
namespace ToteTown.Tests.Characters;

public sealed class RotatorTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly CharacterRotator rotator = new SceneObject("body").Add<CharacterRotator>();

    public void Dispose() => engine.Dispose();

    float Heading => Vector3.SignedAngle(Vector3.Forward, rotator.Transform.Rotation * Vector3.Forward, Vector3.Up);

    static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.Up, float.DegreesToRadians(degrees));

    [Fact]
    public void A_timed_turn_takes_its_time_gives_way_to_the_next_and_then_leaves_the_aim_free()
    {
        rotator.RotateTo(Yaw(90), time: 2);
        engine.Run(0.5f);
        // An even turn would be at 90 * 0.5 / 2 = 22.5 degrees by now; the wide range leaves room
        // for easing.
        Assert.InRange(Heading, 20, 70);

        // This interrupts the first turn with 1.5 seconds to go, so a leftover of it would spoil
        // the heading read a second later.
        rotator.RotateTo(Yaw(-90), time: 0.5f);
        engine.Run(1);
        Assert.Equal(-90, Heading, 0.5f);
        Assert.Equal(Yaw(-90), rotator.targetRotation);

        rotator.SetTargetRotation(Yaw(0));
        engine.Run(1);
        Assert.Equal(0, Heading, 0.5f);
    }
}
