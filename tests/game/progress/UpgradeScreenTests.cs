/*
 * Checks the upgrade screen against the player's money and levels: the badge, the marker on the
 * advised row, buying with money or videos, and the stats shown on the HUD. Have sets the cash to
 * just over a wanted sum, and the rows are then read or pressed through Playthrough. The last test
 * leaves the screen aside and checks when the levels reach the avatar's body.
 */
namespace ToteTown.Tests.Progress;

public sealed class UpgradeScreenTests : IDisposable
{
    readonly Playthrough play = new Playthrough().Start();

    static bool IsBadgeLit => Scene.Find<UpgradeNoti_Qex>()!.toggler.toggles[0].SceneObject.IsActive;

    static IEnumerable<UpgradeItem_Qex> Advised => Scene.FindAll<UpgradeItem_Qex>().Where(row => row.tutorial.IsActive);

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_badge_and_the_one_marker_follow_the_money()
    {
        play.OpenUpgrades();
        Assert.False(IsBadgeLit);
        Assert.Empty(Advised);

        // The cash is set anew for each row's price, and the marker must move to that row alone,
        // not stay on cheaper ones that are also covered.
        foreach (var row in new[] { play.Row(StatTable.Speed), play.Row(StatTable.Speed, levels: 5), play.Row(StatTable.Carry) })
        {
            Have(row.HoldingData.Price);
            Assert.True(IsBadgeLit);
            Assert.Equal([row], Advised);
        }

        // Buying Carry leaves about one unit, too little for any row, so badge and marker both go
        // out.
        play.Press(play.Row(StatTable.Carry).Claim);
        Assert.False(IsBadgeLit);
        Assert.Empty(Advised);
    }

    [Fact]
    public void A_row_that_the_money_no_longer_covers_is_bought_with_its_count_of_videos()
    {
        StatTable.Speed.Level = 5;
        // This pays for levels 5 to 10 and no more, so the video button stays hidden until the
        // money is spent.
        Have(StatTable.Speed.GetTotalCost(5));
        var row = play.OpenUpgrades().Row(StatTable.Speed, levels: 5);
        Assert.False(row.ClaimRW.SceneObject.IsActive);

        // The first press buys up to level 10. The second finds too little money and must change
        // nothing, so the row offers 10 to 15.
        play.Press(row.Claim).Press(row.Claim);
        Assert.Equal(("10", "15"), (row.speedCurrent.Text, row.speedUp.Text));

        // The level stays at 10 until the last video, while the text counts those already watched.
        for (int watched = 0; watched < row.HoldingData.AdsPrice; watched++)
        {
            Assert.Equal((10, $"{watched}/{row.HoldingData.AdsPrice}"), (StatTable.Speed.Level, row.adsText.text.Text));
            play.WatchFor(row.ClaimRW);
        }
        // The level is read after a restart, which shows that the purchase was saved and not only
        // held in memory.
        play.Restart();
        Assert.Equal(15, StatTable.Speed.Level);
        string? journal = play.Files.Read("logs/analytics.jsonl");
        // A dot does not match a line break, so the event and its level must stand in the same
        // line of the journal.
        Assert.Matches("upgrade_speed.*level\":\"15\"", journal);
        Assert.Contains("speed_reward_5", journal);
    }

    [Fact]
    public void The_hud_shows_each_stat_at_the_level_that_its_row_starts_from()
    {
        (StatTable.Speed.Level, StatTable.Jump.Level, StatTable.Carry.Level) = (3, 2, 4);
        play.OpenUpgrades();

        foreach (var stat in new[] { StatTable.Speed, StatTable.Jump, StatTable.Carry })
        {
            // The three levels differ, so a chip bound to the wrong stat would show the wrong
            // number.
            var chip = Scene.FindAll<StatsBar_Qex>().Single(chip => chip.stats == stat);
            Assert.Equal(play.Row(stat).speedCurrent.Text, chip.valueText.Text);
        }
    }

    [Fact]
    public void At_home_the_avatar_keeps_its_base_pace()
    {
        (StatTable.Speed.Level, StatTable.Jump.Level) = (10, 10);
        var body = play.Step(2).Player.SceneObject.GetInChildren<MovementStats>()!;
        Assert.Equal((AvatarBody.BaseSpeed, AvatarBody.BaseJumpForce), (body.moveAbility.moveSpeed, body.jumpAbility.jumpForce));

        // Once the player is out of the house, the same body must take its pace and jump from the
        // upgraded stats.
        play.WalkTo(new(0, 0, 20));
        Assert.Equal(StatTable.Speed.GetValue(), body.moveAbility.moveSpeed);
        Assert.Equal(StatTable.Jump.GetValue(), body.jumpAbility.jumpForce);
    }

    // A little over, since a difference of big numbers is rounded.
    void Have(BigNumber money) => CurrencyManager_Qex.Required.Get(money - play.Cash + new BigNumber(1), quantity: 0);
}
