/*
 * Rides a player through four dangers and checks the outcome of each: a guardian bull, a rolling
 * log, spikes, and lightning followed by a plunge at the sky islands. The stages share one
 * playthrough and run in order of the route. Suffer waits for a blow, and WakeAtHome then demands
 * a death and a return to the start point; the log must leave the player alive, while the spikes
 * and the sea must kill.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>
/// A careless rider outstays the bull's sleep, meets a log, spikes and lightning, and rides off the end of the land.
/// </summary>
sealed class GuardiansChapter : Chapter
{
    protected override PlaythroughOptions Options => new() { Prepare = () => new EggSave().PastTheLessons() };

    protected override void Play(Playthrough play)
    {
        WakeTheBull(play.Start());

        // The lowest Z picks the first log met along the lane. The ride stops 5 short of it, then
        // waits for it to roll to within 5 of the middle, so that it is in the picture.
        var log = Scene.FindAll<Rolling>().MinBy(each => each.Transform.Position.Z)!.Transform;
        play.Expect(play.RideAlongLane(log.Position.Z - 5)).WaitUntil(() => Math.Abs(log.Position.X) < 5).Screenshot("log");
        Suffer(play.WalkTo(Vector3.Forward * log.Position.Z, until: () => play.IsStruck)).Expect(play.Player.stats.IsAlive);

        var spikes = Scene.FindAll<Striker>().MinBy(each => each.Transform.Position.Z)!;
        // Waiting for a countdown above zero first matters: spikes already at zero would pass the
        // second wait at once, and the picture would miss a fresh strike.
        play.Expect(play.RideAlongLane(spikes.Transform.Position.Z - 5))
            .WaitUntil(() => spikes.SecondsToStrike > 0).WaitUntil(() => spikes.SecondsToStrike == 0).Wait(0.2f);
        play.Screenshot("spikes").WalkTo(spikes.Transform.Position, until: () => play.IsStruck);
        WakeAtHome(Suffer(play));

        var sky = SkyIslands.Habitat;
        var egg = play.Mount(sky.Mount).EggsIn(sky)[0];
        var storm = EggTrips.StormOver(egg.Transform.Position)!;
        // The walk may also end by arriving, so the warning is awaited again before the picture.
        // No blow may have landed yet, since the warning has to come before the lightning.
        play.Expect(play.TakeEgg(egg)).WalkTo(storm.Transform.Position, until: () => storm.warning.IsActive)
            .WaitUntil(() => storm.warning.IsActive).Screenshot("thunder").Expect(!play.IsStruck);
        Suffer(play).Screenshot("lightning").WaitUntil(() => play.Player.movement.IsStunning)
            .Expect(play.CarriedEgg is null && play.Feet.Y > 5, "to lie on the island without the egg");

        play.Expect(play.RideAlongLane(sky.Origin.Z - 2)).Mount(PetTable.All.GetData("crystal_stag")!, size: 4)
            .WalkTo(sky.Origin + Vector3.Back * 20).Face(sky.Origin).Input.Press(Key.W);
        // W stays down from the line above, so the leap, 1 short of the origin, carries the stag
        // onward. WakeAtHome lets the key go.
        play.WaitUntil(() => play.Feet.Z > sky.Origin.Z - 1).Tap(Key.Space);
        WakeAtHome(Suffer(play).Wait(0.25f).Screenshot("sea"));
    }

    static void WakeTheBull(Playthrough play)
    {
        var egg = play.EggsIn(Farm.Habitat)[^1];
        var bull = EggTrips.GuardianOf(egg.Transform.Position)!;
        play.Expect(play.TakeEgg(egg)).Face(bull.Transform.Position + Vector3.Forward * 3).Screenshot("asleep");
        // A full second of warning must pass with neither chase nor blow, which proves that the
        // bull gives notice before it charges.
        play.WaitUntil(() => bull.warning.IsActive).Wait(1).Screenshot("stirring")
            .Expect(!bull.chaser.IsChasing && !play.IsStruck);
        play.WaitUntil(() => bull.chaser.IsChasing).Wait(0.2f).Screenshot("charging");
        Suffer(play).Expect(play.CarriedEgg is null && !egg.BeCollected, "the egg to be dropped");
    }

    /// <summary>Stands still, and refuses the shield, until struck.</summary>
    static Playthrough Suffer(Playthrough play) => play.WaitUntil(() => play.ClearTheWay().IsStruck, timeout: 8);

    static void WakeAtHome(Playthrough play)
    {
        play.Input.Release(Key.W);
        play.Expect(!play.Player.stats.IsAlive).WaitUntil(() => play.Player.stats.IsAlive, timeout: 3)
            .Expect(play.Feet.IsInRange(play.Yard.StartPoint.Position, 1));
    }
}
