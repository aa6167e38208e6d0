/*
 * Starts from a prepared save with pets, eggs and money, and plays the yard's actions in one
 * sitting. The order matters: the pen is bought before the bot's pet is taken, and the last part
 * waits for an egg to run out of time. The helpers share no state beyond the playthrough and the
 * popup that Offer looks up.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A player buys a pen, takes a bot's pet, skips a wait, changes mounts and lets an egg break.</summary>
sealed class EggYardChapter : Chapter
{
    protected override PlaythroughOptions Options => new()
    {
        Prepare = () => new EggSave().WithMoney(200).Riding("puppy", 1.2f)
            .WithPet("kitten", 1.3f, WorkerQuality.Gold).WithPet("fox", 1.5f).WithPet("bunny").WithPet("panda", 1.6f)
            .WithEgg("ember_egg", age: 100).WithEgg("cosmic_egg", age: 9000),
    };

    protected override void Play(Playthrough play)
    {
        play.Start().WalkTo(VillagePlan.Green.Position + Vector3.Back * 18).Face(play.Yard.Transform.Position).Screenshot("home");

        BackUpToTheCottage(play);

        var pens = Scene.Find<AddSlotPoint_Qex>()!;
        // The count of 4/5 leaves one place free, which the bot's pet then fills.
        play.Use(pens.buyButton).Wait(0.3f).Screenshot("new-pen").Expect(pens.countText.Text == "4/5");

        play.TakeBotsPet().Expect(pens.countText.Text == "5/5");

        var nest = play.Yard.incubators[0];
        play.Use(nest.skipButton).WatchAd().Expect(nest.hatchable);

        ChangeMounts(play);
        Dawdle(play);
    }

    /// <summary>As one does who comes home without turning the view: the camera ends up indoors.</summary>
    static void BackUpToTheCottage(Playthrough play)
    {
        // Single throws unless exactly one mesh bears the cottage's name.
        var cottage = play.Yard.SceneObject.GetAllInChildren<MeshRenderer>()
            .Single(part => part.SceneObject.Name == nameof(Props.EggCottage));
        // The cottage must be visible before the walk and hidden after it, once the camera has
        // come inside.
        play.Expect(cottage.Enabled).WalkTo(play.Yard.Transform.Position + Vector3.Back * 2).Face(VillagePlan.Green.Position)
            .Wait(0.3f).Screenshot("from-the-cottage").Expect(!cottage.Enabled);
    }

    /// <summary>Waits in the middle of the yard for whichever pet strolls by.</summary>
    static void ChangeMounts(Playthrough play)
    {
        var (clicker, oldMount) = (play.Player.Require<NearestClicker>(), play.Owned.SelectedRideID);
        // Waits until the nearest clickable thing is a pet's ride button, so that E changes the
        // mount and does nothing else.
        play.WalkTo(play.Yard.squareZone.Transform.Position)
            .WaitUntil(() => play.Yard.animals.Exists(pen => clicker.FindNearest() == pen.rideButton), timeout: 120)
            .Tap(Key.E).Wait(0.5f).Screenshot("new-mount");
        play.Expect(play.Owned.SelectedRideID != oldMount).Expect(play.Yard.animals.Count == 4);
    }

    /// <summary>
    /// Lets the egg's time run out twice, buying more with a video the first time and refusing the
    /// second.
    /// </summary>
    static void Dawdle(Playthrough play)
    {
        var egg = play.NearestEgg;
        play.PickUp(egg).WaitUntil(() => egg.timeBreak < 3, timeout: 30).Screenshot("hurry");
        play.WaitUntil(() => Offer is not null).Wait(0.6f).Screenshot("times-up");
        // A second after the video, between 13 and 15 must be left on the egg.
        play.Press(Offer!.acceptButton).WatchAd().Wait(1).Expect(egg.timeBreak is > 13 and < 15);
        // The timeout of 16 covers that remainder, which is below 15.
        play.WaitUntil(() => Offer is not null, timeout: 16).Press(Offer!.denyButton).Wait(0.55f).Screenshot("broken");
        play.Expect(play.CarriedEgg is null && egg.IsInPool);
    }

    /// <summary>
    /// Looked up anew at each use, and null while no offer is open, which is what the waits test.
    /// </summary>
    static BonusTimeGUI? Offer => Scene.Find<BonusTimeGUI>();
}
