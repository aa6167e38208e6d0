/*
 * Covers what can be owned, unlocked or claimed: skins and bikes, worlds within a mode, and
 * rebirth records. The first test launches the game, because owning has to reach the data manager
 * and the analytics and survive a restart. The others work on small tables made on the spot and
 * need no managers.
 */
namespace ToteTown.Tests.Flow;

public sealed class OwnershipTests : BareGame
{
    [Fact]
    public void Owning_cascades_first_so_that_the_outer_skin_ends_up_worn()
    {
        Launch();
        SkinDataFep plain = Skin("plain"), extra = Skin("extra"), bundle = Skin("bundle");
        var bike = new BikeData { ID = "bike", GroupID = "bikes", ModelTemplate = Unbuilt<VehicleModel>() };
        // Unlocked from the start, so owning the bike later brings no "unlock bike".
        bike.DefaultUnlocked = true;
        (bundle.FeaturesToUnlock, bundle.FeaturesToOwn) = ([plain], [extra, bike]);
        List<SkinDataFep> skins = [plain, extra, bundle];
        List<string> news = [];
        LockedFeatureData.OnUnlocked.Listen(id => news.Add("unlock " + id));
        LockedFeatureData.OnOwned.Listen(id => news.Add("own " + id));
        DataManagerVun_Qex.OnChangeUsingSkin.Listen(skin => news.Add("wear " + skin?.ID));
        DataManagerVun_Qex.OnChangeUsingWing.Listen(wing => news.Add("ride " + wing?.ID));
        // With nothing chosen yet the list answers with its first skin, though that skin doesn't
        // count as in use.
        Assert.Equal((plain, false), (skins.UsingData(), plain.IsUsing()));

        // Unlocks the bundle and plain, then owns extra and the bike, and only then the bundle
        // itself. A skin is worn as soon as it is owned, so the last one wins. The bike is not
        // ridden until Use is called.
        bundle.Own();
        bike.Use();
        engine.Step(2);

        Assert.Equal(
            "unlock bundle, unlock plain, unlock extra, own extra, wear extra, own bike, own bundle, wear bundle, ride bike",
            string.Join(", ", news));
        Assert.Equal(["own_shop id=extra", "own_wing id=bike", "own_shop id=bundle"], events[^3..]);
        engine.Restart();
        // Read back from the store: plain was only unlocked by the bundle and never owned.
        Assert.Equal((bundle, true, false), (skins.UsingData(), plain.IsUnlocked, plain.IsOwned));
        Assert.Equal((1, "bundle"), (Store.GetInt("FEATURE_OWNED_bike", 0), Store.GetString("equiping_id_skins", "")));
    }

    [Fact]
    public void A_mode_plays_its_last_unlocked_world_and_locking_returns_to_the_default()
    {
        var mode = new ListWorldData_Qex { Datas = [World("a"), World("b"), World("c")] };
        Assert.Equal("a", mode.PlayingWorld().ID);

        mode.Datas[1].DefaultUnlocked = true;
        mode.Datas[2].Unlock();
        Assert.Equal("c", mode.PlayingWorld().ID);

        // Lock takes back the unlocking of "c", but "b" is unlocked by default and stays so, which
        // makes it the last open world.
        mode.Datas.ForEach(world => world.Lock());
        Assert.Equal("b", mode.PlayingWorld().ID);
    }

    [Fact]
    public void Rebirth_records_are_claimed_in_order_and_announced_once_owned()
    {
        var table = new ListRebirthData_Qex { Datas = [new() { ID = "first" }, new() { ID = "second" }] };
        List<string?> lastOwned = [];
        RebirthData_Qex.OnClaimed.Listen(() => lastOwned.Add(table.GetLastOwn()?.ID));

        // The third round finds no unclaimed record, gets null and announces nothing. The listener
        // already sees the new record as owned, so the claim is stored before it is announced.
        for (int claim = 0; claim < 3; claim++) table.GetFirstRebirth()?.Claim();

        Assert.Equal(["first", "second"], lastOwned);
    }

    /// <summary>
    /// An index outside the table is drawn to its nearest end: -4 acts as 0, and int.MaxValue as
    /// the last row, 2, which has no next level.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, 2f)]
    [InlineData(1, 2, 3f)]
    [InlineData(2, 3, null)]
    [InlineData(int.MaxValue, 3, null)]
    public void Any_stored_rebirth_index_finds_a_row_without_an_error(int stored, float multiplier, float? next)
    {
        var ladder = new RebirthData_Pim { Rebirths = [new(0, 1, new(0)), new(1, 2, new(1e6)), new(2, 3, new(1e9))] };
        Store.SetInt("rebirth_level", stored);

        Assert.Equal(multiplier, ladder.GetRebirthLevel(ladder.CurrentIndex)?.MoneyMult);
        Assert.Equal(next, ladder.NextRebirthLevel(ladder.CurrentIndex)?.MoneyMult);
    }

    static SkinDataFep Skin(string id) => new() { ID = id, GroupID = "skins", ModelTemplate = Unbuilt<HumanoidModel>() };

    /// <summary>
    /// Throws when a model is built, so a test fails if owning or wearing tries to create one.
    /// </summary>
    static ITemplate<T> Unbuilt<T>() where T : Component =>
        Template.Of<T>(() => throw new InvalidOperationException("Owning needs no model."));
}
