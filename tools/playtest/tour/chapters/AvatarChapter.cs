namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The avatar in each of its states: running, jumping, landing, carrying, knocked out, dead, and on a pet.</summary>
sealed class AvatarChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        PracticeYard.Enter(play);
        var (stats, animator) = (play.Player.stats, play.Player.animator);

        play.Input.Press(Key.D);
        play.Wait(seconds: 0.9f).Screenshot("run").Tap(Key.Space).Wait(seconds: 0.2f).Screenshot("jump");
        play.WaitUntil(() => animator.controller.IsGrounded).Wait(seconds: 0.08f).Screenshot("land").Input.Release(Key.D);

        stats.KnockOut(Vector3.Left, jumpForce: 12, moveSpeed: 9);
        play.WaitUntil(() => play.Player.movement.IsStunning).Wait(seconds: 0.9f).Screenshot("stunned").Wait(seconds: 1);
        stats.Die(ignoreShield: true);
        play.WaitUntil(() => stats.IsAlive).Wait(seconds: 0.15f).Screenshot("revived");

        animator.Ride(PetModels.All["puppy"].Skin(), size: 1.6f);
        play.Hold(0.8f, Key.D).Screenshot("ride");
        animator.Ride(PetModels.All["elephant"].Skin(Finish.Gold), size: 4);
        play.Hold(1, Key.A, Key.S).Screenshot("ride-giant");
        animator.Ride(PetModels.All["royal_dragon"].Skin(), size: 2);
        play.Hold(0.6f, Key.Space).Hold(0.8f, Key.W, Key.D).Expect(play.Feet.Y > 3).Screenshot("fly");
        animator.Dismount();
        play.WaitUntil(() => animator.controller.IsGrounded, timeout: 2);
    }
}
