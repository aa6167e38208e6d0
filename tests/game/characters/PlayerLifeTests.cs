/*
 * Follows the player through death, knock-back, stun, going home, world loads and rides, in a
 * practice yard whose home is at the origin. The constructor gives the avatar a Tote, which counts
 * the drops asked of it, and the properties below look the avatar up afresh at each use. After a
 * world load they therefore lead to the new avatar, and a test that needs the former one keeps it
 * in a local first.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Characters;

public sealed class PlayerLifeTests : IDisposable
{
    readonly Playthrough play = new();

    public PlayerLifeTests() => PracticeYard.Enter(play, avatar => avatar.Carrying(new Tote()));

    Tote Carrier => play.Player.Require<Tote>();

    PlayerStats Stats => play.Player.stats;

    PlayerMovementController_Qex Movement => play.Player.movement;

    string Pose => play.Player.animator.graphic.Model!.animator.StateOf(0).Name;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Death_drops_the_load_once_and_holds_the_player_for_two_real_seconds_before_going_home()
    {
        var grave = play.WalkTo(new(6, 0, 6)).Feet;
        // Two seconds of game time would pass in 0.4 real seconds at this scale, and the player
        // would be up again long before the 1.8 s below are over.
        Clock.TimeScale = 5;
        Stats.Die(ignoreShield: true);
        Stats.Die(ignoreShield: true);

        play.Step().Hold(1.8f, Key.W, Key.Space);
        // One drop after two calls of Die: the second has no effect on a player already dead.
        Assert.Equal((false, "dead", 1), (Stats.IsAlive, Pose, Carrier.Drops));
        Assert.True(Vector3.Distance(grave, play.Feet) < 0.05f);

        play.Wait(seconds: 0.3f);
        Assert.Equal((true, "move"), (Stats.IsAlive, Pose));
        Assert.True(play.Feet.Length() < 0.1f);
    }

    [Fact]
    public void A_knock_back_throws_the_player_against_the_keys_then_stuns_but_not_in_a_VIP_zone()
    {
        Stats.VipZoneCount = 1;
        Stats.KnockOut(Vector3.Left, 12, 9);
        Assert.False(Movement.IsKnockedOut);

        Stats.VipZoneCount = 0;
        // The upward part does not count: the landing range is the same as for a flat throw to the
        // left in the next test.
        Stats.KnockOut(new(-1, 5, 0), 12, 9);
        // The gift window blocks the world's input, so it is closed before D is pressed; otherwise
        // the key would prove nothing.
        play.Press(Scene.Find<GiftGUIWov_Qex>()!.noThanksButton).WaitUntil(() => !WorldInput.IsBlocked).Input.Press(Key.D);
        var landing = play.WaitUntil(() => Movement.IsStunning, timeout: 1).Feet;
        Assert.InRange(landing.X, -6.5f, -5);
        Assert.Equal(1, Carrier.Drops);

        // D stays down throughout. For 1.4 s it moves nothing, and within the next 0.6 s the
        // player runs off, so the stun ends in between.
        Assert.Equal(landing.X, play.Wait(seconds: 1.4f).Feet.X, 0.2f);
        Assert.True(play.Wait(seconds: 0.6f).Feet.X > landing.X + 2);
    }

    [Fact]
    public void A_knock_back_throws_a_flying_pet_as_far_as_a_walker()
    {
        play.Player.animator.Ride(PetModels.All["owl"].Skin(), size: 2);
        play.Hold(0.5f, Key.LeftShift);

        Movement.KnockOut(Vector3.Left, 12, 9);

        Assert.InRange(play.WaitUntil(() => Movement.IsStunning, timeout: 1).Feet.X, -6.5f, -5);
    }

    [Fact]
    public void Going_home_straight_after_a_knock_back_ends_it_with_the_stun_that_a_landing_brings()
    {
        play.Wait(0.5f);
        Movement.KnockOut(Vector3.Left, 12, 9);
        Movement.GoBack();
        Assert.False(Movement.IsKnockedOut);

        // The knock-back is over at once but the stun is not, so it is given time to pass before
        // the player is asked to walk.
        play.Wait(seconds: 1.6f).Input.Press(Key.W);
        Assert.True(play.Wait(seconds: 0.5f).Feet.Z > 1);
    }

    [Fact]
    public void Going_home_in_the_middle_of_a_climb_does_not_end_on_the_ledge()
    {
        new SceneObject("Rocks").Ledge(new(0, 0, 12), new(4, 3, 4), Palette.Wood);
        play.WalkTo(new(0, 0, 9.3f)).Hold(0.1f, Key.W, Key.Space);
        // Going home must interrupt a climb already under way, so the test waits for one instead
        // of trusting the jump to have caught the ledge.
        play.WaitUntil(() => Movement.controller.GetAbility<CharacterClimb>()!.IsClimbing, timeout: 1);

        Movement.GoBack();

        Assert.True(play.Wait(seconds: 1).Feet.Length() < 0.1f);
    }

    [Fact]
    public void A_revive_that_falls_due_after_a_world_load_leaves_the_new_avatar_alone()
    {
        Stats.InHomeZone = true;
        Stats.Die(ignoreShield: true);
        PracticeYard.Reload();
        Assert.False(Stats.InHomeZone);

        // The load does not replace the avatar at once: this is still the dead one, and the wait
        // below lasts until it is gone.
        var old = Stats;
        play.WaitUntil(() => !old.Exists()).Wait(seconds: 0.2f);
        Movement.SetPosition(new(9, 0, 9), Quaternion.Identity);

        // Three seconds outlast the two until a revive, which would have taken the new avatar from
        // here to the origin.
        Assert.Equal(9, play.Wait(seconds: 3).Feet.X, 0.01f);
        Assert.False(old.IsAlive);
    }

    [Fact]
    public void A_stun_that_is_cut_short_by_a_world_load_neither_ends_on_the_old_avatar_nor_holds_the_new()
    {
        var old = Movement;
        old.KnockOut(Vector3.Left, 12, 9);
        play.WaitUntil(() => old.IsStunning, timeout: 1);
        PracticeYard.Reload();

        play.WaitUntil(() => !old.Exists()).ClearTheWay().Hold(1, Key.W);

        // The old stun stays unfinished, while the new avatar covers nearly a full second's run.
        Assert.True(old.IsStunning);
        Assert.True(play.Feet.Z > 6);
    }

    [Fact]
    public void The_load_stays_awake_on_the_head_through_a_change_of_skin_and_a_ride()
    {
        // A wait of 99 s outlasts the test, so the routine can only have ended if something
        // stopped it on the load.
        var life = Carrier.Load.Add<PlayerEffectorVun>().StartRoutine(new[] { Wait.Seconds(99) }.AsEnumerable().GetEnumerator());
        var animator = play.Player.animator;
        var before = animator.graphic.Model;

        DataManagerVun_Qex.Required.ShopSkins!.Datas[3].Own();
        animator.Ride(PetModels.All["owl"].Skin(), size: 3);
        play.Wait(seconds: 0.5f);
        Assert.NotSame(before, animator.graphic.Model);
        Assert.Equal(("ride", true), (Pose, animator.flyAbility.Enabled));
        // The mount's size of 3 must not stretch what the rider carries.
        Assert.Equal(1, Carrier.Load.Transform.WorldScale.Y, 0.01f);

        animator.Ride(PetModels.All["puppy"].Skin(), size: 2);
        Assert.False(animator.flyAbility.Enabled);
        animator.Dismount();
        play.Wait(seconds: 0.5f);
        Assert.Equal(("move", Vector3.One), (Pose, animator.main.LocalScale));
        // The skin changed on the way, so the load must have moved to the slot of the new model.
        Assert.Same(animator.graphic.Model!.Require<ModelSlots_Qex>().StealSlot, Carrier.Load.Transform.Parent);
        Assert.True(life.IsRunning);
    }

    sealed class Tote : ItemStorageVun
    {
        public SceneObject Load => field ??= SceneObject.AddChild("Load");

        public int Drops { get; private set; }

        public override bool IsCarrying => Drops == 0;

        public override void UpdateSlot() => Load.Transform.SetParent(Slot, keepWorldPose: false);

        /// <summary>
        /// Counts calls even when nothing is carried any more, so that a second drop would show as
        /// 2.
        /// </summary>
        public override void TryDrop() => Drops++;
    }
}
