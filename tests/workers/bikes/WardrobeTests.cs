/*
 * Checks what the skin and bike cards offer at each stage of ownership, how stands and videos hand
 * goods out, and that buying and riding work in the full world. The tests open a shop through its
 * button, sort the cards by index so that positions match the table, and press the cards' own
 * buttons. The Offer helpers turn a card into one word by looking at which of its parts is active,
 * so a whole shelf can be compared as text. The world is started anew for each test.
 */
namespace ToteTown.Tests.Bikes;

/// <summary>The shops, the stands and the bike stop, in the worker world.</summary>
public sealed class WardrobeTests : IDisposable
{
    readonly Playthrough play = new Playthrough().Start();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_skin_is_given_only_for_a_whole_video_and_its_stand_goes_for_good()
    {
        var stand = Scene.Find<GetSkinPoint>()!;
        play.Press(Scene.Find<PlayGUIVun_Qex>()!.skinButton).Wait(0.5f);
        var cards = Scene.FindAll<SkinItemVun_Qex>().OrderBy(card => card.Index).ToList();
        // This card sells the same skin that the stand gives away, which lets one purchase be
        // checked in both places.
        var (first, shown) = (cards[0], cards.Single(card => card.HoldingData.ID == stand.data!.ID));

        play.Press(shown.getButton).SkipAd();
        // A skipped video must change nothing: the first skin is still worn and the stand still
        // open.
        Assert.Equal(("worn", "get", true), (Offer(first), Offer(shown), stand.IsActiveAndEnabled));
        play.Press(shown.getButton).WatchAd();
        Assert.Equal(("use", "worn", false), (Offer(first), Offer(shown), stand.IsActiveAndEnabled));
        play.Press(first.useButton);
        Assert.Equal(("worn", "use"), (Offer(first), Offer(shown)));

        play.Restart().Start();
        // After a restart the stand is not even in the scene, so ownership was read back from the
        // save.
        Assert.Null(Scene.Find<GetSkinPoint>());
    }

    [Fact]
    public void Each_bike_unlocks_the_next_and_costs_its_count_of_videos()
    {
        play.Press(Scene.Find<BikePlayUI_Qex>()!.bikeButton).Wait(0.5f);
        var cards = Scene.FindAll<BikeView_Qex>().OrderBy(card => card.Index).ToList();
        // Reads the cards again at each call, so the same function describes the shelf before and
        // after a purchase.
        string Shelf() => string.Join(", ", cards.Select(Offer));
        var prices = cards.ConvertAll(card => card.HoldingData.AdsPrice);
        Assert.Equal($"in use, 0/{prices[1]}, locked, at a stand, locked", Shelf());
        Assert.Equal(cards.Select(card => $"+{card.HoldingData.BoostSpeed * 100:0}%"), cards.Select(card => card.speedText.Text));

        // Paying the second bike off puts the player on it and turns the third from locked to
        // counting; one video then makes that 1 of its price.
        play.WatchFor(cards[1].watchButton, prices[1]).WatchFor(cards[2].watchButton);
        Assert.Equal($"equip, in use, 1/{prices[2]}, at a stand, locked", Shelf());

        // One video was already counted, so the rest is the price less one. Owning the third bike
        // makes the fourth show its count in place of the stand's label.
        play.WatchFor(cards[2].watchButton, prices[2] - 1).Press(cards[0].equipButton);
        Assert.Equal($"in use, equip, equip, 0/{prices[3]}, locked", Shelf());
    }

    /// <summary>The shop gives only the next bike, but a stand may give one further on.</summary>
    [Fact]
    public void A_locked_bike_that_its_stand_gives_is_not_called_locked_in_the_shop()
    {
        var stand = Scene.Find<GetWingPoint_Qex>()!;
        play.Press(Scene.Find<BikePlayUI_Qex>()!.bikeButton).Wait(0.5f);
        var card = Scene.FindAll<BikeView_Qex>().Single(card => card.HoldingData.ID == stand.wingData.ID);
        // The bike really is locked by the shop's order; only the stand's offer changes what the
        // card says.
        Assert.False(card.HoldingData.IsUnlocked);
        Assert.True(stand.IsActiveAndEnabled);

        Assert.Equal("at a stand", Offer(card));
    }

    [Fact]
    public void The_first_locked_bike_is_the_first_in_the_table_that_is_not_owned()
    {
        var table = DataManagerVun_Qex.Required.Bikes!;
        Assert.Same(table.Datas[1], table.GetFirstLock());

        // Owning a bike further on leaves a gap, and the search must still stop at the first bike
        // missing and not go on from the last one owned.
        table.Datas[3].Own();
        Assert.Same(table.Datas[1], table.GetFirstLock());

        table.Datas.ForEach(bike => bike.Own());
        Assert.Null(table.GetFirstLock());
    }

    [Fact]
    public void The_skin_list_acts_on_its_selected_card_and_on_nothing_without_one()
    {
        play.Press(Scene.Find<PlayGUIVun_Qex>()!.skinButton).Wait(0.5f);
        var list = Scene.Find<SelectSkinListVun_Qex>()!;
        var cards = Scene.FindAll<SkinItemVun_Qex>().OrderBy(card => card.Index).ToList();
        // Nothing is selected yet, so both calls must pass without an exception and without
        // bringing up an ad.
        list.Watch();
        list.OnClickUse();
        Assert.Null(play.Wait(0.5f).AdOnScreen);

        list.selectingSkin = cards[2];
        list.Watch();
        play.WatchAd();
        list.selectingSkin = cards[0];
        list.OnClickUse();
        Assert.Equal(("worn", "use"), (Offer(cards[0]), Offer(cards[2])));
    }

    [Fact]
    public void A_buy_button_sells_only_while_the_money_lasts()
    {
        var button = Canvas.Create("Shop", SortOrder.Popup).BuyButton("");
        var buy = button.With(new UIBuyButton_Qex
        {
            button = button,
            priceText = button.With(new PriceTextVun_Qex { priceText = button.Caption }),
        });
        int sold = 0;
        buy.OnBuySuccess += () => sold++;
        buy.SetPrice(new(60));
        CurrencyManager_Qex.Required.Get(new(100), quantity: 0);

        // With 100 in hand the first press takes 60; the 40 left cannot pay again, so the second
        // press must neither sell nor charge.
        play.Step().Press(button).Press(button);

        Assert.Equal((1, "$60", "40"), (sold, button.Caption.Text, play.Cash.RoundString(1)));
    }

    [Fact]
    public void A_rider_picks_up_delivers_and_collects()
    {
        // The walk ends as soon as the zone has given a bike, and all the carrying after it is
        // done while riding.
        play.WalkTo(PlazaPlan.BikeZone.Position, until: () => play.Player.movement.HasBike);
        play.PickUp(play.SpotWorker()).CarryHome();
        var slot = play.Home.slots[0];
        Assert.True(slot.HasWorker);

        // The pad needs a few seconds to earn something before the ride onto it can collect.
        play.Wait(3).WalkTo(slot.moneyProducer.Transform.Position);
        Assert.True(play.Cash > BigNumber.Zero && play.Player.movement.HasBike);
    }

    static string Offer(SkinItemVun_Qex card) =>
        Shown((card.usingGroup, "worn"), (card.useButton.SceneObject, "use"), (card.getButton.SceneObject, "get"));

    static string Offer(BikeView_Qex card) => Shown(
        (card.usingGroup, "in use"), (card.equipButton.SceneObject, "equip"), (card.lockGroup!, "locked"),
        (card.standGroup!, "at a stand"), (card.watchButton.SceneObject, card.adsTxt.text.Text));

    /// <summary>
    /// Single throws unless exactly one part is active, so every reading also proves that a card
    /// never shows two offers at once, or none.
    /// </summary>
    static string Shown(params (SceneObject Part, string Word)[] parts) => parts.Single(each => each.Part.IsActive).Word;
}
