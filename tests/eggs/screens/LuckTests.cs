/*
 * Checks the price series behind the luck upgrades and the two buttons that spend money on them.
 * One test holds the closed formulas against plain addition; the others launch a prepared save,
 * press the buttons and compare the stored level, the cash and the label, which shows the level
 * plus one.
 */
using static ToteTown.Play.Gameplay.Eggs.SequenceBigNumberCalculator;

namespace ToteTown.Tests.Eggs;

public sealed class LuckTests : EggWorldFixture
{
    const string LevelKey = "animal_house_luck_level" + PetTable.StorageId;

    static UpgradeLuckPoint_Qex Point => Scene.Find<UpgradeLuckPoint_Qex>()!;

    [Fact]
    public void The_closed_forms_agree_with_the_series_added_up_term_by_term()
    {
        long term = 5, sum = 0;
        // The step sees n already raised, so the terms run 5, 15, 25, 35, 45 and then 115, the
        // step growing by 60 at each multiple of 5.
        for (int n = 0; n < 600; n++, term += 10 + 60 * (n / 5))
        {
            sum += term;
            Assert.Equal(new(term), GetSequenceValue(n));
            Assert.Equal(new(term), GetSequenceSumFast(n, n));
            Assert.Equal(new(sum), GetSumUpTo(n));
            // One coin less than the sum stops a level lower, which is -1 when even term 0 is out
            // of reach.
            Assert.Equal((n, n - 1), (GetMaxLevelWithBudget(0, new(sum)), GetMaxLevelWithBudget(0, new(sum - 1))));
        }
        // Terms 2 and 3 cost 25 and 35, which uses up the 60 exactly.
        Assert.Equal(3, GetMaxLevelWithBudget(2, new(60)));
        Assert.True(GetSumUpTo(-1).IsZero());
        Assert.Throws<ArgumentException>(() => GetSequenceValue(-1));
        Assert.Throws<ArgumentException>(() => GetSequenceSumFast(-1, 2));
        Assert.Throws<ArgumentException>(() => GetSequenceSumFast(3, 2));
    }

    /// <summary>Its button says how far it takes the luck, as the sign over the pot says it.</summary>
    [Fact]
    public void The_maximum_pays_once_for_all_its_levels_and_one_level_costs_two_terms()
    {
        LaunchPastTheLessons(save => save.WithMoney(100));
        Assert.Equal(("x1", new BigNumber(20)), (Point.levelText.Text, Point.upgradeButton.currentPrice));
        int guided = Point.CompleteTutCount;

        Play.Approach(Point.upgradeMaxButton).Step();
        Assert.Equal("TO x4", Point.upgradeMaxButton.ShownButton!.SceneObject.GetAllInChildren<TextFrom>().Single().label.Text);
        // Terms 0 to 3 add up to 80, so 100 reaches level 3 and leaves 20.
        Play.Use(Point.upgradeMaxButton);
        Assert.Equal(("x4", new BigNumber(20), guided), (Point.levelText.Text, Play.Cash, Point.CompleteTutCount));
        Assert.False(Point.upgradeMaxButton.Interactable);

        Play.UseByKey(Point.upgradeButton);
        Assert.Equal(("NOT ENOUGH MONEY!", 3), (Play.Toast, Play.Owned.LuckLevel));

        // From level 3 a single level costs terms 3 and 4, 35 + 45 = 80, which takes 1080 down to
        // 1000.
        Wallet.Get(new(1060), quantity: 0);
        Play.UseByKey(Point.upgradeButton);
        Assert.Equal((4, new BigNumber(1000), guided + 1), (Play.Owned.LuckLevel, Play.Cash, Point.CompleteTutCount));
    }

    [Fact]
    public void A_fortune_buys_no_more_luck_than_the_store_can_hold_and_pays_only_for_that()
    {
        const int Start = 2_000_000_000, Top = int.MaxValue - 1;
        LaunchPastTheLessons(save =>
        {
            save.WithMoney(1e29);
            Store.SetInt(LevelKey, Start);
        });
        Play.Use(Point.upgradeMaxButton);

        Assert.Equal((Top, "x2147483647"), (Store.GetInt(LevelKey, 0), Point.levelText.Text));
        // The levels cost roughly 4e27, so the cap and not the money ends the purchase; a ratio is
        // compared because doubles this large are not exact.
        Assert.Equal(1, (1e29 - Play.Cash.ToDouble()) / GetSequenceSumFast(Start, Top).ToDouble(), precision: 6);
        Assert.False(Point.upgradeButton.Interactable || Point.upgradeMaxButton.Interactable);
    }
}
