/*
 * Follows the bond between rider and bike: the moving parts of the model, mounting and being
 * thrown off, reuse from the pool, and zones and gates that respond to a bike. The track starts
 * with the player already riding, so tests for walkers first destroy the bike. Bike and Model are
 * looked up through the current vehicle at each use, and a test that needs the earlier one must
 * keep it in a local before the change. Blows, deaths and ads play out over several frames, so the
 * tests wait for a state before they check the outcome.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Bikes;

public sealed class RideTests : CycleTrack
{
    BikeModelRuk Model => (BikeModelRuk)Bike.SceneObject.GetInChildren<VehicleGraphic>()!.CurrentModel!;

    float PedallingWeight => Movement.humanoid.graphic.Model!.animator.GetLayerWeight(Cues.BikeLayer);

    [Fact]
    public void Wheels_and_pedals_roll_forward_and_the_frame_leans_into_a_turn()
    {
        play.Input.Press(Key.W);
        play.Wait(0.5f);
        Transform[] parts = [Model.pedal!.Transform, .. Model.wheels.Select(wheel => wheel.Transform)];
        var before = parts.Select(part => part.Up).ToList();
        play.Step();
        // Pairs each part with its up direction from one frame earlier. A positive angle about +X
        // is a forward roll for a bike facing +Z, so a wheel turning backwards fails as surely as
        // one standing still.
        Assert.All(parts.Zip(before),
            each => Assert.InRange(Vector3.SignedAngle(each.Second, each.First.Up, Vector3.Right), 5, 20));

        play.Input.Release(Key.W);
        play.Hold(0.12f, Key.D);
        // The dot product is the sine of the lean: 0.2 to 0.6 means about 12 to 37 degrees towards
        // the side of the turn.
        Assert.InRange(Vector3.Dot(Model.Seat.Up, Bike.Transform.Right), 0.2f, 0.6f);
    }

    [Fact]
    public void A_rider_stays_seated_through_a_change_of_bike_or_skin_and_gets_off_upright()
    {
        var old = Model;
        Bikes[2].Use();
        DataManagerVun_Qex.Required.ShopSkins!.Datas[1].Use();
        play.Hold(0.5f, Key.W);
        // The old model must have gone back to the pool, and the rider must hang under the seat of
        // the new one, not the one they first sat on.
        Assert.True(old.IsInPool && play.Player.Transform.IsWithin(Model.Seat));
        Assert.Equal((1, AvatarBody.BaseSpeed * (1 + Bikes[2].BoostSpeed)), (PedallingWeight, Bike.maxSpeed));

        // The short turn makes the bike lean just before the zone removes it, so the upright check
        // below has a tilt to undo.
        play.Hold(0.1f, Key.D);
        yard.Zone(play.Feet, new(4)).Add(new BikeTrigger_Qex { removeBike = true });
        var start = play.Step(2).Feet;

        Assert.Equal((false, 0), (Movement.HasBike, PedallingWeight));
        Near.Equal(Vector3.Up, play.Player.Transform.Up);
        Assert.InRange(Vector3.Distance(start, play.Hold(1, Key.W).Feet), 6.5f, 7.5f);
    }

    [Fact]
    public void Going_home_takes_the_bike_along_but_a_death_or_a_blow_ends_the_ride_at_once()
    {
        play.Hold(1, Key.D);
        Movement.GoBack();
        Assert.True(play.Wait(0.3f).Feet.Length() < 0.3f && Movement.HasBike);
        // GoBack resets the heading too: the bike was riding to the right and must face +Z again.
        Near.Equal(Vector3.Forward, Bike.Transform.Forward, 0.01f);

        Movement.KnockOut(Vector3.Left, jumpForce: 12, moveSpeed: 9);
        play.WaitUntil(() => Movement.IsStunning, timeout: 2);
        Assert.True(play.Feet.X < -4 && !Movement.HasBike);

        Movement.SpawnBike();
        play.Player.stats.Die(ignoreShield: true);
        play.Step();
        Assert.False(Movement.HasBike);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_rider_thrown_off_by_a_blow_is_back_on_the_bike_on_getting_up_unless_they_died_meanwhile(
        bool isRiding, bool dies, bool ridesAfter)
    {
        if (!isRiding) Movement.DestroyBike();
        Movement.KnockOut(Vector3.Left, jumpForce: 12, moveSpeed: 9);
        play.WaitUntil(() => Movement.IsStunning, timeout: 2);
        // The death comes while the rider is still stunned, before the moment when the bike would
        // be given back.
        if (dies) play.Player.stats.Die(ignoreShield: true);

        play.WaitUntil(() => !Movement.IsStunning, timeout: 2).Step();
        Assert.Equal(ridesAfter, Movement.HasBike);
        Assert.True(!ridesAfter || play.Player.Transform.IsWithin(Movement.vehicle!.seat));
        // The extra 2.5 seconds outlast the two that a dead player takes to return, so a bike that
        // came back with the respawn would be caught.
        Assert.Equal(ridesAfter, play.Wait(2.5f).Player.movement.HasBike);
    }

    [Fact]
    public void A_bike_from_the_pool_has_forgotten_the_zones_and_the_camera_of_the_last_world()
    {
        yard.Zone(Vector3.Zero, new(50)).Add(new FrictionZone { inertia = 2 });
        play.Face(new(50, 0, 0)).Hold(1, Key.W);
        var first = Bike;
        Assert.Single(first.collides.stayingColliders);

        PracticeYard.Reload();
        // Both halves are needed: the old yard must be gone and the new one ready, or the bike
        // would be spawned into a world that is about to vanish.
        play.WaitUntil(() => yard.IsDestroyed && Scene.Find<PracticeYard>() is { IsInitialized: true }).ClearTheWay();
        Movement.SpawnBike();
        play.Hold(1, Key.W);

        // Being the same object proves that the bike came from the pool; otherwise the empty list
        // below would prove nothing.
        Assert.Same(first, Bike);
        Assert.Empty(first.collides.stayingColliders);
        // The last world's camera looked along +X, so a ride straight along +Z shows that this
        // heading was not kept.
        Assert.InRange(Vector3.Angle(Place.Flat, Vector3.Forward), 0, 1);
        Assert.InRange(Place.Z, 6, 9);
    }

    [Fact]
    public void The_vehicle_gate_pushes_out_after_a_skipped_video_and_opens_for_good_after_a_watched_one()
    {
        var gate = AddLane(new(0, 0, 10));
        RideUntil(() => play.AdOnScreen is not null);
        Assert.InRange(Place.Z, 6, 9.2f);

        play.SkipAd().Wait(1.5f);
        Assert.True(Place.Z < 5.5f && !gate.IsUnlocked);

        RideUntil(() => play.AdOnScreen is not null);
        play.WatchAd();
        RideUntil(() => Place.Z > 45);

        // A second lane with the same name stands elsewhere and opens without a video, since the
        // unlocking is stored under the lane's name and not in the gate.
        var again = AddLane(new(30, 0, 10));
        play.Step(2);
        Assert.True(again.IsUnlocked && !again.lockGroup.IsActive && Store.GetBool("vip_unlocked_lane", false));
    }

    [Fact]
    public void Only_the_first_receiver_of_a_zone_hears_of_a_bike()
    {
        var zone = yard.Zone(Vector3.Zero, new(40));
        zone.Add(new PhysicForceGround { dir = zone.Transform, force = PlayerBike.PushFor(3) });
        zone.Add(new PhysicForceGround { dir = zone.Transform, force = PlayerBike.PushFor(9) });
        play.Wait(1.5f);
        // Three means that only the first force acted: the second alone would give 9, and both
        // together would give more than 3.
        Assert.Equal(3, Velocity.Z, 0.1f);
    }

    [Fact]
    public void A_walker_cannot_open_the_vehicle_gate()
    {
        Movement.DestroyBike();
        AddLane(new(0, 0, 10));
        play.Hold(4, Key.W).Hold(1, Key.W, Key.Space);
        Assert.True(play.AdOnScreen is null && play.Feet.Z < 10);
    }

    VipZone_Qex AddLane(Vector3 at)
    {
        VipZone_Qex? gate = null;
        // The gate is assigned inside the delegate, so the return below relies on Build having run
        // it by then.
        Scene.Build(() => gate = new SceneObject("Lane").AddVipLane("lane", at, length: 30));
        return gate!;
    }
}
