/*
 * Checks what a rebirth costs, what it resets and what the screens say about it. The tests take
 * prices and multipliers from the ladder itself, so they hold when its numbers change. Each
 * launches a save with a chosen amount of money, opens the rebirth screen and pays by cash or by
 * video, then compares the stored index, the cash and the badge on the button.
 */
namespace ToteTown.Tests.Eggs;

public sealed class RebirthTests : EggWorldFixture
{
    static readonly List<RebirthLevel> Rows = RebirthTable.Ladder.Rebirths;

    bool IsBadgeLit => Play.PetHud.rebirthButton.HasRedDot();

    [Fact]
    public void A_rebirth_takes_all_the_money_and_the_luck_and_nothing_else()
    {
        var price = Rows[1].RequireMoney;
        // With 0.4 of the price the purchase is refused and the bar stands at 0.4; the luck of 7
        // is there to be lost later.
        LaunchPastTheLessons(save => save.WithMoney(price.ToDouble() * 0.4)).Owned.LuckLevel = 7;
        var screen = Open();
        Play.Press(screen.rebirthButton);
        Assert.Equal(("You don't have enough cash!", 0, false), (Play.Toast, RebirthData_Pim.RebirthIndex, IsBadgeLit));
        Assert.Equal(0.4f, screen.moneyFill!.FillAmount, precision: 3);

        // The full price comes on top of the 0.4 already held, so the text shows 1.4 times the
        // price, and the surplus must vanish too.
        Wallet.Get(price, quantity: 0);
        Assert.True(IsBadgeLit);
        Open();
        Assert.Equal($"${(price * 1.4).RoundString(1)}/${price.RoundString(1)}", screen.moneyText!.Text);
        Assert.Equal(("x1 Cash", $"x{Rows[1].MoneyMult} Cash"), (screen.cashMultCurrentText.Text, screen.cashMultNextText.Text));
        // The video is offered only while the cash falls short.
        Assert.False(screen.watchRebirthButton.IsActiveAndEnabled);

        Play.Press(screen.rebirthButton).Wait(0.5f);
        Assert.Equal((1, 0, BigNumber.Zero), (RebirthData_Pim.RebirthIndex, Play.Owned.LuckLevel, Play.Cash));
        Assert.Equal(["1"], Play.Logged("rebirth"));
        Assert.Single(Play.Owned.animals.Datas);
        Assert.False(IsBadgeLit || screen.IsActiveAndEnabled);
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_for_a_rebirth_and_the_money_still_goes()
    {
        LaunchPastTheLessons(save => save.WithMoney(10));
        var screen = Open();
        // An advert left early changes neither the index nor the cash, yet its placement is
        // recorded, hence two entries at the end.
        Play.Press(screen.watchRebirthButton).SkipAd();
        Assert.Equal((0, new BigNumber(10)), (RebirthData_Pim.RebirthIndex, Play.Cash));

        Play.Wait(2).Press(screen.watchRebirthButton).WatchAd();
        Assert.Equal((1, BigNumber.Zero), (RebirthData_Pim.RebirthIndex, Play.Cash));
        Assert.Equal(["rebirth_1", "rebirth_1"], Placements);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(int.MaxValue, true)]
    [InlineData(-3, false)]
    public void A_stored_index_at_or_off_the_ladders_ends_logs_no_error(int stored, bool isTop)
    {
        LaunchPastTheLessons(save =>
        {
            // Money is plentiful, so an unlit badge can only come from the top of the ladder.
            save.WithMoney(1e30);
            RebirthData_Pim.RebirthIndex = stored;
        });
        var screen = Open();
        Assert.Equal((isTop, !isTop, !isTop), (screen.maxGroup.IsActiveSelf, screen.group.IsActiveSelf, IsBadgeLit));

        // Called directly, because at the top the group with the button is hidden. There the
        // stored index stays as it was and nothing is charged; from -3 the rebirth counts as the
        // first and gives 1.
        screen.ClickRebirth();
        Assert.Equal((isTop ? stored : 1, !isTop), (RebirthData_Pim.RebirthIndex, Play.Cash.IsZero()));
    }

    [Fact]
    public void A_rebirth_names_its_multiplier_and_the_pet_cards_say_they_count_without_it()
    {
        LaunchPastTheLessons(save => save.WithMoney(Rows[1].RequireMoney.ToDouble()));
        var pets = Play.Open<AnimalGUI_Qex>(Play.PetHud.animalButton);
        // Before the first rebirth the multiplier is 1, and the note leaves it out.
        Assert.DoesNotContain("x1", pets.rateText!.Text);
        pets.Close();

        Play.Press(Open().rebirthButton).Wait(0.5f);
        string multiplier = $"x{Rows[1].MoneyMult}";
        Assert.Contains(multiplier, Play.Toast);
        Assert.Contains(multiplier, Play.Open<AnimalGUI_Qex>(Play.PetHud.animalButton).rateText!.Text);
    }

    RebirthGUI_Qex Open() => Play.Open<RebirthGUI_Qex>(Play.PetHud.rebirthButton);
}
