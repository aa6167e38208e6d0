/*
 * Plays out egg trips in the wilds: which mounts bring an egg home, what a guardian does to a
 * rider who bumps into it or robs it, and how cliffs, sky and sea treat riders. A test first
 * launches a game, mostly past the lessons, and then steers it through Play with keys, teleports
 * and waits, so that the game's own rules bring about the state asserted. Waits have to come
 * before the keys that depend on them, since eggs, guardians and the player all move on with the
 * same simulated time. RideNoseOverAnEgg does the launching and the approach for the tests that
 * take an egg from the saddle.
 */
namespace ToteTown.Tests.Eggs;

public sealed class HabitatTests : EggWorldFixture
{
    [Theory]
    [InlineData(1, "puppy")]
    [InlineData(2, "frog")]
    [InlineData(3, "ladybird")]
    [InlineData(4, "owl")]
    public void Even_the_nearest_egg_breaks_on_too_slow_a_mount(int habitat, string mount)
    {
        LaunchPastTheLessons().Mount(PetTable.All.GetData(mount)!);
        // The egg with the largest TimeBreak gives the slow mount its best chance, so losing even
        // this one speaks for the rest of the habitat.
        var egg = Play.EggsIn(Wilds.Habitats[habitat]).MaxBy(each => each.Data.TimeBreak)!;
        Assert.True(Play.TakeEgg(egg));

        Assert.False(Play.RushEggHome());

        Assert.True(egg.IsInPool);
        // Rules out a blow as the reason that the egg was lost: it went back to the pool with the
        // rider unhurt.
        Assert.False(Play.IsStruck);
    }

    [Fact]
    public void At_a_nest_a_rider_slower_than_the_gate_asks_is_told_which_mount_brings_the_egg_home()
    {
        var (puppy, frog) = (PetTable.All.GetData("puppy")!, Forest.Habitat.Mount);
        var eggs = LaunchPastTheLessons().Mount(puppy).EggsIn(Forest.Habitat);
        StandAt(eggs[0]);
        Assert.Equal("This egg would break on the way home! Ride a Frog or faster.", Play.Toast);

        // The three seconds give the first toast time to go, so that the null below tells of the
        // frog and not of the puppy's warning.
        Play.Wait(3).Mount(frog);
        StandAt(eggs[1]);
        Assert.Null(Play.Toast);

        void StandAt(AnimalWorker_Qex egg)
        {
            // The nest's position is noted before the ride, and both the guardian and the goal of
            // the walk are found from it.
            var (nest, clicker) = (egg.Transform.Position, Play.Player.Require<NearestClicker>());
            var guardian = EggTrips.GuardianOf(nest);
            Assert.True(Play.RideUpTo(nest));
            // A nest without a guardian passes at once; otherwise the rider waits for more than
            // five seconds of sleep to be left, enough to walk in unhunted. The walk ends when the
            // clicker picks this egg's own button, not merely near the nest, because the toast
            // depends on which egg is offered.
            Play.WaitUntil(() => guardian is null or { IsAsleep: true, SecondsToHunt: > 5 })
                .WalkTo(nest, until: () => clicker.FindNearest() == egg.buyButton);
        }
    }

    /// <summary>
    /// The frame rates differ on purpose: at 20 frames a second each step lasts 0.05 s, three times
    /// as long as at 60, and a fast mount covers more ground between two checks.
    /// </summary>
    [Theory]
    [InlineData("crystal_stag", 2, 4, 60)]
    [InlineData("royal_dragon", 2.5f, 5, 60)]
    [InlineData("lion", 1.6f, 4, 20)]
    [InlineData("bumblebee", 2, 5, 20)]
    public void A_better_mount_fetches_from_every_habitat_in_its_reach(string mount, float size, int reach, int framesPerSecond)
    {
        LaunchPastTheLessons().Mount(PetTable.All.GetData(mount)!, size);
        Play.FrameLength = 1f / framesPerSecond;

        // The count alone does not say which habitats are meant. Taking the first ones below
        // relies on Wilds.Habitats running from the least to the most demanding, so a reach of 4
        // means indices 0 to 3.
        Assert.Equal(reach, Wilds.Habitats.Count(habitat => Play.IsMountedFor(habitat)));
        Assert.All(Wilds.Habitats.Take(reach), habitat => Assert.True(Play.FetchEgg(habitat), $"{Play.Feet}"));
    }

    /// <summary>Head first up to an egg, until the pet's nose is over the middle of it, the rider still off its ring.</summary>
    [Theory]
    [InlineData("puppy", 3)]
    [InlineData("owl", 4)]
    public void A_rider_whose_pet_stands_over_an_egg_takes_it_from_the_saddle(string kind, float size)
    {
        var egg = RideNoseOverAnEgg(kind, size);

        var ring = egg.buyButton.Require<CylinderCollider>().Bounds;
        // Half the ring's width plus the body's radius is the distance at which the rider would
        // just touch the ring. Being farther off proves that the TAKE button comes from the pet's
        // reach, not from the rider's own.
        Assert.True(Play.Feet.DistanceXZ(ring.Center) > ring.Size.X / 2 + AvatarBody.Radius, $"The rider is in at {Play.Feet}");
        Assert.True(egg.buyButton.ShownButton is { SceneObject.IsActive: true }, $"No TAKE at {Play.Feet}");
        Assert.Same(egg, Play.Tap(Key.E).Wait(0.2f).CarriedEgg);
    }

    /// <summary>A guardian watches only near the ground, so a flier whose pet's head is over a nest must come down.</summary>
    [Fact]
    public void A_flier_over_an_egg_is_offered_it_only_near_the_ground()
    {
        var egg = RideNoseOverAnEgg("owl", 4);
        // Checked low down first, so that the button's absence later can only come from the climb.
        Assert.True(egg.buyButton.ShownButton is { SceneObject.IsActive: true }, $"No TAKE at {Play.Feet}");

        float top = egg.buyButton.Require<CylinderCollider>().Bounds.Max.Y;
        // The condition itself plays the game on: each check holds Space for one frame and then
        // compares the feet with the top of the button's collider.
        Play.WaitUntil(() => Play.Hold(Play.FrameLength, Key.Space).Feet.Y > top);

        Assert.False(egg.buyButton.ShownButton is { SceneObject.IsActive: true }, $"TAKE at {Play.Feet}");
    }

    [Fact]
    public void Bumping_into_a_sleeping_guardian_throws_the_rider_out_of_its_lair()
    {
        LaunchPastTheLessons();
        var bull = EggTrips.GuardianOf(Play.EggsIn(Farm.Habitat)[^1].Transform.Position)!;
        Play.RideUpTo(bull.Transform.Position);
        // The walk aims at the guardian's very middle and stops at the strike. With more than five
        // seconds of sleep left at the start, the blow comes from the bump and not from a hunt,
        // which the next assertion confirms.
        Play.WaitUntil(() => bull.IsAsleep && bull.SecondsToHunt > 5).WalkTo(bull.Transform.Position, until: () => Play.IsStruck);
        Assert.True(bull.IsAsleep);

        // The throw is still under way when the strike is noticed, so the landing place is read
        // only once the stun has begun.
        Play.WaitUntil(() => Play.Player.movement.IsStunning);

        // Thrown out on the side towards X = 0, but not beyond it: the feet must end between that
        // line and the lair's X.
        Assert.InRange(Play.Feet.X, 0, bull.Lair.X);
    }

    [Fact]
    public void A_guardian_that_wakes_on_a_thief_throws_the_egg_loose_in_its_lair_and_the_player_is_told()
    {
        // GuardianOf gives null for a nest that nobody watches, so the first watched one is looked
        // for.
        var egg = LaunchPastTheLessons().EggsIn(Farm.Habitat).First(each => EggTrips.GuardianOf(each.Transform.Position) is not null);
        var (bull, clicker) = (EggTrips.GuardianOf(egg.Transform.Position)!, Play.Player.Require<NearestClicker>());
        Play.RideUpTo(egg.Transform.Position);
        Play.WaitUntil(() => bull.IsAsleep && bull.SecondsToHunt > 5)
            .WalkTo(egg.Transform.Position, until: () => clicker.FindNearest() == egg.buyButton);
        // Taking the egg with less than 0.3 s of sleep left makes the guardian wake while the
        // thief is still in the lair. Taken earlier, the egg could be well on its way before the
        // hunt began.
        Play.WaitUntil(() => bull.SecondsToHunt < 0.3f).Tap(Key.E);
        Assert.Same(egg, Play.CarriedEgg);

        Play.WaitUntil(() => Play.Player.movement.IsKnockedOut, timeout: 15);

        Assert.Equal("Knocked over! Your egg fell where you were hit.", Play.Toast);
        // Loose means both: no longer in the player's hands, and not marked as collected either,
        // though it lies on the ground.
        Assert.Equal((null, false), (Play.CarriedEgg, egg.BeCollected));
        Assert.True(bull.Lair.Contains(egg.Transform.Position.XZ));
    }

    /// <summary>
    /// Along the foot of a cliff, by a rock where a diving bee was held and by a log where a frog was, neither of which
    /// stood far enough from the cliff to let a rider by.
    /// </summary>
    [Theory]
    [InlineData("bumblebee", 2, 20, 36)]
    [InlineData("frog", 1, 68, 84)]
    public void A_rider_keeps_going_along_the_foot_of_a_cliff(string mount, int habitat, float from, float past)
    {
        var land = Wilds.Habitats[habitat];
        LaunchPastTheLessons(save => save.Riding(mount));
        // One body radius in from the edge puts the rider's side right against the cliff. Both
        // rows then ask for 16 metres in three seconds, from 20 to 36 and from 68 to 84.
        Play.Teleport(land.Origin + new Vector3(-Habitat.HalfWidth + AvatarBody.Radius, 0, from)).Wait(0.3f);
        // Looking down, so that a flier dives to the ground and runs along it.
        TPSCameraTarget.Required.SetTargetAngleX(40);

        Play.Hold(3, Key.W);

        Assert.True(Play.Feet.Z > land.Origin.Z + past, $"Held up at {Play.Feet - land.Origin} in {land.Name}");
    }

    /// <summary>What stops a rider stands against a cliff or a rider's width away from it, and leaves no pocket between.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_leaves_a_gap_along_a_cliff_too_narrow_to_ride(int habitat)
    {
        var land = Wilds.Habitats[habitat];
        LaunchPastTheLessons();
        Play.Teleport(VillagePlan.Green.Position);
        const float Width = 2 * AvatarBody.Radius;

        for (float z = 0; z < land.Length; z += 0.25f)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // Just above what can be stepped onto, and at head height.
                foreach (float height in (float[])[0.5f, 1.5f])
                {
                    // The ray starts a centimetre inside the edge, clear of the cliff's own face,
                    // and points inwards. A hit within one rider's width means an obstacle with a
                    // gap behind it that a rider could get stuck in.
                    var foot = land.Origin + new Vector3(side * (Habitat.HalfWidth - 0.01f), height, z);
                    bool isNear = Casts.Ray(foot, Vector3.Right * -side, out var hit, Width, Layers.Ground, TriggerRule.Ignore);
                    Assert.False(isNear, $"{hit.Collider?.SceneObject.Name} leaves {hit.Distance} at {foot - land.Origin} in {land.Name}");
                }
            }
        }
    }

    /// <summary>
    /// Just off the brink and below it, the cliff is close behind a rider who looks up, within the reach of a pet several metres
    /// long and wide, and draws the camera in under the rider, into the pet.
    /// </summary>
    [Theory]
    [InlineData("owl")]
    [InlineData("sky_whale")]
    public void Looking_up_with_a_cliff_at_their_back_a_giant_fliers_rider_is_seen_from_outside_the_pet(string mount)
    {
        var brink = SkyIslands.Habitat.Origin;
        LaunchPastTheLessons(save => save.Riding(mount, 4)).Teleport(brink + Vector3.Back * 2).Wait(0.5f);
        Play.Input.Press(Key.W);
        // Forward until three metres past the brink, and only then down: descending any sooner
        // would set the pet on the land instead of beside the cliff.
        Play.WaitUntil(() => Play.Feet.Z > brink.Z + 3).Input.Release(Key.W);
        Play.Input.Press(Key.LeftShift);
        Play.WaitUntil(() => Play.Feet.Y < brink.Y - 6).Input.Release(Key.LeftShift);

        // Let go, the view turns for room, which takes a while.
        Play.Drag(new(640, 200), new(640, 560)).Wait(3);

        var pet = Play.Player.animator.ridingAnimal!.SceneObject;
        // Counts only meshes whose nearest Model above them is the pet itself, so that anything
        // carried under it with a Model of its own does not swell the pet's bounds.
        var parts = pet.GetAllInChildren<MeshRenderer>()
            .FindAll(part => part.SceneObject.GetInParents<Model>()?.SceneObject == pet);
        var body = parts.Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));
        var rider = Play.Player.animator.graphic.Model!;
        var (camera, head) = (Camera.Main!, rider.Require<Model>().Joint("head").Position);
        var (eye, seen) = (camera.Transform.Position, camera.WorldToViewport(head));
        string where = $"Camera at {eye - head} from the head, which is at {head - brink} from the brink";
        Assert.False(body.Contains(eye), where);
        // In view means in front of the camera, with Z above 0, and between 0 and 1 across and up
        // the screen.
        Assert.True(seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }, $"Head at {seen} in view. {where}");
        Assert.All(rider.SceneObject.GetAllInChildren<MeshRenderer>(), part => Assert.True(part.Enabled, where));
        Assert.False(Casts.Ray(eye, head - eye, out var wall, Vector3.Distance(eye, head), Layers.BlocksView, TriggerRule.Ignore),
            $"{wall.Collider?.SceneObject.Name} in the way. {where}");
        // A pet's head that hides its rider is a ghost.
        var solidParts = parts.Where(part => part.Enabled && !part.Material.IsTransparent
            && Enumerable.Range(0, 12).Any(step => part.Bounds.Contains(Vector3.Lerp(eye, head, step / 14f))));
        // The twelve samples run from the eye to 11/14 of the way to the head, about 79 per cent,
        // so a part that merely surrounds the head is not held against the view.
        Assert.Empty(solidParts.Select(part => part.SceneObject.Name));
    }

    [Fact]
    public void An_egg_dropped_into_the_sea_can_be_fished_out_from_the_air()
    {
        var sky = SkyIslands.Habitat;
        var egg = LaunchPastTheLessons().Mount(sky.Mount).EggsIn(sky)[0];
        Assert.True(Play.TakeEgg(egg));
        // Q lets the egg go five metres above the origin's height, and LeftShift then stays
        // pressed through the next assertion until the flier is close over the water.
        Play.WalkTo(sky.Origin + new Vector3(0, 5, 25)).Tap(Key.Q).Input.Press(Key.LeftShift);
        Assert.True(egg.Transform.Position.Y < SkyIslands.SeaLevel);

        Play.WaitUntil(() => Play.Feet.Y < SkyIslands.SeaLevel + 2.4f).Input.Release(Key.LeftShift);
        Play.Wait(0.6f).Tap(Key.E);

        Assert.Same(egg, Play.CarriedEgg);
        Assert.False(Play.IsStruck);
    }

    [Fact]
    public void A_flier_is_shut_in_all_round_and_sees_land_or_sea_below_the_horizon()
    {
        LaunchPastTheLessons().Mount(SkyIslands.Habitat.Mount).Hold(6, Key.Space);
        Assert.InRange(Play.Feet.Y, Wilds.Ceiling - 3, Wilds.Ceiling);

        // Flattens each ground and water mesh to a rectangle seen from above. The extra centimetre
        // on the low edges closes hairline seams where two sheets meet.
        var sheets = Scene.FindAll<MeshRenderer>().Where(each => each.SceneObject.Name is "Ground" or "Pool")
            .Select(sheet => Rect.Between(sheet.Bounds.Min.XZ - new Vector2(0.01f), sheet.Bounds.Max.XZ)).ToList();
        Vector3[] spots =
            [VillagePlan.Green.Position, .. Wilds.Habitats.Select(habitat => habitat.Origin + Vector3.Forward * 30)];
        foreach (var spot in spots)
        {
            // Each spot is looked at from the height reached in the climb, by rays alone, so the
            // player need not fly there.
            var eye = spot with { Y = Play.Feet.Y };
            Assert.True(Casts.Ray(eye, Vector3.Up, out _, 5, Layers.Ground, TriggerRule.Ignore), $"Open above {eye}");
            for (int yaw = 0; yaw < 360; yaw += 3)
            {
                var way = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
                bool isClosed = Casts.Ray(eye, way, out var wall, 600, Layers.Ground, TriggerRule.Ignore);
                Assert.True(isClosed, $"Open from {eye} at {yaw}");
                // Past the wall that closes the view, every ten metres out to the camera's far
                // clip must still lie over some sheet, or the void would show below the horizon.
                for (float beyond = 5; beyond < Camera.Main!.FarClip; beyond += 10)
                {
                    var seen = (wall.Point + way * beyond).XZ;
                    Assert.True(sheets.Exists(sheet => sheet.Contains(seen)), $"Void at {seen}");
                }
            }
        }
    }

    /// <summary>
    /// Launches its own game, so a caller must not launch one first. The egg is chosen while the
    /// player stands on the green, then approached from ten metres behind, which leaves only the
    /// last stretch to ride nose first.
    /// </summary>
    AnimalWorker_Qex RideNoseOverAnEgg(string kind, float size)
    {
        LaunchPastTheLessons(save => save.Riding(kind, size)).Teleport(VillagePlan.Green.Position + Vector3.Up);
        var egg = Play.Wait(0.5f).NearestEgg;
        Play.Teleport(egg.Transform.Position + Vector3.Back * 10).Wait(0.3f);
        RideNoseTo(egg.Transform.Position, within: 0.2f);
        return egg;
    }
}
