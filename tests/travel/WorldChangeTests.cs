/*
 * Moves the player between the egg world and the worker world and checks that nothing stays
 * behind, nothing leaks, and the banner, videos and screens speak of the right world. The long
 * test makes ten round trips, each time leaving things in hand or in the pool before it goes, and
 * takes a census on each return. Worlds are remembered through weak references only, so that a
 * collection at the end can tell whether something else still holds one.
 */
using System.Runtime.CompilerServices;

namespace ToteTown.Tests.Travel;

public sealed class WorldChangeTests : EggWorldFixture
{
    [Fact]
    public void Twenty_changes_of_world_leak_nothing_and_show_nothing_of_one_world_in_the_other()
    {
        // The ridden owl, the pet and the egg are things of the egg world that could wrongly come
        // along on a trip.
        Launch(save => save.Riding("owl").WithPet("fox").WithEgg("royal_egg"));
        List<Census> counts = [];
        List<WeakReference> leftBehind = [];

        // Each pass makes two changes of world, hence twenty. The census is taken only back in the
        // egg world, so like is compared with like.
        for (int trip = 0; trip < 10; trip++)
        {
            leftBehind.Add(StirThingsUp());
            Play.ChangeWorld(WorkerWorld.SceneName);
            AssertNothing(BelongsToEggWorld);

            leftBehind.Add(RideABike());
            Play.ChangeWorld(EggWorld.SceneName).Wait(3);
            AssertNothing(BelongsToWorkerWorld);
            Assert.Null(Play.CarriedEgg);
            counts.Add(TakeCensus());
        }

        AssertFlat(counts.ConvertAll(count => count.Objects));
        AssertFlat(counts.ConvertAll(count => count.Listeners));
        AssertFlat(counts.ConvertAll(count => count.Tweens));

        // There are twenty references, one taken before each departure. A world still alive after
        // the collection is held by something that outlived it.
        GC.Collect();
        Assert.DoesNotContain(leftBehind, world => world.IsAlive);
    }

    [Fact]
    public void The_banner_speaks_of_the_world_that_it_is_shown_in()
    {
        Launch();
        var banner = Scene.Find<HouseAds>()!.banner;
        int framesAmiss = 0;

        foreach (string world in new[] { WorkerWorld.SceneName, EggWorld.SceneName })
        {
            Play.ChangeWorld(world);
            for (int frame = 0; frame < 60 * 25; frame++)
            {
                Play.Step();
                // A frame counts as amiss only while the banner is up with a headline that is not
                // among the current world's tips. Over 1500 frames in each world, three such
                // frames are allowed in all.
                if (banner.SceneObject.IsActive && HouseAdTips.ForThisWorld().All(tip => tip.Headline != banner.headline.Text))
                    framesAmiss++;
            }
        }

        Assert.InRange(framesAmiss, 0, 3);
    }

    [Fact]
    public void The_videos_speak_of_the_world_that_the_game_opens_in_while_it_is_still_being_built()
    {
        Launch().Wait(2).Restart();
        Play.WaitUntil(() => WorldLoader_Qex.Ins?.currentWorld is not null);
        // This shows that the wait ended early enough: the egg manager does not exist yet, so the
        // tips have to be chosen without it.
        Assert.Null(StealEggManager_Qex.Ins);
        Assert.Same(HouseAdTips.Eggs, HouseAdTips.ForThisWorld());
    }

    [Fact]
    public void The_worlds_screen_marks_the_world_that_the_player_is_in_and_its_button_says_it_goes_on_there()
    {
        Launch();
        foreach (string world in new[] { WorkerWorld.SceneName, EggWorld.SceneName })
        {
            Play.ChangeWorld(world).Press(Scene.Find<PlayGUIVun_Qex>()!.modeButton).WatchAnyAd()
                .WaitUntil(() => Scene.Find<ModeItem_Qex>() is not null).Step(2);
            // A card is marked if it has an active image named "Here", and exactly one card may
            // have it.
            var marked = Scene.FindAll<ModeItem_Qex>()
                .Where(card => card.SceneObject.GetAllInChildren<Image>().Any(image => image.SceneObject is { Name: "Here", IsActive: true }))
                .Select(card => card.HoldingData.ID);
            Assert.Equal([world], marked);
            var buttons = Scene.FindAll<ModeItem_Qex>().ToDictionary(card => card.HoldingData.ID, card => card.playButton.Caption.Text);
            Assert.Equal("CONTINUE", buttons[world]);
            // Assert.Single also demands that there is exactly one other card, so a third world
            // would fail here.
            Assert.Equal("PLAY", Assert.Single(buttons, other => other.Key != world).Value);
            // The screen is closed before the next pass, whose wait for a card would otherwise be
            // met by one left over from this pass.
            Play.Press(GUIController.Ins.GetGUI<ModeGUI_Qex>()!.closeButtons[0]).Wait(0.5f);
        }
    }

    [Fact]
    public void The_travel_screen_names_the_world_on_the_way()
    {
        Launch();
        Play.ChangeWorld(WorkerWorld.SceneName).Press(Scene.Find<PlayGUIVun_Qex>()!.modeButton).WatchAnyAd()
            .WaitUntil(() => Scene.Find<ModeItem_Qex>() is not null).Step(2);
        var eggs = Scene.FindAll<ModeItem_Qex>().Single(card => card.HoldingData.ID == EggWorld.SceneName);
        Play.Press(eggs.playButton).WaitUntil(() => Scene.Find<LoadWorldGUIVun_Qex>() is { SceneObject.IsActive: true });

        var words = Scene.Find<LoadWorldGUIVun_Qex>()!.SceneObject.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains("to Egg Village", words);
    }

    /// <summary>A screen or a pooled thing that is first needed on a later trip is one small step up; a leak climbs.</summary>
    static void AssertFlat(List<int> counts)
    {
        // Ten counts may rise five times at most, and from 100 the last may reach 105. A leak of
        // one object a trip would rise nine times and end at 109, failing on both.
        int rises = counts.Zip(counts.Skip(1)).Count(step => step.Second > step.First);
        Assert.True(rises <= counts.Count / 2 && counts[^1] <= counts[0] * 1.03 + 2, $"Not flat: {string.Join(' ', counts)}");
    }

    // Like the others that touch a world, it is kept out of the test's own frame, whose temporaries would hold that world.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void AssertNothing(Predicate<Component> belongsElsewhere) =>
        Assert.DoesNotContain(Scene.FindAll<Component>(), belongsElsewhere);

    /// <summary>
    /// Models share one component type across the worlds, so a pet or an egg is told by its kind
    /// and not by its namespace.
    /// </summary>
    static bool BelongsToEggWorld(Component component) => component.GetType().Namespace == typeof(EggWorld_Qex).Namespace
        || component is Model { Kind: var kind } && (PetModels.All.Contains(kind) || EggModels.All.Contains(kind));

    /// <summary>
    /// WorkerModel_Qex alone does not prove a worker. The kind of its model has to be a worker's as
    /// well.
    /// </summary>
    static bool BelongsToWorkerWorld(Component component) => component is WorkerVun_Qex or WorkerHouseVun_Qex or PhysicVehicle
        || component is WorkerModel_Qex && WorkerModels.All.Contains(component.Require<Model>().Kind);

    /// <summary>A model counts as one object: the bots' pets are drawn anew each time, and differ in their joints.</summary>
    static Census TakeCensus() => new(
        Scene.Objects.Count(each => each.Parent?.GetInParents<Model>() is null), Signal.TotalListeners, Tween.RunningCount);

    /// <summary>
    /// Taken before the change, it lets the test ask later whether that world was collected without
    /// keeping it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ThisWorld() => new(WorldLoader_Qex.Required.worldManager);

    /// <summary>Leaves an egg in hand, the radar on, and pens and pawns in the pool.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference StirThingsUp()
    {
        CarryAnEgg();
        Play.EggWorld.UseRadar(new());
        Play.Owned.UnequipAnimal("pet1");
        return ThisWorld();
    }

    /// <summary>Leaves a bike in the pool.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference RideABike()
    {
        // The save rides an owl, so this checks that the mount did not follow the player into the
        // worker world.
        Assert.Null(Play.Player.animator.ridingAnimal);
        Play.Player.movement.SpawnBike();
        // R puts the bike away only if there is one, so its arrival is checked first.
        Play.Wait(0.5f).Expect(Play.Player.movement.HasBike).Tap(Key.R);
        return ThisWorld();
    }

    /// <summary>
    /// It holds plain numbers, so keeping ten of them keeps no scene object alive.
    /// </summary>
    sealed record Census(int Objects, int Listeners, int Tweens);
}
