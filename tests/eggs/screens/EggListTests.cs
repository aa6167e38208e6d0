/*
 * Checks the screens opened from the pet buttons and the market counters: the egg list, the count
 * of eggs in the world, the radars and the index. The tests open a screen through Play, press its
 * buttons and compare the rows with the tables and the player's money. LayOnly fixes which eggs
 * lie in the world and so what the radars can find, and OpenRadars opens the radar popup and
 * returns its rows. Eggs and radars are named by their index in their tables, so reordering those
 * tables changes what the tests mean.
 */
namespace ToteTown.Tests.Eggs;

public sealed class EggListTests : EggWorldFixture
{
    static readonly List<AnimalData_Qex> Eggs = EggTable.All.Datas;

    [Fact]
    public void An_egg_ripens_on_the_open_list_and_a_skipped_video_hurries_nothing()
    {
        // The second egg starts at half its waiting time, which is why its bar is expected just
        // past 0.5.
        LaunchPastTheLessons(save => save.WithEgg(Eggs[0].ID).WithEgg(Eggs[5].ID, age: Eggs[5].TimeWait / 2));
        var screen = Play.Open<EggGUI_Qex>(Play.PetHud.eggButton);
        var rows = screen.SceneObject.GetAllInChildren<EggView_Qex>();
        Assert.False(Play.PetHud.eggButton.HasRedDot() || rows[0].hatchButton.IsActiveAndEnabled);
        Assert.InRange(rows[1].progressImage.FillAmount, 0.5f, 0.55f);

        Play.Wait(rows[0].HoldingData.SaveData.GetTimeWait() + 0.6f);
        Assert.True(Play.PetHud.eggButton.HasRedDot() && rows[0].hatchButton.IsActiveAndEnabled);

        // The skipped video leaves the second egg unripe, and hatching the first removes its row,
        // so one row with its skip button remains.
        Play.Press(rows[1].skipButton).SkipAd().Press(rows[0].hatchButton).Wait(0.6f);
        Assert.Equal(["skip_egg"], Placements);
        Assert.True(Assert.Single(screen.SceneObject.GetAllInChildren<EggView_Qex>()).skipButton.IsActiveAndEnabled);
        Assert.False(Play.PetHud.eggButton.HasRedDot());
    }

    [Fact]
    public void The_eggs_in_the_world_are_counted_by_kind_with_the_least_lucky_first()
    {
        LaunchPastTheLessons();
        LayOnly(Eggs[4], Eggs[1], Eggs[1], Eggs[1]);
        var rows = Play.Visit(Scene.Find<TrackCounter>()!).spawnedItems;

        // The single egg of the luckier kind was laid first, so neither the order of laying nor
        // the higher count decides the order of rows.
        Assert.Equal([("x3 in Map", $"{Eggs[1].Luck}"), ("x1 in Map", $"{Eggs[4].Luck}")],
            rows.Select(row => (row.countText.Text, row.luckText.Text)));
    }

    [Fact]
    public void A_radar_charges_only_when_it_has_an_egg_to_find()
    {
        var radars = RadarTable.All.Datas;
        LaunchPastTheLessons(save => save.WithMoney(radars[1].Price.ToDouble()));
        LayOnly(Eggs[1], Eggs[2]);
        var rows = OpenRadars();
        // No egg lies for the first radar. These two calls must neither take money nor show an ad,
        // and the placements checked later name only the third radar.
        rows[0].ClickBuy();
        rows[0].ClickWatch();
        Play.Press(rows[2].buyButton);
        Assert.Equal(("NOT ENOUGH MONEY!", radars[1].Price, null), (Play.Toast, Play.Cash, Play.EggWorld.radarWorker));

        // The money was exactly this radar's price, so the purchase leaves zero and the next radar
        // can come only from the ad.
        Play.Press(rows[1].buyButton).Wait(0.5f);
        Assert.Equal((Eggs[1], BigNumber.Zero), (Play.EggWorld.radarWorker?.Data, Play.Cash));
        Assert.False(BasePopupGUI.HasOpeningPopup);

        Play.Press(OpenRadars()[2].watchButton).WatchAd();
        Assert.Equal(Eggs[2], Play.EggWorld.radarWorker?.Data);
        Assert.Equal(["get_radar_" + radars[2].ID], Placements);

        Assert.False(Play.PetHud.radarButton.HasRedDot());
        Wallet.Get(radars[^1].Price, quantity: 0);
        Assert.True(Play.PetHud.radarButton.HasRedDot());
    }

    /// <summary>As on the upgrades, a radar that the money does not reach is dull, and lights up once it does.</summary>
    [Fact]
    public void A_radar_that_the_money_does_not_reach_is_dull_until_it_does()
    {
        var radars = RadarTable.All.Datas;
        LaunchPastTheLessons(save => save.WithMoney(radars[1].Price.ToDouble()));
        var rows = OpenRadars();
        // Money equal to a price is enough: the row at index 1 is lit, and only those after it are
        // dull.
        Assert.Equal(radars.Select((_, i) => i > 1), rows.Select(row => IsDull(row.buyButton)));

        Wallet.Get(radars[^1].Price, quantity: 0);
        Assert.DoesNotContain(rows, row => IsDull(row.buyButton));

        static bool IsDull(Button button) =>
            button.Face.SceneObject.GetAllInChildren<Image>().Exists(plate => plate.Sprite == Skin.Slab(Skin.Quiet));
    }

    [Fact]
    public void The_index_darkens_what_was_never_owned_and_always_opens_on_the_pets()
    {
        LaunchPastTheLessons(save => save.Riding("piglet").WithEgg(Eggs[2].ID));
        var index = Play.Open<IndexGUI_Qex>(Play.PetHud.indexButton);
        var rows = index.list.Views;
        Assert.Equal(($"1 in {PetTable.All.GetData("piglet")!.Luck}", "1/27 found"), (Lit().luckText.Text, index.foundText.Text));

        Play.Scroll(index.list.scroll, -9).Wait(1).Press(index.spawnedTabs[1].Require<Button>());
        // The list was scrolled down before the tab was pressed, so finding the first egg in the
        // first row shows that it is back at the top.
        Assert.Equal(($"{Eggs[2].Luck}", Eggs[0]), (Lit().luckText.Text, rows[0].HoldingData));

        Play.Open<IndexGUI_Qex>(Play.PetHud.indexButton);
        Assert.Equal([true, false], index.spawnedTabs.Select(tab => tab.isSelected));
        Assert.Equal("piglet", Lit().HoldingData.ID);

        // A row never owned keeps lockColor. Single fails when no row or more than one is lit, so
        // it checks the darkening as well.
        IndexView_Qex Lit() => rows.Single(row => row.avatarImage.Color != row.lockColor);
    }

    [Fact]
    public void A_trial_ride_from_the_index_neither_owns_the_pet_nor_outlasts_a_restart()
    {
        LaunchPastTheLessons(save => save.Riding("piglet"));
        var index = Play.Open<IndexGUI_Qex>(Play.PetHud.indexButton);

        Play.ScrollTo<IndexView_Qex>(index.list, row => row.HoldingData.ID == "owl").ClickRide();

        // The owl flies and the piglet does not, so CanFly tells which of them is being ridden.
        Assert.True(Play.Step().Player.animator.ridingAnimal!.CanFly);
        Assert.False(Play.Restart().Start().Player.animator.ridingAnimal!.CanFly);
        Assert.Single(Play.Owned.animals.Datas);
    }

    [Fact]
    public void Each_way_to_a_screen_is_reported_under_its_own_click_id()
    {
        var hud = LaunchPastTheLessons().PetHud;
        foreach (var button in (Button[])[hud.animalButton, hud.eggButton, hud.indexButton, hud.radarButton, hud.rebirthButton])
            Play.Open<BasePopupGUI>(button);
        Play.Visit(Scene.Find<GearCounter>()!);
        Play.Visit(Scene.Find<SellCounter>()!);
        Play.Visit(Scene.Find<TrackCounter>()!);

        // In the order of the visits above, the index and the radar button both report "trail",
        // while the radar counter reports "Open_radar".
        Assert.Equal(
            ["animal_list", "egg_list", "trail", "trail", "rebirth", "Open_radar", "Open_AnimalSell", "Open_EggsInWorld"],
            Play.Logged("click_button"));
    }

    List<RadarView_Qex> OpenRadars() =>
        Play.Open<RadarGUI_Qex>(Play.PetHud.radarButton).SceneObject.GetAllInChildren<RadarView_Qex>();

    /// <summary>
    /// Gives the first lying eggs the wanted kinds and recycles the rest. The list is copied first
    /// because recycling removes eggs from workers, and at least as many eggs must lie as kinds are
    /// passed, since Zip stops at the shorter list.
    /// </summary>
    void LayOnly(params AnimalData_Qex[] kinds)
    {
        var lying = Play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers).ToList();
        foreach (var (egg, kind) in lying.Zip(kinds)) egg.SetData(kind, WorkerQuality.Normal);
        foreach (var egg in lying.Skip(kinds.Length)) egg.Recycle();
    }
}
