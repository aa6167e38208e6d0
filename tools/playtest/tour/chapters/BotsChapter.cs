/*
 * Waits beside the paths of bots in both worlds and takes a screenshot whenever one does what is
 * looked for.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Watches the bots of the square, until one jumps the gap, and then those of the village.</summary>
sealed class BotsChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().WalkTo(new(0, 0, -12));
        var cyclists = Scene.FindAll<BotGraphic_Qex>();
        bool IsPassing(BotGraphic_Qex bot) => bot.agent.IsMoving && bot.Transform.IsInRange(play.Feet, 7);
        // The bot to face is looked up only after the wait has ended, so First finds one that is
        // passing at that moment.
        play.WaitUntil(() => cyclists.Any(IsPassing), timeout: 60)
            .Face(cyclists.First(IsPassing).Transform.Position).Screenshot("cyclist");

        var (bots, gap) = (Scene.FindAll<AgentController_Qex>(), PlazaPlan.Gap.From);
        // Being 1.5 above the gap's edge as well as jumping picks a bot well into its leap.
        play.WalkTo(gap.Flat + new Vector3(0, 0, 7)).Face(gap)
            .WaitUntil(() => bots.Any(bot => bot.isJumping && bot.Transform.Position.Y > gap.Y + 1.5f), timeout: 120)
            .Screenshot("jump");

        // The riders are searched for after the change of world, as they belong to the new scene.
        play.ChangeWorld(EggWorld.SceneName).WalkTo(VillagePlan.Green.Position + Vector3.Back * 11);
        foreach (var rider in Scene.FindAll<RiderBotGraphic_Qex>())
        {
            play.WaitUntil(() => rider.agent.IsMoving && rider.Transform.IsInRange(play.Feet, 8), timeout: 120)
                .Expect(rider.ridingAnimal is not null).Face(rider.Transform.Position).Screenshot(rider.SceneObject.Name);
        }
    }
}
