/*
 * Takes screenshots of the avatar's states in the practice yard, waiting on the game's own state
 * where the moment of a change may vary.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The avatar running, jumping, landing, knocked out, and back from the dead.</summary>
sealed class AvatarChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        PracticeYard.Enter(play);
        var (stats, animator) = (play.Player.stats, play.Player.animator);

        // D stays down until after the landing, so the run, the jump and the landing are all shot
        // in motion.
        play.Input.Press(Key.D);
        play.Wait(seconds: 0.9f).Screenshot("run").Tap(Key.Space).Wait(seconds: 0.2f).Screenshot("jump");
        play.WaitUntil(() => animator.controller.IsGrounded).Wait(seconds: 0.08f).Screenshot("land").Input.Release(Key.D);

        stats.KnockOut(Vector3.Left, jumpForce: 12, moveSpeed: 9);
        play.WaitUntil(() => play.Player.movement.IsStunning).Wait(seconds: 0.9f).Screenshot("stunned").Wait(seconds: 1);
        stats.Die(ignoreShield: true);
        play.WaitUntil(() => stats.IsAlive).Wait(seconds: 0.15f).Screenshot("revived");
    }
}
