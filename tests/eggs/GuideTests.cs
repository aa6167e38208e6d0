namespace ToteTown.Tests.Eggs;

public sealed class GuideTests : EggWorldFixture
{
    static List<TutorialLineVun_Qex> Drawn() =>
        Scene.FindAll<TutorialLineVun_Qex>().FindAll(guide => guide.line.Positions.Count > 0);

    static bool ToThePot(TutorialLineVun_Qex line) => line.end!.Position.Flat.IsInRange(VillagePlan.LuckPoint.Position.Flat, 2);

    /// <summary>
    /// A player new to eggs, who has brought two workers home in the other world and one egg to the yard, picks up the next
    /// egg with a radar bought, with enough money for the luck guide, with both or with neither: the one line and the hint lead
    /// home. Once the hands are free the radar's line comes back, and the luck's only where no radar is followed; or else the
    /// word and the arrows to go for another.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Follow the radar!")]
    [InlineData(false, true, "Buy luck for rarer pets!")]
    [InlineData(true, true, "Follow the radar!")]
    [InlineData(false, false, "Ride out and grab an egg!")]
    public void With_an_egg_in_hand_the_only_line_and_the_hint_lead_to_the_yard(bool radar, bool luck, string handsFree)
    {
        Launch(save =>
        {
            Store.SetBool("complete_steal_tutorial_" + PetTable.StorageId, true);
            Store.SetBool("complete_hatch_tutorial", true);
            Store.SetInt("steal_count", 3);
            Store.SetInt("eggs_brought_home", 1);
        });
        if (luck) Wallet.Get(new(1000), quantity: 0);
        CarryAnEgg();
        if (radar) Play.EggWorld.UseRadar(new() { Rarity = Play.NearestEgg.Data.Rarity });

        Play.Step(2);
        Assert.Equal("Carry it to your yard!", Play.Hint);
        Assert.Same(Play.Yard.Transform, Assert.Single(Drawn()).end);

        Play.Tap(Key.Q).Wait(0.3f);
        Assert.Equal(handsFree, Play.Hint);
        var line = Assert.Single(Drawn());
        if (radar) Assert.Same(Play.EggWorld.radarWorker!.Transform, line.end);
        else if (luck) Assert.True(line.end!.Position.Flat.IsInRange(VillagePlan.LuckPoint.Position.Flat, 2));
        else Assert.Same(Play.NearestEgg.Transform, line.end);
    }

    /// <summary>
    /// Out beyond the gate, where the player has gone for eggs, the way back to the luck pot would trail behind them: the words
    /// and the arrows there lead a new player to an egg instead.
    /// </summary>
    [Fact]
    public void The_way_to_the_luck_pot_shows_only_within_the_village()
    {
        Launch(save =>
        {
            Store.SetBool("complete_steal_tutorial_" + PetTable.StorageId, true);
            Store.SetBool("complete_hatch_tutorial", true);
        });
        Wallet.Get(new(1000), quantity: 0);
        Play.Teleport(VillagePlan.Green.Position + Vector3.Up).Step(2);
        Assert.True(ToThePot(Assert.Single(Drawn())));

        Play.Teleport(VillagePlan.Gate.Position + new Vector3(0, 1, 20)).Step(2);
        Assert.Equal("Ride out and grab an egg!", Play.Hint);
        Assert.False(ToThePot(Assert.Single(Drawn())));

        Play.Teleport(VillagePlan.Green.Position + Vector3.Up).Step(2);
        Assert.True(ToThePot(Assert.Single(Drawn())));
    }

    /// <summary>
    /// A player new to eggs, back in the yard with money enough for luck and an egg there ready to hatch, is bidden to hatch it
    /// first; once the way is known, to buy luck. Out on the green, where the nest is not in sight, luck comes first still. The
    /// way to the luck pot shows only while the words bid the player buy luck.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Hatch your egg!")]
    [InlineData(3, false, "Buy luck for rarer pets!")]
    [InlineData(1, true, "Buy luck for rarer pets!")]
    public void An_egg_ready_in_the_yard_comes_before_luck_for_a_new_player(int trips, bool away, string hint)
    {
        Launch(save =>
        {
            Store.SetBool("complete_steal_tutorial_" + PetTable.StorageId, true);
            Store.SetBool("complete_hatch_tutorial", true);
            Store.SetInt("steal_count", 3);
            Store.SetInt("eggs_brought_home", trips);
            save.WithEgg(EggTable.All.Datas[0].ID, age: 1e6);
        });
        Wallet.Get(new(1000), quantity: 0);
        if (away) Play.Teleport(VillagePlan.Green.Position + Vector3.Right * 12);
        Play.Step(2);
        Assert.Equal(hint, Play.Hint);
        Assert.Equal(hint == "Buy luck for rarer pets!", Drawn().Exists(ToThePot));
    }

    /// <summary>
    /// From before the sell stall, from beside its back corner, from before the egg watch and from between the two stalls
    /// across the lane, the radar's line out through the gate keeps the player following it off every stall's mat, which
    /// would open its popup on the way.
    /// </summary>
    [Theory]
    [InlineData(8, 30)]
    [InlineData(10, 26)]
    [InlineData(-8, 22)]
    [InlineData(-8, 30)]
    public void The_radars_line_leads_round_the_stalls_mats(float x, float z)
    {
        LaunchPastTheLessons();
        Collider[] mats = [.. new Component[] { Scene.Find<GearCounter>()!, Scene.Find<TrackCounter>()!, Scene.Find<SellCounter>()! }
            .Select(counter => counter.Require<Collider>())];
        Play.EggWorld.UseRadar(new() { Rarity = Spawner.workers[0].Data.Rarity });

        var arrows = Play.Teleport(new(x, 0, z)).Step(2).EggWorld.radarTutorial.line.Positions;

        GuideLines.AssertWalkable(arrows);
        var bends = arrows.Distinct().ToList();
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
        {
            for (float along = 0; along <= 1; along += 0.02f)
            {
                var feet = Vector3.Lerp(from, to, along);
                foreach (var mat in mats)
                {
                    var level = feet with { Y = mat.Bounds.Center.Y };
                    Assert.True((mat.ClosestPoint(level) - level).Flat.Length() > AvatarBody.Radius,
                        $"The line from {from} to {to} runs over the mat of {mat.SceneObject.Parent?.Name} at {feet}.");
                }
            }
        }
    }

    /// <summary>
    /// Riding a pet out by the radar's line from the village gate's west end, hard by its giant egg, from along its fence
    /// inside and out, and from the east of the market lane: the arrows lead through the gate, or straight on from outside,
    /// and never back to the green's bridge for water out in the wilds, nor into the corner of the fence and the egg.
    /// </summary>
    [Theory]
    [InlineData(-10, 39)]
    [InlineData(-20, 39.4f)]
    [InlineData(11, 37)]
    [InlineData(-20, 41)]
    [InlineData(-11, 43)]
    public void A_pet_ridden_along_the_radars_line_gets_out_past_the_gate(float x, float z)
    {
        LaunchPastTheLessons().Mount(PetTable.All.GetData("puppy")!);
        var farthest = Play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers).MaxBy(egg => egg.Transform.Position.Z)!;
        Play.EggWorld.UseRadar(new() { Rarity = farthest.Data.Rarity });
        var line = Play.Teleport(new(x, 0, z)).Step(2).EggWorld.radarTutorial.line;

        Play.FollowArrows(line, seconds: 5);
        Assert.True(Play.Feet.Z > VillagePlan.Gate.Position.Z + 10, $"The pet got no farther than {Play.Feet}.");
    }

    /// <summary>
    /// Riding home with an egg from outside the village's gate, in line with it or well off to either side: the arrows cross
    /// the green's pond by its bridge, and so far in from its edges that none of them hang over the water, nor does the pet
    /// that follows them wade.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-12)]
    [InlineData(16)]
    public void A_pet_ridden_home_from_beyond_the_gate_along_the_arrows_keeps_out_of_the_pond(float x)
    {
        LaunchPastTheLessons().Mount(PetTable.All.GetData("piglet")!);
        CarryAnEgg();
        Play.Teleport(new(x, 0, VillagePlan.Gate.Position.Z + 7)).Step(2);
        var line = Assert.Single(Drawn()).line;

        for (int left = 150; left > 0 && Play.CarriedEgg is not null; left--)
        {
            GuideLines.AssertWalkable(line.Positions, line.Width);
            Play.FollowArrows(line, seconds: 0.1f);
        }
        Assert.Null(Play.CarriedEgg);
    }
}
