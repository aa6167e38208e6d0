/*
 * Tests the buttons that appear for points in the world when the player comes near, from showing
 * and paying to their places on screen. The constructor enters a practice yard, and each test sets
 * points there, moves the player or lets time pass, and reads ShownButton, which is null while a
 * point shows nothing. Buttons are pooled and pass from one point to another, so some tests check
 * that nothing of the former showing or owner clings to them. The layout tests wait before they
 * measure, so that the buttons have come to rest.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Flow;

public sealed class WorldButtonTests : IDisposable
{
    readonly Playthrough play = new();
    readonly SceneObject yard;

    public WorldButtonTests() => yard = PracticeYard.Enter(play).SceneObject;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_button_shows_its_latest_content_only_while_the_player_is_at_a_point_that_is_switched_on()
    {
        var point = yard.UpgradeButton(new(0, 0, 5));
        point.Interactable = false;
        // The content is set while no button is shown, so the point has to keep it until one
        // appears. Level 0 reads "Level 1" on the button.
        point.SetLevel(0, new(10));
        play.Approach(point);
        Assert.Null(point.ShownButton);

        // The player already stands at the point, so switching it on must bring up the button at
        // once, without another step.
        point.Interactable = true;
        Assert.Equal("Level 1", point.ShownButton!.levelText.Text);

        play.WalkTo(Vector3.Zero);
        Assert.Null(point.ShownButton);
    }

    /// <summary>
    /// The price is 60: 100 pays it and leaves 40, while 59 is one short, so the click counts but
    /// nothing is bought. With manualSpend the click is reported, yet the button neither charges
    /// nor announces a purchase.
    /// </summary>
    [Theory]
    [InlineData(100, false, 1, 40)]
    [InlineData(59, false, 0, 59)]
    [InlineData(100, true, 0, 100)]
    public void A_buy_button_charges_once_and_only_what_can_be_paid(int money, bool manualSpend, int purchases, int left)
    {
        CurrencyManager_Qex.Required.Get(new(money), quantity: 0);
        var point = yard.BuyButton("BUY", Icons.Cash, new(0, 0, 5));
        var (clicks, bought) = (0, 0);
        point.manualSpend = manualSpend;
        point.SetPrice(new(60));
        point.OnClickEvent += () => clicks++;
        point.OnBuySuccess += () => bought++;

        // The second showing takes the first one's button from the pool.
        play.Approach(point).WalkTo(Vector3.Zero).Use(point);

        // One click is expected although the point was shown twice; a handler left on the pooled
        // button by the first showing would make it two.
        Assert.Equal((1, purchases, new BigNumber(left)), (clicks, bought, CurrencyManager_Qex.Required.Money));
    }

    [Fact]
    public void A_fill_clicks_its_button_after_half_a_second_and_never_the_next_owner_of_that_button()
    {
        // A saved video can pay for a click at once, so the outcome shows up in the list without
        // an ad to sit through.
        DataManagerVun_Qex.Required.WatchCount = 1;
        var first = yard.AdButton("FREE", at: new(0, 0, 6), radius: 3);
        var second = yard.AdButton("FREE", at: new(0, 0, 7), radius: 3);
        List<WatchAdsButtonVun_Qex> paid = [];
        first.WithPad(radius: 1).OnGetSucess += () => paid.Add(first);
        second.OnGetSucess += () => paid.Add(second);
        second.Interactable = false;

        // At 5.5 the player is 0.5 from the first point, on its pad of radius 1, so a fill begins.
        // The swap that follows takes the button away before the fill is done, and the full second
        // of waiting must then pay neither point.
        play.WalkTo(new(0, 0, 5.5f));
        (first.Interactable, second.Interactable) = (false, true);
        play.Wait(seconds: 1);
        Assert.Empty(paid);

        first.Interactable = true;
        // 3.5 is 2.5 away from the first point: off its pad, but still within the button's radius
        // of 3. Stepping back on starts a fresh fill, and 0.6 s is just enough for its half
        // second.
        play.WalkTo(new(0, 0, 3.5f)).WalkTo(new(0, 0, 5.5f)).Wait(seconds: 0.6f);
        Assert.Equal([first], paid);
    }

    [Fact]
    public void A_button_makes_way_for_a_notice_while_it_shows()
    {
        var point = yard.SellButton(new(0, 0, 4), radius: 12);
        play.Wait(seconds: 3);
        var card = point.ShownButton!.button.RectTransform;

        var canvas = Canvas.Create("Notice", SortOrder.Notice);
        // The notice is centred on the button itself, so the two are sure to overlap unless the
        // button moves away.
        var middle = canvas.RectTransform.ScreenToLocal(card.ScreenRect.Center);
        var notice = canvas.Plate(null, 400, 112).At(middle.X, middle.Y).KeepingButtonsOff();
        play.Wait(seconds: 1);

        Assert.False(card.ScreenRect.Overlaps(notice.RectTransform.ScreenRect));
        Assert.True(point.ShownButton!.button.IsWithinReach());
    }

    [Fact]
    public void Buttons_on_one_spot_stay_apart_and_on_screen_and_only_the_nearest_shows_the_key()
    {
        var points = Enumerable.Range(1, 4).Select(i => yard.SellButton(new(0, 0, -2 * i), radius: 12)).ToList();

        play.Wait(seconds: 1);

        var cards = points.Select(point => point.ShownButton!.button.RectTransform.ScreenRect).ToList();
        // Every rectangle overlaps itself, so exactly one overlap for each card means that it
        // touches no other.
        Assert.All(cards, card => Assert.Single(cards, card.Overlaps));
        Assert.All(points, point => Assert.True(point.ShownButton!.button.IsWithinReach()));
        // The inner assertion returns the one point whose button shows the key, and the outer one
        // demands that it is the nearest.
        Assert.Same(points[0], Assert.Single(points, point => point.ShownButton!.Require<FloatingButton>().keyCap!.IsActive));
    }

    /// <summary>
    /// As among workers in the meadow, where the nearest stands in the middle and the avatar over its button, whichever of
    /// them came first.
    /// </summary>
    [Theory]
    [InlineData("012")]
    [InlineData("102")]
    [InlineData("210")]
    [InlineData("120")]
    public void In_a_crowd_each_button_stays_beside_its_own_point_and_the_key_presses_the_one_beside_the_nearest(string order)
    {
        Vector3[] spots = [new(-1.2f, 0, 1.5f), new(0, 0, 1.8f), new(1.2f, 0, 1.5f)];
        // The digits give the order in which the points are made: "102" makes the middle one
        // first. The list below sorts them back by spot, so points[1] is the middle one in every
        // case. It lies 1.8 from the origin, the outer ones about 1.92.
        var made = order.Select(i => spots[i - '0']).ToDictionary(at => at, at => yard.WorldButton("PICK UP", Icons.Carry, at, radius: 3));
        var points = spots.Select(at => made[at]).ToList();
        WorldButtonVun_Qex? pressed = null;
        points.ForEach(point => point.OnClickEvent += () => pressed = point);
        play.Wait(seconds: 1);

        foreach (var point in points)
        {
            var card = point.ShownButton!.button.RectTransform.ScreenRect.Center;
            // A button belongs beside its point if, of all the points as seen on screen, its own
            // is the closest to the button's centre.
            Assert.Same(point, points.MinBy(each => Vector2.Distance(card, OnScreen(each))));
        }
        play.Tap(Key.E).Step();
        Assert.Same(points[1], pressed);
        Assert.True(pressed!.ShownButton!.Require<FloatingButton>().keyCap!.IsActive);

        static Vector2 OnScreen(Component point)
        {
            var at = Camera.Main!.WorldToScreen(point.Transform.Position);
            return new(at.X, at.Y);
        }
    }

    /// <summary>
    /// As at the pens, where buying one shows the buy button anew, with its next price, beside the free one, and where a pet
    /// put into the pen shows its ride button for the first time, from a point made before theirs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buttons_on_one_spot_keep_their_places_when_one_is_shown_anew(bool firstShown)
    {
        // Made first but switched off, so it has no button while the other two settle. In the
        // second case it joins them later, although its point is the oldest.
        var ride = yard.AdButton("RIDE", at: new(0, 0, 5), radius: 3);
        ride.Interactable = false;
        var bought = yard.BuyButton("BUY", Icons.Cash, new(0, 0, 5), radius: 3);
        var free = yard.AdButton("FREE", at: new(0, 0, 5), radius: 3);
        play.Approach(bought).Wait(seconds: 1);
        var before = Places();

        // Off and on again without a step between hides the button and shows it anew, which must
        // not cost it its place.
        bought.Interactable = false;
        bought.Interactable = true;
        ride.Interactable = firstShown;
        play.Wait(seconds: 1);

        Assert.Equal(before, Places());

        (Vector2, Vector2) Places() => (Place(bought), Place(free));

        // Generic, so that it takes a point whatever kind of button it shows. Places are compared
        // in whole pixels.
        static Vector2 Place<T>(WorldButtonPointVun_Qex<T> point) where T : FollowTransformButtonVun_Qex =>
            Vector2.Round(point.ShownButton!.button.RectTransform.ScreenRect.Center);
    }
}
