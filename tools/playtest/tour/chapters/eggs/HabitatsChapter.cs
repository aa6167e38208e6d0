/*
 * Visits the habitats in the order of Wilds.Habitats, then flies over them for pictures. In each
 * one the rider changes to the habitat's mount, passes the gateway, takes the last egg listed and
 * must get it home. The flight has no mounting of its own, so it uses whatever mount the last
 * habitat left.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>
/// Fetches the farthest egg of each habitat on just the mount that its gateway asks for, and looks about from the air.
/// </summary>
sealed class HabitatsChapter : Chapter
{
    protected override PlaythroughOptions Options => new() { Prepare = () => new EggSave().PastTheLessons() };

    protected override void Play(Playthrough play)
    {
        play.Start();
        foreach (var habitat in Wilds.Habitats)
        {
            string name = $"{habitat.Number + 1}";
            // GatewayAt is an offset from the habitat's origin. The ride stops 17 before that line
            // for one picture and 3 past it for the next, which proves that the gateway lets the
            // mount through.
            float gateway = habitat.Origin.Z + habitat.GatewayAt;
            play.Mount(habitat.Mount).Expect(play.RideAlongLane(gateway - 17)).WaitDrawing(0.3f).Screenshot($"{name}-gateway");
            play.Expect(play.RideAlongLane(gateway + 3)).Screenshot($"{name}-inside");

            var nest = play.EggsIn(habitat)[^1].Transform.Position;
            play.Expect(play.RideUpTo(nest)).Face(nest + Vector3.Forward * 3).Screenshot($"{name}-nests");
            play.Expect(play.TakeEgg(play.EggsIn(habitat)[^1])).Expect(play.RushEggHome(), $"an egg home from {habitat.Name}");
        }

        play.Face(VillagePlan.Gate.Position).Hold(4, Key.Space).Screenshot("air-village");
        foreach (var habitat in Wilds.Habitats)
        {
            play.WalkTo(habitat.Origin + Vector3.Up * 22, within: 2).Face(habitat.Origin + new Vector3(10, 0, 50))
                .Screenshot($"air-{habitat.Number + 1}");
        }
        play.WalkTo(SkyIslands.Habitat.Origin + new Vector3(50, 26, 100), within: 2).Face(SkyIslands.Habitat.Origin)
            .Screenshot("air-coast");
    }
}
