/*
 * Tries the jump booster from its stand, then the shield from the offer made on a knock-out, and
 * after a restart the shield again from the HUD. The jump is judged by measuring a double jump
 * with and without the booster, the shield by whether the player stays alive or has it active.
 * Skipped adverts and refusals are tried as well as accepted ones.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Both boosters, from a stand and from the HUD, and the shield's offer refused and taken.</summary>
sealed class BoostersChapter : Chapter
{
    static BoosterManagerVun_Qex Boosters => BoosterManagerVun_Qex.Required;

    protected override PlaythroughOptions Options => new() { Prepare = Saves.SkipWorkerLessons };

    protected override void Play(Playthrough play)
    {
        play.Start().WalkTo(new(-5, 0, 31)).Face(new(-12.5f, 0, 36)).Wait(seconds: 0.3f).Screenshot("stands");
        JumpFromTheStand(play);
        ShieldOnOffer(play);

        // Starts afresh because the check after the skipped advert needs a player without a
        // shield, and the offer has just granted one.
        play.Restart().Start();
        var button = Scene.FindAll<BoosterButtonYul_Qex>().Single(each => each.booster == BoosterTable.Shield);
        play.Press(button.rewardButton).SkipAd().Expect(!play.Player.stats.IsUsingShield);
        play.WatchFor(button.rewardButton).Expect(play.Player.stats.shield.IsActive && button.useGroup.IsActive);
    }

    static void JumpFromTheStand(Playthrough play)
    {
        // Measured before the booster is taken, so the later check is a ratio and survives a
        // change to the jump's tuning.
        float plain = DoubleJump(play);
        var stand = Scene.FindAll<GetBoosterPointVun_Qex>().Single(point => point.booster == BoosterTable.Jump);
        play.Approach(stand.button).Wait(seconds: 0.3f).Screenshot("stand").Use(stand.button).WatchAd();
        // A second press while the booster is running must not bring up another advert.
        play.Use(stand.button).Wait(seconds: 0.3f).Expect(play.AdOnScreen is null).Screenshot("in-use");
        // With a plain height of 2, the boosted jump has to pass 5.
        play.WalkTo(new(0, 0, 30)).Expect(DoubleJump(play) > 2.5f * plain);
    }

    static void ShieldOnOffer(Playthrough play)
    {
        var life = play.Player.stats;
        life.KnockOut(Vector3.Left, jumpForce: 10, moveSpeed: 6);
        var offer = play.Await<GiftGUIWov_Qex>();
        play.Wait(seconds: 1).Screenshot("offer").Press(offer.noThanksButton).AwaitControl();
        // Refusing lets the blow take effect, so the player has to be stunned soon after.
        play.WaitUntil(() => play.Player.movement.IsStunning, timeout: 2).Wait(seconds: 2);

        // Clears the wait between offers, so the second one can come straight after the refusal.
        Boosters.showShieldTimer.SetNextTime(0);
        life.Die(ignoreShield: false);
        play.Press(play.Await<GiftGUIWov_Qex>().acceptButton).WatchAd().AwaitControl();
        // Still being alive 6 seconds later shows that accepting the offer undid the death.
        play.Wait(seconds: 6).Expect(life.IsAlive).Screenshot("bubble");
    }

    /// <summary>The height reached by pressing Jump, and again at the top.</summary>
    static float DoubleJump(Playthrough play)
    {
        float top = 0;
        for (int frame = 0; frame < play.FramesIn(2); frame++)
        {
            // At 50 frames a second the loop runs 100 frames and taps on frames 0 and 19. Each tap
            // goes in before the Step of the same turn, so that frame already sees it.
            if (frame == 0 || frame == play.FramesIn(0.38f)) play.Input.Tap(Key.Space);
            top = Math.Max(top, play.Step().Feet.Y);
        }
        return top;
    }
}
