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
