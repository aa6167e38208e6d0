/*
 * Checks the yards: the bots' pens and copying from them, the player's income, egg delivery and
 * pen purchases, and how the camera, mounts and strolling pets behave around them. Most tests
 * launch with a prepared save, place the player with Teleport and Face, let simulated time pass
 * with Wait, Step or Hold, and then read the scene. The waits matter, since payments, fading and
 * walking advance only as frames run. Tests of the view turn the player to move the camera, so
 * that the same object is first in the way and then out of it.
 */
namespace ToteTown.Tests.Eggs;

public sealed class YardTests : EggWorldFixture
{
    [Fact]
    public void Every_other_yard_goes_to_a_bot_whose_five_big_pets_stay_inside_it_and_can_only_be_copied()
    {
        Launch();
        var yards = Play.EggWorld.GetBotHouses();
        // Half a minute of strolling gives the pets time to leave their yard, if anything would
        // let them, before their positions are checked.
        Play.Wait(30);

        Assert.Equal(4, yards.Count);
        Assert.All(yards, yard =>
        {
            Assert.Equal(("test", false), (yard.nameText.Text, yard.nameText.SceneObject.IsActive));
            Assert.Equal(5, yard.animals.Count);
            Assert.All(yard.animals, pen =>
            {
                Assert.True(pen is { SaveData.Size: 2 or 3, stealButton.Interactable: true, rideButton.Interactable: false });
                // The point is turned into the yard's own space, so the yard's place and rotation
                // in the village play no part. The rectangle is centred on the yard: one of 20 by
                // 16 would run from (-10, -8) to (10, 8).
                Assert.True(new Rect(-VillagePlan.YardSize / 2, VillagePlan.YardSize)
                    .Contains(yard.Transform.InverseTransformPoint(pen.Transform.Position).XZ));
            });
        });

        var original = yards[0].animals[0];
        original.Steal();
        var copy = Assert.Single(Play.Yard.animals).SaveData;
        Assert.Equal((original.data, original.SaveData.Size, original.SaveData.Quality), (copy.Kind, copy.Size, copy.Quality));
        // Stealing from a bot copies the pet, so the yard that was robbed still has five.
        Assert.All(yards, yard => Assert.Equal(5, yard.animals.Count));
    }

    /// <summary>As when the pet of the pen that the player stands at is sold, and a pet just hatched takes the pen.</summary>
    [Fact]
    public void The_ride_button_of_the_pen_at_hand_names_the_pet_that_has_just_come_into_it()
    {
        Launch(save => save.WithPet("puppy"));
        var pen = Assert.Single(Play.Yard.animals);
        Play.Step(3).Teleport(pen.Transform.Position + pen.Transform.Right * 1.2f).Step(2);
        Assert.Contains("RIDE PUPPY", Words(pen.rideButton.ShownButton));

        // No frame runs between the sale and the new pet, so the button gets no step in which the
        // pen is seen empty.
        Play.Owned.RemoveAnimal(pen.SaveData.ID);
        Play.Owned.AddAnimal(Kind("fox"), size: 1, WorkerQuality.Normal, equip: true);
        var fox = Assert.Single(Play.Yard.animals);
        // The pen is looked up and approached again, so the test does not depend on the fox
        // standing exactly where the puppy stood.
        Play.Teleport(fox.Transform.Position + fox.Transform.Right * 1.2f).Step(2);

        Assert.Contains("RIDE FOX", Words(fox.rideButton.ShownButton));

        // With no card showing, this gives an empty text, so the assertion fails with a readable
        // message instead of a null reference.
        static string Words(FollowTransformButtonVun_Qex? card) =>
            string.Join(" ", card?.SceneObject.GetAllInChildren<Label>().Select(label => label.Text) ?? []);
    }

    [Fact]
    public void The_pens_pay_every_second_times_the_rebirth_multiplier()
    {
        Launch(save => save.WithPet("kitten").WithPet("kitten", size: 2));
        // The kittens' sizes, 1 and 2, add up to 3, and income grows in proportion to size.
        double income = 3 * Kind("kitten").Income.ToDouble();
        Assert.Equal(5 * income, EarnedInFivePayments(), tolerance: 0.01);

        StealEggManager_Qex.Required.RebirthData = new() { Rebirths = [new(0, 1, BigNumber.Zero), new(1, 2, BigNumber.Zero)] };
        // Index 1 selects the second entry, whose multiplier of 2 turns five payments of income
        // into the worth of ten.
        RebirthData_Pim.RebirthIndex = 1;

        Assert.Equal(10 * income, EarnedInFivePayments(), tolerance: 0.01);
        Assert.Equal($"${2 * income}/s", Play.Yard.incomeText.Text);

        // Starts counting right after a payment. The next ones then fall about 1, 2, 3, 4 and 5
        // seconds later, and stopping at 5.5 leaves half a second of room on either side of the
        // count.
        double EarnedInFivePayments()
        {
            double before = Money;
            Play.WaitUntil(() => Money > before);
            before = Money;
            Play.Wait(5.5f);
            return Money - before;
        }
    }

    [Fact]
    public void Only_the_players_yard_takes_an_egg_and_it_takes_it_once()
    {
        Launch();
        var egg = CarryAnEgg();
        // Read while the egg is still carried, so the comparison does not depend on the egg object
        // after the yard has taken it.
        var (kind, size) = (egg.Data, egg.currentSize);

        Play.EggWorld.GetBotHouses()[0].Steal(Carrier);
        Assert.Same(egg, Play.CarriedEgg);

        // The extra second in the yard would reveal a second delivery, in the log, the steal count
        // or the spawner's number of eggs.
        Play.CarryEggHome().Wait(1);
        var laid = Assert.Single(Play.Yard.incubators).SaveData;
        Assert.Equal((kind, size), (laid.Kind, laid.Size));
        Assert.Equal([kind.ID], Play.Logged("steal_egg"));
        Assert.Equal(1, DataManagerVun_Qex.Required.StealCount);
        Assert.Equal(Spawner.MaxSpawn - 1, Spawner.workers.Count);
    }

    [Fact]
    public void Once_the_priced_pens_are_bought_an_ad_still_adds_one()
    {
        Launch(save => save.WithMoney(1e12));
        var (point, prices) = (Scene.Find<AddSlotPoint_Qex>()!, Play.Owned.upgradePrices);
        // Leaves exactly one priced pen to buy, so the purchase below costs the last price in the
        // list and then closes the button.
        Play.Owned.MaxSlot += prices.Count - 1;
        int pens = Play.Owned.MaxSlot;

        Play.Use(point.buyButton).Step();
        Assert.Equal(1e12 - prices[^1].ToDouble(), Money, tolerance: 1);
        Assert.False(point.buyButton.Interactable);

        Play.Use(point.watchButton).WatchAd();
        // The number was read before both gains: one pen bought and one from the ad make two more,
        // with no pet in any of them.
        Assert.Equal($"0/{pens + 2}", point.countText.Text);
    }

    [Fact]
    public void A_bots_pet_between_the_camera_and_the_player_turns_to_a_ghost_and_back()
    {
        Launch();
        var pen = Play.EggWorld.GetBotHouses()[0].animals[0];
        var pet = pen.worker!.graphic.Model!.SceneObject;
        bool Ghostly() => pet.GetAllInChildren<MeshRenderer>().Any(part => part.Material.IsTransparent);

        // Standing just past the pet, a big one too, and looking away from it, the camera looks at the player across the pet.
        var away = Vector3.Normalize((pen.Transform.Position - Play.Yard.Transform.Position).Flat);
        Play.Teleport(pen.Transform.Position + away * 3.5f).Face(pen.Transform.Position + away * 20).Wait(0.5f);
        Assert.True(Ghostly());

        // Turning to face the pet swings the camera round to the player's other side, so the pet
        // no longer stands between them.
        Play.Face(pen.Transform.Position).Wait(0.5f);
        Assert.False(Ghostly());
    }

    [Fact]
    public void The_clover_and_its_sign_fade_while_they_stand_between_the_camera_and_the_player()
    {
        Launch();
        var point = Scene.Find<UpgradeLuckPoint_Qex>()!.Transform;
        var clover = point.SceneObject.SelfAndDescendants().Single(part => part.Name == nameof(Props.LuckyClover)).Require<MeshRenderer>();
        var sign = point.SceneObject.GetInChildren<WorldCanvas>()!.SceneObject;
        // The group is looked up at each call. A sign without one does not count as faded here,
        // and in the last assertion it counts as fully shown.
        bool Faded() => clover.Material.IsTransparent && sign.Get<CanvasGroup>()?.Alpha == 0;
        var away = Vector3.Normalize((point.Position - Play.Yard.Transform.Position).Flat);

        Play.Teleport(point.Position + away * 2.5f).Face(point.Position + away * 20).Wait(0.5f);
        Assert.True(Faded());

        Play.Face(point.Position).Wait(0.5f);
        Assert.False(clover.Material.IsTransparent || sign.Get<CanvasGroup>()?.Alpha < 1);
    }

    [Fact]
    public void A_giant_mount_turns_to_a_ghost_only_while_its_head_hides_its_rider()
    {
        Launch(save => save.Riding("owl", 4, WorkerQuality.Diamond));
        var mount = Play.Player.animator.ridingAnimal!.SceneObject;
        bool Ghostly() => mount.GetAllInChildren<MeshRenderer>().Any(part => part.Material.IsTransparent);
        // Taken before any fading, to show later that the ghost look leaves each part's finish
        // alone. The check for Diamond makes sure that there is a special finish to lose.
        var finishes = mount.GetAllInChildren<MeshRenderer>().ConvertAll(part => part.Material.Finish);
        Assert.Contains(Finish.Diamond, finishes);
        Play.Teleport(VillagePlan.Green.Position + Vector3.Back * 14).Wait(0.5f);

        Play.Hold(0.6f, Key.W).Wait(0.5f);
        Assert.False(Ghostly());

        // Its rider is looked at over its head, unless the camera looks up at it from in front.
        Play.Hold(0.6f, Key.S).Wait(0.5f);
        Assert.False(Ghostly());
        // A negative angle makes the camera look up from below, which brings the mount's head in
        // front of its rider.
        TPSCameraTarget.Required.SetTargetAngleX(-20);
        Play.Wait(0.5f);
        Assert.True(Ghostly());
        Assert.Equal(finishes, mount.GetAllInChildren<MeshRenderer>().ConvertAll(part => part.Material.Finish));
        // Only the mount may turn transparent; the rider's own model has to stay solid.
        Assert.DoesNotContain(Play.Player.animator.graphic.Model!.SceneObject.GetAllInChildren<MeshRenderer>(),
            part => part.Material.IsTransparent);
    }

    /// <summary>A bird holds its head high over its rider, and from behind would hide all the way ahead.</summary>
    [Fact]
    public void On_a_mount_whose_head_stands_over_its_rider_the_view_looks_on_over_the_head()
    {
        Launch(save => save.Riding("phoenix", 4));
        Play.Wait(1);
        var mount = Play.Player.animator.ridingAnimal!;
        // Climbs the parents until one is named "head", and gives up at an object that carries a
        // Model or has no parent. A part therefore counts only if the head lies between it and its
        // model's root.
        static bool OnTheHead(Transform part) => part.SceneObject.Get<Model>() is null
            && (part.SceneObject.Name == "head" || part.Parent is { } up && OnTheHead(up));
        // The rider may hang below the mount and has a head too, so parts whose nearest Model is
        // not the mount's own are left out. The result is the world height of the mount's topmost
        // head part.
        float crown = mount.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(part => part.SceneObject.GetInParents<Model>()?.SceneObject == mount.SceneObject && OnTheHead(part.Transform))
            .Max(part => part.Bounds.Max.Y);

        // Confirms the premise first: if the head were low, the camera check that follows would
        // prove nothing about looking over it.
        Assert.True(crown > mount.RideSlot.Position.Y + 1.5f, "The rider's head is higher than the bird's.");
        Assert.InRange(TPSCameraTarget.Required.Transform.Position.Y - crown, 0.1f, 0.6f);
    }

    /// <summary>A pet strolls about its pen far slower than it runs, and must not scurry on the spot.</summary>
    [Fact]
    public void A_strolling_pet_covers_as_much_ground_with_each_step_as_when_it_runs()
    {
        Launch();
        // Fliers hover wherever they go, so only a walker shows its steps.
        var (yard, pen) = Play.EggWorld.GetBotHouses().SelectMany(yard => yard.animals.Select(pen => (yard, pen)))
            .First(each => each.pen.worker!.graphic.Model is { CanFly: false });
        var pet = pen.worker!.graphic.Model!.Require<Model>();

        // Near enough that its legs are drawn, so move.
        Play.Teleport(yard.Transform.Position + Vector3.Back * 9);
        var leg = pet.Joint("right leg");
        // The runner built below gets the same scale, so both measures of ground per step are for
        // legs of one length.
        float scale = pet.Main.WorldScale.Z;

        // Each walk is counted from half a second in, once its legs have settled into their pace.
        List<float> swings = [];
        var (walked, steps, walking, last) = (0f, 0, 0f, pet.Transform.Position);
        // Ends after 20 units of counted walking, or after two simulated minutes if the pet rests
        // too much to get that far.
        for (int frame = 0; frame < 120 / Play.FrameLength && walked < 20; frame++)
        {
            Play.Step();
            float step = Vector3.Distance(last, pet.Transform.Position);
            last = pet.Transform.Position;
            // Counts the seconds of unbroken walking; arriving or standing still for a frame sets
            // it back to zero.
            walking = pen.movement.reachTarget || step == 0 ? 0 : walking + Play.FrameLength;
            if (walking > 0.5f)
            {
                walked += step;
                swings.Add(Legs.Swing(leg));
            }
            else if (swings.Count > 0)
            {
                // Steps are counted walk by walk, so that the jump in leg position between two
                // walks is not taken for a step.
                steps += Legs.Steps(swings);
                swings.Clear();
            }
        }
        // Adds the walk that was still under way when the loop ended, as its swings have not been
        // counted yet.
        float strolling = walked / (steps + Legs.Steps(swings));

        var runner = PetModels.All[pet.Kind.Id].Build();
        runner.Transform.LocalScale = new(scale);
        runner.Animator.SetFloat(Animator.Hash("MoveY"), 1);
        var runningLeg = runner.Joint("right leg");
        swings.Clear();
        for (int frame = 0; frame < 4 / Play.FrameLength; frame++)
        {
            // The body is moved by hand at 3 units a second times its scale, while MoveY at 1
            // plays the running legs.
            runner.Transform.Position += Vector3.Forward * 3 * scale * Play.FrameLength;
            Play.Step();
            // The first second is left out while the legs settle, which leaves three of the four
            // seconds.
            if (frame >= 1 / Play.FrameLength) swings.Add(Legs.Swing(runningLeg));
        }
        // Speed times those three seconds, divided by the steps: at scale 2 with 12 steps it is 6
        // × 3 / 12 = 1.5 units a step.
        float running = 3 * scale * 3 / Legs.Steps(swings);

        // Walks are short, and the turns at their ends cost a little ground; a scurry takes three steps for one.
        Assert.InRange(strolling / running, 0.7f, 1.4f);
    }

    /// <summary>
    /// Heading out of the player's yard toward the green, from the luck pot, which is in the way, and from beside the gate,
    /// where the fence is. A big bee skimming the ground flies over both; a puppy stops at the fence.
    /// </summary>
    [Theory]
    [InlineData("bumblebee", 0, 0, true)]
    [InlineData("bumblebee", 1, 1.5f, true)]
    [InlineData("puppy", 1, 1.5f, false)]
    public void A_flier_rises_over_the_pot_and_the_fence_by_the_yard_gate(string mount, float right, float ahead, bool isOut)
    {
        LaunchPastTheLessons(save => save.Riding(mount, size: 2, WorkerQuality.Gold));
        var start = VillagePlan.LuckPoint.Position + new Vector3(right, 0, ahead);
        Play.Teleport(start).Face(start + Vector3.Forward * 10).Wait(0.3f);
        // The fence stands half the yard's depth beyond its centre. YardSize is flat, so its Y is
        // measured along the world's Z.
        float fence = VillagePlan.Yards[0].Position.Z + VillagePlan.YardSize.Y / 2;

        Play.Hold(2, Key.W);

        // The comparison binds before the equality, so this reads (Z > fence) == isOut and also
        // fails if the puppy gets out.
        Assert.True(Play.Feet.Z > fence == isOut, $"At {Play.Feet}, the fence at {fence}");
    }
}
