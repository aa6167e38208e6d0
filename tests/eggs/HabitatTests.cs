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
        var egg = Play.EggsIn(Wilds.Habitats[habitat]).MaxBy(each => each.Data.TimeBreak)!;
        Assert.True(Play.TakeEgg(egg));

        Assert.False(Play.RushEggHome());

        Assert.True(egg.IsInPool);
        Assert.False(Play.IsStruck);
    }

    [Theory]
    [InlineData("crystal_stag", 2, 4, 60)]
    [InlineData("royal_dragon", 2.5f, 5, 60)]
    [InlineData("lion", 1.6f, 4, 20)]
    [InlineData("bumblebee", 2, 5, 20)]
    public void A_better_mount_fetches_from_every_habitat_in_its_reach(string mount, float size, int reach, int framesPerSecond)
    {
        LaunchPastTheLessons().Mount(PetTable.All.GetData(mount)!, size);
        Play.FrameLength = 1f / framesPerSecond;

        Assert.Equal(reach, Wilds.Habitats.Count(habitat => Play.IsMountedFor(habitat)));
        Assert.All(Wilds.Habitats.Take(reach), habitat => Assert.True(Play.FetchEgg(habitat), $"{Play.Feet}"));
    }

    [Fact]
    public void Bumping_into_a_sleeping_guardian_throws_the_rider_out_of_its_lair()
    {
        LaunchPastTheLessons();
        var bull = EggTrips.GuardianOf(Play.EggsIn(Farm.Habitat)[^1].Transform.Position)!;
        Play.RideUpTo(bull.Transform.Position);
        Play.WaitUntil(() => bull.IsAsleep && bull.SecondsToHunt > 5).WalkTo(bull.Transform.Position, until: () => Play.IsStruck);
        Assert.True(bull.IsAsleep);

        Play.WaitUntil(() => Play.Player.movement.IsStunning);

        Assert.InRange(Play.Feet.X, 0, bull.Lair.X);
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
                    var foot = land.Origin + new Vector3(side * (Habitat.HalfWidth - 0.01f), height, z);
                    bool isNear = Casts.Ray(foot, Vector3.Right * -side, out var hit, Width, Layers.Ground, TriggerRule.Ignore);
                    Assert.False(isNear, $"{hit.Collider?.SceneObject.Name} leaves {hit.Distance} at {foot - land.Origin} in {land.Name}");
                }
            }
        }
    }

    [Fact]
    public void An_egg_dropped_into_the_sea_can_be_fished_out_from_the_air()
    {
        var sky = SkyIslands.Habitat;
        var egg = LaunchPastTheLessons().Mount(sky.Mount).EggsIn(sky)[0];
        Assert.True(Play.TakeEgg(egg));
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

        var sheets = Scene.FindAll<MeshRenderer>().Where(each => each.SceneObject.Name is "Ground" or "Pool")
            .Select(sheet => Rect.Between(sheet.Bounds.Min.XZ - new Vector2(0.01f), sheet.Bounds.Max.XZ)).ToList();
        Vector3[] spots =
            [VillagePlan.Green.Position, .. Wilds.Habitats.Select(habitat => habitat.Origin + Vector3.Forward * 30)];
        foreach (var spot in spots)
        {
            var eye = spot with { Y = Play.Feet.Y };
            Assert.True(Casts.Ray(eye, Vector3.Up, out _, 5, Layers.Ground, TriggerRule.Ignore), $"Open above {eye}");
            for (int yaw = 0; yaw < 360; yaw += 3)
            {
                var way = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
                bool isClosed = Casts.Ray(eye, way, out var wall, 600, Layers.Ground, TriggerRule.Ignore);
                Assert.True(isClosed, $"Open from {eye} at {yaw}");
                for (float beyond = 5; beyond < Camera.Main!.FarClip; beyond += 10)
                {
                    var seen = (wall.Point + way * beyond).XZ;
                    Assert.True(sheets.Exists(sheet => sheet.Contains(seen)), $"Void at {seen}");
                }
            }
        }
    }
}
