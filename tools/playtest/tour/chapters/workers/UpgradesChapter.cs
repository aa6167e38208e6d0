/*
 * Measures a one-second run before and after buying speed, and checks that money and ads each
 * raise a level. The saved cash covers only the first purchases, so the later jump upgrade can be
 * refused for money and then taken for an ad.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Stats bought with money and with videos, and what they do to a run, a jump and a load.</summary>
sealed class UpgradesChapter : Chapter
{
    static readonly Vector3 Street = new(0, 0, 10);

    protected override PlaythroughOptions Options => new()
    {
        Prepare = () =>
        {
            Saves.SkipWorkerLessons();
            // Pays for one carry level and five speed levels, with 1 left over.
            Saves.SetCash((StatTable.Carry.GetTotalCost(1) + StatTable.Speed.GetTotalCost(5)).ToDouble() + 1);
        },
    };

    protected override void Play(Playthrough play)
    {
        float before = Sprint(play.Start());

        play.OpenUpgrades().Screenshot("rich").Expect(play.Row(StatTable.Carry).tutorial.IsActive);
        play.Press(play.Row(StatTable.Carry).Claim).Press(play.Row(StatTable.Speed, levels: 5).Claim);
        play.Expect(StatTable.Speed.Level == 5).ClearTheWay().Wait(seconds: 0.3f).Screenshot("level-up");

        // Pressing Claim without the money must leave the level at 0.
        play.OpenUpgrades().Screenshot("poor").Press(play.Row(StatTable.Jump).Claim).Expect(StatTable.Jump.Level == 0);
        play.Press(play.Row(StatTable.Jump).ClaimRW).WatchAd().Expect(StatTable.Jump.Level == 1).ClearTheWay();

        // Over one second, distance equals speed, so the gain is compared with the table directly,
        // with a tenth allowed for loss. If the table gives 4 above the base speed, the run must
        // be over 3.6 longer.
        play.Expect(Sprint(play) - before > 0.9f * (StatTable.Speed.GetValue() - AvatarBody.BaseSpeed));
        // Carrying two at once relies on the carry level bought above.
        play.PickUp(play.SpotWorker()).PickUp(play.SpotWorker()).Wait(seconds: 0.5f).Screenshot("two-at-once");
    }

    /// <summary>The distance covered in a second.</summary>
    static float Sprint(Playthrough play)
    {
        // Both runs start from the same spot and heading, which keeps them comparable.
        var start = play.WalkTo(Street).Face(PlazaPlan.Gate.Position).Feet;
        return Vector3.Distance(start, play.Hold(1, Key.W).Feet);
    }
}
