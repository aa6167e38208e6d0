/*
 * Plays a sound and emits puffs through Kick, which is reached in two ways: from the controller's
 * and the jump's events, for landings and take-offs, and from a timer in OnFrame, for steps, rungs
 * and wingbeats.
 */
namespace ToteTown.Content.Avatar;

/// <summary>Gives steps, rungs, wingbeats, jumps and landings their dust and their sound.</summary>
public sealed class Footwork : Component
{
    const float StepSeconds = 0.2f;
    const float WingbeatSeconds = 0.8f;

    public required PlayerAnimator_Qex player;
    public required ParticleSystem dust;
    public required ParticleSystem ring;

    float untilBeat;
    int steps;

    SimpleCharacterController Controller => player.controller;

    protected override void OnStart()
    {
        player.jumpAbility.OnStartJump += () => Kick(Sfx.Jump, ring, puffs: 5);
        Controller.OnEnterGround += (_, fallVelocity) => Land(fallVelocity);
    }

    protected override void OnFrame()
    {
        // The timer runs on below zero while the player rests, so the first step after a pause
        // sounds at once.
        untilBeat -= Clock.Delta;
        if (untilBeat > 0 || !Controller.IsActivated || Controller.MoveInput == Vector3.Zero) return;

        // Flight is tested first, so that a flier skimming the ground flaps rather than steps.
        if (player.flyAbility.Enabled) Beat(Sfx.Flap, WingbeatSeconds, puffs: 0);
        else if (player.ladderCheck.IsClimbingLadder) Beat(Sfx.Climb, StepSeconds, puffs: 0);
        else if (Controller is { IsGrounded: true, IsMoving: true })
            Beat(Sfx.Footsteps[steps++ % Sfx.Footsteps.Count], StepSeconds, puffs: 2);
    }

    /// <summary>
    /// Fall velocities are negative, so lower is harder and the hard case must be tested first.
    /// With limits of -21 and -7, a landing at -25 is hard, one at -10 is normal, and one at -5
    /// passes in silence.
    /// </summary>
    void Land(float fallVelocity)
    {
        if (fallVelocity <= player.landHardVelocity) Kick(Sfx.HardLand, ring, puffs: 18);
        else if (fallVelocity <= player.landNormalVelocity) Kick(Sfx.Land, ring, puffs: 9);
    }

    void Beat(AudioClip sound, float seconds, int puffs)
    {
        untilBeat = seconds;
        Kick(sound, dust, puffs);
    }

    static void Kick(AudioClip sound, ParticleSystem emitter, int puffs)
    {
        AudioManager.Ins?.PlaySFX(sound);
        emitter.Emit(puffs);
    }
}
