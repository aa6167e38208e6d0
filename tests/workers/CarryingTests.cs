/*
 * Follows workers as they are picked up, carried, dropped, seated at home or sold in the worker
 * world. Each test starts outside after a launch. FreeWorker supplies a worker with no owner,
 * TakeFrom takes one from a bot's slot, and Carrier holds what is carried. The player's own
 * actions respect Carrier.maxSlot, while Carrier.Collect goes past it, which some tests use to
 * carry several at once.
 */
namespace ToteTown.Tests.Workers;

public sealed class CarryingTests : WorkerWorldFixture
{
    public CarryingTests()
    {
        Launch();
        GoOutside();
    }

    [Fact]
    public void A_workers_life_stands_still_while_it_is_carried_and_runs_out_after_a_drop()
    {
        var pawn = FreeWorker(life: 6);
        Play.PickUp(pawn);
        // The time is read after the pick-up, because some of the life may have run off before it.
        // Ten seconds is longer than the whole life of six, so a running clock would have ended
        // it.
        float left = pawn.waitTime;
        Play.Wait(10);
        Assert.Equal((left, "6s"), (pawn.waitTime, pawn.inforBar.clockText.Text));

        // Half a second before its end the worker is still on the ground and listed. It must then
        // be back in the pool within the next 0.6 seconds, so the life goes on from where it
        // stopped.
        Play.Tap(Key.Q).Wait(left - 0.5f);
        Assert.InRange(pawn.Transform.Position.Y, -0.01f, 0.1f);
        Assert.Contains(pawn, Play.Meadow.SpawnedWorkers);
        Play.WaitUntil(() => pawn.IsInPool, timeout: 0.6f);
        Assert.DoesNotContain(pawn, Play.Meadow.SpawnedWorkers);
    }

    [Fact]
    public void A_free_worker_between_the_camera_and_the_player_turns_to_a_ghost_but_not_once_it_is_carried()
    {
        var pawn = FreeWorker();
        var body = pawn.graphic.Model!.SceneObject;
        bool Ghostly() => body.GetAllInChildren<MeshRenderer>().Any(part => part.Material.IsTransparent);
        var at = pawn.Transform.Position;
        // The player stands just past the worker and looks further the same way, which puts the
        // worker between the camera and the player.
        GoTo(at + Vector3.Forward * 2.5f);
        Play.Face(at + Vector3.Forward * 30).Wait(0.5f);
        Assert.True(Ghostly());

        // Within reach of its button, it is the one to be picked up.
        GoTo(at + Vector3.Forward * 1.2f);
        Play.Face(at + Vector3.Forward * 30).Wait(0.5f);
        // This confirms that the player really is in reach, so the solid body is due to that and
        // not to a miss in the placing.
        Assert.True(pawn.buyButton.playerInside);
        Assert.False(Ghostly());

        Play.Face(at).Wait(0.5f);
        Assert.False(Ghostly());
        Play.PickUp(pawn).Face(Play.Feet + Vector3.Forward * 30).Wait(0.5f);
        Assert.False(Ghostly());
    }

    /// <summary>Looking up at the player, the camera comes down to the ground behind them, all but into a worker there.</summary>
    [Fact]
    public void A_free_worker_at_the_camera_is_not_drawn_even_as_a_ghost()
    {
        var pawn = FreeWorker();
        var parts = pawn.graphic.Model!.SceneObject.GetAllInChildren<MeshRenderer>();
        GoTo(pawn.Transform.Position + Vector3.Forward * 5);
        Play.Face(Play.Feet + Vector3.Forward * 30).Wait(0.5f).Drag(new(640, 200), new(640, 560)).Wait(1);
        var eye = Camera.Main!.Transform.Position;
        // The worker is put right under the camera, at the height of the player's feet.
        pawn.Transform.Position = eye with { Y = Play.Feet.Y };
        Play.Wait(0.5f);

        // Had the camera moved away from the worker, the next check would say nothing about a
        // worker at the eye.
        Assert.Equal(eye, Camera.Main.Transform.Position);
        Assert.DoesNotContain(parts, part => part.Enabled);

        // Now it stands beyond the player, on the side away from the camera, and every part has to
        // be drawn again.
        pawn.Transform.Position = Play.Feet + (Play.Feet - eye).Flat * 3;
        Play.Wait(0.5f);
        Assert.All(parts, part => Assert.True(part.Enabled));
    }

    /// <summary>The view, which looked out the way the player came, turns home once the arms are full, and not before.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Full_arms_turn_the_view_toward_home(int carryLevels, bool turns)
    {
        // At the starting level there is room for one, so a single worker fills the arms. One
        // level more leaves a slot free, and the view must stay where it was.
        StatTable.Carry.Level += carryLevels;
        Play.Step();
        Assert.Equal(1 + carryLevels, Carrier.maxSlot);
        var pawn = FreeWorker();
        var home = Play.Home.StartPoint.Position;
        // This point is home mirrored through the player, so facing it turns the view almost
        // straight away from home.
        Play.Face(2 * Play.Feet - home);
        Assert.InRange(OffHome(), 150, 180);

        Play.PickUp(pawn).Wait(1);

        // Along the arrows home, which may bend out of the street first.
        Assert.Equal(turns, Play.Arrows.Skip(1).Any(bend => Off(bend) < 5));

        float OffHome() => Off(home);
        // The angle is in degrees and measured on the ground plane, so the tilt of the camera does
        // not count.
        float Off(Vector3 point) => Vector3.Angle(TPSCameraTarget.Required.Transform.Forward.Flat, (point - Play.Feet).Flat);
    }

    [Fact]
    public void Full_arms_leave_the_worker_standing_and_bring_the_offer_of_more_room()
    {
        Play.PickUp(FreeWorker());
        var second = FreeWorker();

        // The arms already hold the one worker they have room for, so the button leads to the
        // offer and not to a pick-up.
        Play.Use(second.buyButton).Step(3);

        Assert.False(second.BeCollected);
        Assert.NotNull(Scene.Find<GiftGUIWov_Qex>());
    }

    [Fact]
    public void The_row_stays_centred_and_the_oldest_leaves_first()
    {
        // A distance of 1 gives round positions: three workers at -1, 0 and 1, then two at -0.5
        // and 0.5 once the oldest has left.
        Carrier.sortDistance = 1;
        List<WorkerVun_Qex> pawns = [FreeWorker(), FreeWorker(), FreeWorker()];
        pawns.ForEach(Carrier.Collect);
        Assert.Equal([-1, 0, 1], pawns.Select(pawn => pawn.Transform.LocalPosition.X));

        Assert.Same(pawns[0], Carrier.Pop());
        Assert.Equal([-0.5f, 0.5f], Play.Carried.Select(pawn => pawn.Transform.LocalPosition.X));

        Carrier.Clear();
        Assert.Null(Carrier.Pop());
        // Clear sends the two still carried to the pool. The popped one is not pooled, since Pop
        // hands it over to its caller.
        Assert.Equal([false, true, true], pawns.Select(pawn => pawn.IsInPool));
    }

    [Fact]
    public void The_disappearing_puff_comes_from_the_pool_at_the_carry_point()
    {
        var before = Puffs();

        Carrier.PlayDissapearEffect();

        // Leaving out the puffs that were there before isolates the new one, and Single fails if
        // there were two.
        var puff = Assert.Single(Puffs().Except(before));
        Near.Equal(Carrier.Slot.Position, puff.Transform.Position);
    }

    [Fact]
    public void The_nearest_stealer_is_found_and_none_among_none()
    {
        // Their distances from the origin are 9, 2 and 5, so the second wins although it lies on
        // the negative side.
        Stealer[] stealers = [new(new(9, 0, 0)), new(new(0, 0, -2)), new(new(0, 5, 0))];
        Assert.Same(stealers[1], stealers.GetNearest(Vector3.Zero));
        Assert.Null(stealers[..0].GetNearest(Vector3.Zero));
    }

    [Fact]
    public void A_drop_returns_a_bots_worker_at_its_level_frees_a_free_one_and_keeps_one_from_a_stand()
    {
        var slot = Play.BotSlot;
        // Level and income are noted while the worker is still seated, to compare with after its
        // return.
        var (level, income) = (slot.worker!.Level, slot.moneyProducer.generateValue);
        var taken = TakeFrom(slot);
        var stand = Scene.Find<GetWorkerPointVun_Qex>()!;
        // The count of watched ads is set to the stand's price, so that using its watch button
        // hands over the worker.
        DataManagerVun_Qex.Required.WatchCount = stand.data.AdsPrice;
        GoTo(stand.Transform.TransformPoint(new(0, 0, 2.2f)));
        Play.Use(stand.watchButton).Step(3);
        var free = FreeWorker();
        Carrier.Collect(free);

        // One key press drops all three, and each fares by where it came from. The bot's goes back
        // to its slot, the free one is let go, and the one from the stand stays in the arms until
        // it is seated at home.
        Play.Tap(Key.Q).Step();

        Assert.Equal((taken, level, income), (slot.worker, taken.Level, slot.moneyProducer.generateValue));
        Assert.False(slot.IsStealing);
        Assert.False(free.BeCollected);
        Assert.Single(Play.Logged("drop_worker"));
        GoTo(Play.Home.StartPoint.Position);
        Assert.Equal((stand.data, 5), (FirstSlot.worker?.Data, FirstSlot.worker?.Level));
    }

    [Fact]
    public void The_sell_pad_pays_the_full_price_and_frees_the_bots_slot()
    {
        var (stall, slot) = (Scene.Find<SellWorkerButtonVun_Qex>()!, Play.BotSlot);
        Press(stall.button);
        Assert.Equal("You dont have worker!", Play.Toast);

        var kind = TakeFrom(slot).Data;
        // A worker in the player's arms still takes up the bot's slot. Only the sale frees it.
        Assert.False(slot.CanGetWorker);
        Press(stall.button);

        Assert.Equal(kind.UpgradePrice, Play.Cash);
        Assert.True(slot.CanGetWorker);
    }

    /// <summary>The stall faces along +X from its pad, and its counter stands between the pad and the player behind it.</summary>
    [Theory]
    [InlineData(-13, true)]
    [InlineData(-8.1f, false)]
    public void The_sell_stall_is_seen_through_while_it_hides_the_player_behind_it_but_not_from_its_pad(float x, bool hides)
    {
        var stall = Scene.FindAll<MeshRenderer>().Single(part => part.SceneObject.Name == "Sell pad");
        var feet = new Vector3(x, 0, PlazaPlan.SellPad.Z);
        // Facing -X puts the camera on the +X side of the player. From -13 the stall comes between
        // the two, and from -8.1, near the pad, it does not.
        Play.Teleport(feet).Face(feet + Vector3.Left * 10).Wait(0.8f);

        Assert.True(stall.Material.IsTransparent == hides, $"Camera at {Camera.Main!.Transform.Position}");
    }

    [Fact]
    public void Seating_a_bots_worker_empties_its_old_slot_and_makes_the_kind_owned()
    {
        var slot = Play.BotSlot;
        var kind = TakeFrom(slot).Data;
        // The worker is already in the arms, so this call must not add a second one.
        slot.StealWorker();
        Assert.Single(Play.Carried);

        GoTo(Play.Home.StartPoint.Position);

        // Arriving home seats the worker, and only then does the bot's slot become free, with the
        // money it had gathered gone.
        Assert.True(slot.CanGetWorker && slot.moneyProducer.CurrentValue.IsZero());
        Assert.Equal((kind.Index, 1), (WorkerManager_Qex.Required.HighestOwnIndex, DataManagerVun_Qex.Required.StealCount));
        Assert.Contains(kind.ID, Assert.Single(Play.Logged("steal_friend_complete")));
    }

    [Fact]
    public void A_workers_animator_eases_to_its_speed_and_repeats_a_state_only_after_a_cancelled_action()
    {
        var driver = FreeWorker().graphic.Model!.Animator!;
        driver.SetTargetSpeed(1);
        driver.UpdateMoveVect();
        driver.UpdateMoveVect();
        // Each update covers a tenth of what is left to the target: 0 to 0.1, then 0.1 plus a
        // tenth of 0.9, which is 0.19.
        Assert.Equal(0.19f, driver.animator.GetFloat(Animator.Hash("MoveY")), 3);

        // The animator is set to 3 behind the driver's back. The driver already takes 0 as its
        // state and skips the change, until CancelAction makes it write 0 again.
        driver.animator.SetInteger(Animator.Hash("State"), 3);
        driver.ChangeState(0);
        Assert.Equal(3, driver.animator.GetInteger(Animator.Hash("State")));
        driver.CancelAction();
        driver.ChangeState(0);
        Assert.Equal(0, driver.animator.GetInteger(Animator.Hash("State")));
    }

    [Fact]
    public void A_bots_house_takes_no_carried_worker()
    {
        Carrier.Collect(FreeWorker());
        // Reaching the start point of the player's own home seats a worker, and the same step at a
        // bot's house must leave it carried.
        GoTo(Play.BotSlot.House!.StartPoint.Position);
        Assert.Single(Play.Carried);
    }

    /// <summary>
    /// Levels count from zero, so 2 is shown as Lv3. The rainbow row has its whole income text in
    /// capitals, tags included.
    /// </summary>
    [Theory]
    [InlineData("baker", 0, "COMMON", "<color=#00FF00>Lv1</color> $2/s")]
    [InlineData("pirate_gold", 2, "LEGENDARY", "<color=#00FF00>Lv3</color> $1.2K/s")]
    [InlineData("baker_rainbow", 0, "COMMON", "<COLOR=#00FF00>LV1</COLOR> <BOUNCE><RAINB>8/S</RAINB></BOUNCE>")]
    public void The_info_bar_tells_rarity_level_and_income(string id, int level, string rarity, string income)
    {
        var bar = FreeWorker(id).inforBar;
        bar.SetLevel(level);
        Assert.Equal((rarity, income), (bar.rarityText.Text, bar.incomeText.Text));
    }

    /// <summary>
    /// Only the position differs between two of these. They share one id, so the search cannot rely
    /// on it to tell them apart.
    /// </summary>
    sealed class Stealer(Vector3 position) : IStealer
    {
        public Vector3 GetPosition() => position;

        public int GetInstanceID() => 0;

        public bool CanAttack() => false;

        public bool IsStealing() => false;

        public void KnockUp(Vector3 direction, float jumpForce, float moveSpeed) { }
    }
}
