/*
 * Checks how trigger zones, the key for nearby buttons and configured casts sense the world around
 * them. Each test places blocks in a Gym, and the nested Receiver, attached to a zone, logs the
 * callbacks it gets as words, so that order and number can be compared after the engine has
 * stepped.
 */
namespace ToteTown.Tests.Characters;

public sealed class SensingTests
{
    [Fact]
    public void A_zone_hears_stay_before_enter_and_exit_when_switched_off_but_not_when_destroyed()
    {
        using var gym = new Gym();
        var zone = Gym.Block(Vector3.Zero, new(2), Layers.Zone);
        var receiver = zone.Add<Receiver>();

        gym.Engine.Step(2);
        zone.Require<Collider>().Enabled = false;
        gym.Engine.Step(2);
        zone.Require<Collider>().Enabled = true;
        zone.Destroy();
        gym.Engine.Step(3);

        // The first two steps give stay, enter, stay, and switching the collider off adds exit.
        // Switched on again and destroyed, the zone adds stay and enter with no closing exit.
        Assert.Equal(["stay", "enter", "stay", "exit", "stay", "enter"], receiver.Calls);
    }

    [Fact]
    public void The_key_presses_the_nearest_button_that_can_be_pressed()
    {
        using var gym = new Gym();
        Receiver far = ButtonAt(2), near = ButtonAt(1), dead = ButtonAt(0);
        // The disabled button is the nearest, so it would win if distance alone decided. Clictable
        // returns Enabled, which takes it out of the choice.
        dead.Enabled = false;

        gym.Engine.Step();
        gym.Hold(0.1f, Key.E);

        Assert.Equal([0, 1, 0], new[] { far, near, dead }.Select(button => button.Calls.Count(call => call == "click")));

        static Receiver ButtonAt(float x) => Gym.Block(new(x, 0, 0), new(6), Layers.Zone).Add<Receiver>();
    }

    [Fact]
    public void Described_casts_follow_the_turn_of_their_transform()
    {
        using var gym = new Gym(_ => Gym.Block(new(10, 5, 0), new(2, 10, 10)));
        var from = new SceneObject("Caster").Transform;
        // Turned by 90 degrees the caster faces +X, and its offset of 1 starts the cast at x = 4.
        // The block's face is at x = 9, so the ray travels 5, and the box, reaching 2 ahead of its
        // centre, travels 3. The line runs the full 9 to x = 13, through the block.
        from.SetPose(new(3, 4, 0), Quaternion.Euler(0, 90, 0));
        var box = new BoxCastConfig { Layer = Layers.Ground, Distance = 9, StartOffset = new(0, 0, 1), BoxSize = new(1, 1, 4) };

        Assert.Equal(5, from.RayCast(box).Hit.Distance, 0.01f);
        Assert.Equal(3, from.BoxCast(box).Hit.Distance, 0.01f);
        Assert.Equal(2, from.BoxCast(Vector3.Down, box).Hit.Distance, 0.01f);
        Assert.False(from.BoxCast(Vector3.Up, box).IsHit);
        Near.Equal(new(13, 4, 0), from.GetLine(box).End);
    }

    sealed class Receiver : Component, IEntityEnter, IEntityStay, IEntityExit, IClicktable
    {
        public List<string> Calls { get; } = [];

        public void OnEntityEnter(SceneObject entity) => Calls.Add("enter");

        public void OnEntityStay(SceneObject entity) => Calls.Add("stay");

        public void OnEntityExit(SceneObject entity) => Calls.Add("exit");

        public void OnClickUIButton() => Calls.Add("click");

        public bool Clictable() => Enabled;
    }
}
