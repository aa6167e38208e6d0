/*
 * Checks how money and watched videos are earned and spent, and how the labels and badges that
 * show them follow. The constructor launches a game before each test, and that game starts with
 * 100 in the wallet, which the expected sums build on. A test then acts through Wallet or Data and
 * reads the outcome from event listeners, label texts or the store.
 */
namespace ToteTown.Tests.Flow;

public sealed class PaymentTests : BareGame
{
    public PaymentTests() => Launch();

    [Fact]
    public void Income_is_announced_in_order_and_spending_leaves_the_lifetime_total_alone()
    {
        List<string> news = [];
        CurrencyManager_Qex.OnChangeMoney.Listen(money => news.Add($"money {money}"));
        CurrencyManager_Qex.OnChangeTotalMoney.Listen(total => news.Add($"total {total}"));
        CurrencyManager_Qex.OnGetMoney.Listen((amount, icons) => news.Add($"got {amount} in {icons}"));

        // 100 at the start plus 50 makes 150. The quantity is only passed on as the number of
        // icons and does not multiply the amount.
        Wallet.Get(new(50), quantity: 3);
        // 151 is one more than the wallet holds. The refusal shows a notice but announces no
        // money, as the exact list below proves.
        Assert.False(Wallet.Spend(new(151)));
        Assert.Equal("NOT ENOUGH MONEY!", Screen<NotifyGUIVun_Qex>().contentText.Text);
        Assert.True(Wallet.Spend(new(150)));
        Assert.Equal(["money 150", "total 50", "got 50 in 3", "money 0"], news);

        // Only stored values outlive the restart. The 0 shows that the starting 100 is not handed
        // out again.
        engine.Restart();
        Boot();
        Assert.Equal((0, 50), (Wallet.Money.ToDouble(), Wallet.TotalMoneyEarned.ToDouble()));
        Assert.True(Store.HasKey("money_cash") && Store.HasKey("money_earned_cash"));
    }

    [Fact]
    public void The_coin_bar_shows_the_money_and_flies_as_many_coins_as_asked()
    {
        var label = NewLabel();
        var bar = label.RectTransform;
        var coin = Template.Of(() =>
        {
            var icon = RectTransform.Create("Coin");
            return icon.Add(new JumpIcon { iconImage = icon.Add<Image>() });
        });
        var target = bar.AddChild("Icon").Add<Image>();
        var flight = bar.Add(new GetPointBar { target = target, scaleTarget = bar, iconTemplate = coin });
        bar.Add(new CoinBarVun_Qex { coinText = label, getPoint = flight, getCoinPosition = bar });
        engine.Step();
        Assert.Equal("100", label.Text);

        Wallet.Get(new(25), quantity: 4);

        Assert.Equal(("125", 4), (label.Text, Scene.FindAll<JumpIcon>().Count));
    }

    [Fact]
    public void A_price_turns_colour_as_the_money_passes_it()
    {
        var label = NewLabel();
        label.SceneObject.Add(new PriceTextVun_Qex { priceText = label }).SetPrice(new(2000));
        engine.Step();
        Assert.Equal(("$2K", Color.Red), (label.Text, label.Color));

        // 100 + 1900 is exactly the price, so having just enough already counts as green.
        Wallet.Get(new(1900), quantity: 0);
        Assert.Equal(Color.Green, label.Color);
    }

    [Fact]
    public void The_tool_badge_goes_out_at_every_purchase_and_income_however_rich_the_player()
    {
        var dot = new SceneObject("Dot");
        var badge = new SceneObject("Badge");
        var toggler = badge.Add(new PickaxeNoti_Qex { toggler = badge.Switching([dot]) }).toggler;
        Action[] news = [() => engine.Step(), () => Wallet.Get(new(1e30), quantity: 0), () => World("a").Own()];

        Assert.All(news, happen =>
        {
            // The dot is lit by hand before each event, so finding it dark proves that this very
            // event put it out.
            toggler.SetState(true);
            happen();
            Assert.False(dot.IsActive);
        });
    }

    /// <summary>
    /// With 5 stored, the price of 3 is paid without a video and leaves 2. With 2 stored, one
    /// watched video makes 3, which pays and leaves 0, but an unfinished video adds nothing. A
    /// stored -7 counts as 0.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0, 1, "2/3")]
    [InlineData(0, true, 1, 0, "1/3")]
    [InlineData(2, true, 1, 1, "0/3")]
    [InlineData(2, false, 1, 0, "2/3")]
    [InlineData(-7, true, 1, 0, "1/3")]
    public void A_price_of_three_ads_draws_on_the_shared_counter(int stored, bool watches, int videos, int rewards, string shown)
    {
        Store.SetInt("unlock_watch_count", stored);
        ads.IsWatchedToTheEnd = watches;
        var label = NewLabel();
        label.SceneObject.Add(new AdsTxt_Qex { text = label }).SetTotal(3);
        engine.Step();
        int granted = 0;

        Data.SpendAds(3, "get_wing", () => granted++);
        engine.Run(0.5f);

        Assert.Equal((videos, rewards, shown), (ads.Placements.Count, granted, label.Text));
    }

    [Fact]
    public void A_newer_toast_gets_its_full_time_even_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        Application.ShowNotify("first", 1);
        engine.Run(0.8f);
        Application.ShowNotify("second", 1);
        var toast = Screen<NotifyGUIVun_Qex>();

        // This is 1.7 s in: the first toast's second ended at 1.0, while the newer one lasts until
        // 1.8 and is gone at 1.9.
        engine.Run(0.9f);
        Assert.Equal(("second", true), (toast.contentText.Text, toast.SceneObject.IsActive));
        engine.Run(0.2f);
        Assert.False(toast.SceneObject.IsActive);
    }
}
