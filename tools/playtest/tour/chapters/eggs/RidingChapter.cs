/*
 * Checks speed, camera setting and messages while a player rides a puppy, walks, and flies an owl
 * of size 4. The R key gets the player off and on again, so each tap depends on the state left by
 * the one before.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Rides a small pet, gets off, and flies a giant one over the village and down again.</summary>
sealed class RidingChapter : Chapter
{
    protected override PlaythroughOptions Options => new()
    {
        Prepare = () => new EggSave().Riding("puppy", 1).WithPet("owl", 4, WorkerQuality.Gold),
    };

    protected override void Play(Playthrough play)
    {
        var avatar = play.Start().Player.animator;
        var green = VillagePlan.Green.Position + Vector3.Back * 14;
        play.WalkTo(green).Input.Press(Key.D);
        play.Wait(seconds: 0.5f).Screenshot("walker").Expect(Runs(PetTable.All.GetData("puppy")!.Speed));
        // D stays held through the dismount, so the same run is measured at both speeds without a
        // fresh start.
        play.Tap(Key.R).Wait(seconds: 0.15f).Screenshot("on-foot").Expect(Runs(AvatarBody.BaseSpeed)).Input.Release(Key.D);
        play.Tap(Key.R).Expect(avatar.ridingAnimal is { CanFly: false });

        var owl = play.Yard.animals.Single();
        // At size 4 the owl must move at twice its kind's speed, and mounting it must set the view
        // to 0.5 until the rider gets off.
        float doubled = 2 * owl.SaveData.Kind.Speed;
        play.UseByKey(owl.rideButton).Hold(0.9f, Key.Space).Expect(DataManagerVun_Qex.Required.FOVSeting == 0.5f);
        play.Face(green).Input.Press(Key.W);
        play.Wait(seconds: 0.5f).Screenshot("flier").Expect(play.Feet.Y > 5).Expect(Runs(doubled)).Input.Release(Key.W);
        play.WalkTo(green).Wait(seconds: 0.5f).Screenshot("landed").Expect(play.Feet.Y < 0.5f);

        play.Tap(Key.R).Expect(!avatar.flyAbility.Enabled).Expect(DataManagerVun_Qex.Required.FOVSeting == 0);
        // With the selection cleared, the same key must show a message instead of mounting.
        play.Owned.SelectRide("");
        play.Tap(Key.R).Expect(play.Toast == "please select a pet to ride!");

        bool Runs(float speed) => Math.Abs(avatar.controller.MoveDirection.Length() - speed) < 0.1f;
    }
}
