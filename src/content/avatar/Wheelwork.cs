/*
 * Turns what the bike does into particles and sounds. OnStart hooks the jump and landing events,
 * which go through Kick to a sound and a burst from the ring system, while OnFrame measures out
 * the ground covered and drops single puffs from the dust system.
 */
namespace ToteTown.Content.Avatar;

/// <summary>Gives a bike's rolling, jumps and landings their dust and their sound.</summary>
public sealed class Wheelwork : Component
{
    const float PuffSpacing = 0.7f;
    /// <summary>
    /// Vertical speed, negative downward: a landing at -8 is heard, one at -5 passes in silence.
    /// </summary>
    const float NoticeableLanding = -7;

    public required BikeController bike;
    public required ParticleSystem dust;
    public required ParticleSystem ring;

    float untilPuff;

    PhysicVehicle Vehicle => bike.physicController;

    protected override void OnStart()
    {
        bike.OnJump += () => Kick(Sfx.Jump, puffs: 6);
        Vehicle.OnEnterGround += (_, fallVelocity) =>
        {
            if (fallVelocity <= NoticeableLanding) Kick(Sfx.Land, puffs: 12);
        };
    }

    protected override void OnFrame()
    {
        // Counts down distance, not time: at a speed of 7 a puff comes about every 0.1 seconds. In
        // the air the count is held, and at exactly zero nothing is due, so a bike that has yet to
        // move raises no dust.
        if (Vehicle.isGrounded) untilPuff -= Vehicle.currentSpeed * Clock.Delta;
        if (untilPuff >= 0) return;
        untilPuff = PuffSpacing;
        dust.Emit(1);
    }

    void Kick(AudioClip sound, int puffs)
    {
        AudioManager.Ins?.PlaySFX(sound);
        ring.Emit(puffs);
    }
}
