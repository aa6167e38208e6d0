/*
 * Buys both protections by watching ads and lets a wave pass over each, checking that the player
 * is neither struck nor moved. The shield is tested first, because the restart that proves the
 * gate stays unlocked also ends the shield.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The two things on the beach that a video buys: a shield for a minute, and the VIP shelter for good.</summary>
sealed class SheltersChapter : Chapter
{
    /// <summary>
    /// Looked up at each use, so the checks after the restart read the gate that is there then.
    /// </summary>
    static VipZoneJump_Qex Gate => Scene.Find<VipZoneJump_Qex>()!;

    protected override void Play(Playthrough play)
    {
        play.Start().Expect(play.TravelTo(Beach.Region.Origin));
        play.WalkTo(Beach.Region.Origin + new Vector3(0, 0, 8), until: () => WorldInput.IsBlocked)
            .WaitUntil(() => WorldInput.IsBlocked)
            .Press(Scene.Find<GiftGUIWov_Qex>()!.acceptButton).WatchAd().ClearTheWay().Expect(play.Player.stats.IsUsingShield);
        WeatherAWave(play, "shield");

        var (step, inside) = (Beach.Region.Origin + new Vector3(16, 0, 12), Beach.Region.Origin + new Vector3(16, 0, 30));
        var outside = step + Vector3.Back * 4;
        // Skipping the ad must leave the gate shut, so two seconds of pushing forward may not get
        // 3 past the step.
        play.WalkTo(outside).RunThrough(step).Wait(seconds: 0.8f).Screenshot("vip-locked").SkipAd()
            .Hold(seconds: 2, Key.W).Expect(!Gate.IsUnlocked && play.AdOnScreen is null && play.Feet.Z < step.Z + 3)
            .RunThrough(outside, step).WatchAd().Expect(Gate.IsUnlocked).Wait(seconds: 0.4f).Screenshot("vip-opened");

        play.Restart().Start().Expect(Gate.IsUnlocked && !play.Player.stats.IsUsingShield)
            .Expect(play.TravelTo(Beach.Region.Origin));
        play.RunThrough(outside, inside);
        var spot = play.Feet;
        // With no wave about, the comparison with null is false and the wait goes on.
        play.WaitUntil(() => Scene.Find<Wave_Qex>()?.Transform.Position.X > Beach.Region.Origin.X + Beach.ShelterX - 3)
            .Screenshot("vip-wave").WaitUntil(() => Scene.Find<Wave_Qex>() is null)
            .Expect(!play.IsStruck && play.Feet.IsInRange(spot, 0.1f));
    }

    static void WeatherAWave(Playthrough play, string picture)
    {
        var spot = play.Feet;
        // Waiting for -5 first picks a wave still on its way, not one already overhead. With the
        // player at X 10, the waits end as the wave is below 5, above 8 and above 13.
        play.WaitUntil(() => Ahead() < -5).WaitUntil(() => Ahead() > -2).Screenshot(picture).WaitUntil(() => Ahead() > 3)
            .Expect(!play.IsStruck && !WorldInput.IsBlocked && play.Feet.IsInRange(spot, 0.1f));

        float? Ahead() => Scene.Find<Wave_Qex>()?.Transform.Position.X - spot.X;
    }
}
