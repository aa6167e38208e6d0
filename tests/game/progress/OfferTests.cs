/*
 * Checks the money bonus and the extra slot offer: what they pay, when the bonus comes by itself,
 * and how they take hasty clicks. The tests share one game per test instance, opened with
 * developer keys so that O brings up the bonus at will. Tests of timing set the remote settings
 * and StealCount first and then measure with SecondsToNextBonus, while Bonus tells an open window
 * from one that is merely in the scene.
 */
namespace ToteTown.Tests.Progress;

public sealed class OfferTests : IDisposable
{
    readonly Playthrough play = new Playthrough(new() { DeveloperKeys = true }).Start();

    static double Reward => WorkerTable.Kinds.Datas[0].BonusMoney.ToDouble();

    static AppRemoteDatasVun_Qex Remote => AppRemoteDatasVun_Qex.Required;

    static GetMoneyGUIVun_Qex? Bonus => Scene.Find<GetMoneyGUIVun_Qex>() is { IsOpen: true } bonus ? bonus : null;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_opening_pays_once_its_step_of_a_ladder_that_starts_over_after_the_last()
    {
        Remote.UseRate = false;
        List<double> paid = [];
        // Payments are noted as multiples of the base reward, rounded to three places so that they
        // can be compared with the ladder's multipliers.
        CurrencyManager_Qex.OnGetMoney.Listen((amount, _) => paid.Add(Math.Round(amount.ToDouble() / Reward, 3)));

        for (int opening = 0; opening < 6; opening++)
        {
            var bonus = play.Tap(Key.O).Await<GetMoneyGUIVun_Qex>();
            // Only the first click may pay. The second click and the one on the other button land
            // on a window already claimed, and must neither add a payment nor start an ad.
            play.Click(bonus.moneyButton).Click(bonus.moneyButton).Click(bonus.getMoreButton).AwaitControl();
        }

        // Six openings must match the ladder plus its first step again, so this holds only while
        // the ladder has five steps.
        Assert.Equal(BonusTable.Ladder.Append(BonusTable.Ladder[0]).Select(step => (double)step.Multiplier), paid);
        Assert.Equal((null, 0), (play.AdOnScreen, PlayerDatas.RateCount));
    }

    /// <summary>The steps show their amounts rounded to whole units, which must still tell each from the next.</summary>
    [Theory]
    [InlineData(25), InlineData(33.3), InlineData(18.75), InlineData(6250), InlineData(1.25e7)]
    public void No_two_steps_of_the_ladder_read_alike(double reward)
    {
        var bonus = play.Tap(Key.O).Await<GetMoneyGUIVun_Qex>();
        bonus.listItem.SetBaseReward(new BigNumber(reward));

        var shown = bonus.SceneObject.GetAllInChildren<GetMoneyItemVun_Qex>().Select(step => step.rewardText.Text).ToList();

        Assert.Equal(BonusTable.Ladder.Count, shown.Distinct().Count());
    }

    [Fact]
    public void As_shipped_a_novice_is_left_alone_and_others_meet_the_bonus_every_four_minutes()
    {
        // Longer frames make minutes of play cheaper to run: 300 seconds take about 3000 frames.
        play.FrameLength = 0.1f;
        play.Wait(seconds: 300);
        Assert.Null(Bonus);

        // Reaching LevelShowInter ends the novice's grace, and the bonus must then come within 16
        // seconds. The same slack is allowed on top of the 240 seconds below.
        DataManagerVun_Qex.Required.StealCount = Remote.LevelShowInter;
        play.Press(play.Await<GetMoneyGUIVun_Qex>(timeout: 16).moneyButton).WatchAd();

        Assert.InRange(SecondsToNextBonus(), 240, 256);
    }

    [Fact]
    public void Without_the_long_play_rule_the_bonus_also_waits_for_its_own_timer_which_every_ad_restarts()
    {
        play.FrameLength = 0.1f;
        (Remote.CanSpamAds, AdManager.Required.RemoteSettings.TimeBetweenShowFull) = (false, 1);
        DataManagerVun_Qex.Required.StealCount = Remote.LevelShowInter;

        // The video is watched 45 seconds into the game. A timer that it did not restart would
        // have that head start, and the bonus would come too early for the lower bound.
        play.Wait(seconds: 45).WatchFor(Scene.Find<BoosterButtonYul_Qex>()!.rewardButton);

        Assert.InRange(SecondsToNextBonus(), Remote.TimeDelayShowGetMoney - 1, Remote.TimeDelayShowGetMoney + 16);
    }

    [Fact]
    public void In_the_egg_world_the_bonus_follows_the_pets_income()
    {
        WorldLoader_Qex.Required.LoadWorld(new() { ID = "eggs", Name = EggWorld.SceneName });
        play.Step().ClearTheWay().Press(play.Tap(Key.O).Await<GetMoneyGUIVun_Qex>().moneyButton);

        // The first gift is the highest equipped income times the first step. Comparing all the
        // cash with it works because the player has next to nothing before.
        var gift = play.Owned.GetHighestEquippedIncome() * BonusTable.Ladder[0].Multiplier;
        Assert.InRange((play.Cash / gift).ToDouble(), 0.99, 1.01);
    }

    [Fact]
    public void One_video_opens_one_slot_however_fast_the_button_is_clicked_again()
    {
        int open = play.Home.AvailableCount();
        var offer = GUIController.Ins.Open<GetMoreSlotGUI_Qex>()!;

        play.WatchFor(offer.getButton).Click(offer.getButton).Wait(seconds: 1);

        Assert.Equal((open + 1, null, false), (play.Home.AvailableCount(), play.AdOnScreen, WorldInput.IsBlocked));
    }

    /// <summary>
    /// Measures in unscaled time, which runs on while an ad holds the game's clock. The previous
    /// bonus must be closed before the call, or it would be taken for the next one.
    /// </summary>
    double SecondsToNextBonus()
    {
        double start = Clock.UnscaledTime;
        play.WaitUntil(() => Bonus is not null, timeout: 400);
        return Clock.UnscaledTime - start;
    }
}
