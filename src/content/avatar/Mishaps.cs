namespace ToteTown.Content.Avatar;

/// <summary>Circles stars over a player who is down, and covers a return to life or a new mount with a cloud.</summary>
public sealed class Mishaps : Component
{
    const float StarDegreesPerSecond = 320;
    const int CloudPuffs = 16;

    /// <summary>Over the head of a figure that lies on its face, and of one that is still in the saddle.</summary>
    static readonly Vector3 OverFallen = new(0, 1.15f, 0.75f), OverRider = new(0, 1.7f, 0);

    public required PlayerAnimator_Qex player;
    public required SceneObject stars;
    public required ParticleSystem cloud;

    bool wasAlive = true, wasKnockedOut, wasStunned;

    protected override void OnStart()
    {
        PlayerAnimator_Qex.OnChangeRiding.Listen(this, pet => Poof(pet is null ? Sfx.Pop : Sfx.Chirp));
        player.movement.humanoid.OnChangeVehicle += isSeated => Poof(isSeated ? Sfx.BikeBell : Sfx.Pop);
    }

    protected override void OnLateFrame()
    {
        var (isAlive, isKnockedOut, isStunned) = (player.stats.IsAlive, player.movement.IsKnockedOut, player.movement.IsStunning);
        if (isAlive && !wasAlive) Poof(Sfx.Teleport);
        if (!isAlive && wasAlive) Jolt(Sfx.Fall);
        if (isKnockedOut && !wasKnockedOut) Jolt(Sfx.Punch);
        if (isStunned && !wasStunned) AudioManager.Ins?.PlaySFX(Sfx.Dizzy);
        (wasAlive, wasKnockedOut, wasStunned) = (isAlive, isKnockedOut, isStunned);

        stars.SetActive(!isAlive || isStunned);
        if (!stars.IsActive) return;
        stars.Transform.Position = player.main.TransformPoint(player.ridingAnimal is null ? OverFallen : OverRider);
        stars.Transform.Rotate(Vector3.Up * StarDegreesPerSecond * Clock.Delta);
    }

    void Poof(AudioClip sound)
    {
        AudioManager.Ins?.PlaySFX(sound);
        cloud.Emit(CloudPuffs);
    }

    static void Jolt(AudioClip sound)
    {
        AudioManager.Ins?.PlaySFX(sound);
        VirtualCameraControllerVun_Qex.Required.CameraSmallShake();
    }
}
