namespace ToteTown.Content.Kit;

/// <summary>Gives a chaser a steady round: it sleeps in its bed, stirs as a warning, and then prowls and hunts.</summary>
public sealed class Slumber : Component
{
    public const float SleepSeconds = 6;

    const float StirSeconds = 1.4f;
    const float HuntSeconds = 3.6f;

    /// <summary>It comes to bed head first, and turns to face whoever creeps in.</summary>
    const float SettlingSpeed = 6;

    public required ChaseEnemy_Qex chaser;

    /// <summary>Shows while it sleeps, with a bar of the sleep that is left.</summary>
    public required SceneObject snore;

    public required Image sleepLeft;
    public required SceneObject warning;

    /// <summary>Where it stands watch while it is up and sees nobody, in its parent's space.</summary>
    public Vector3 lookout;

    /// <summary>How far through the round it is, in seconds.</summary>
    public float phase;

    Vector3 bed;

    /// <summary>On the map.</summary>
    public Rect Lair { get; private set; }

    public bool IsAsleep => !chaser.Enabled;

    /// <summary>Zero while it hunts.</summary>
    public float SecondsToHunt => Math.Max(0, SleepSeconds + StirSeconds - phase);

    Collider Senses => field ??= chaser.area.Require<Collider>();

    protected override void OnStart() =>
        (bed, Lair) = (chaser.patrolPoint.LocalPosition, Rect.Between(Senses.Bounds.Min.XZ, Senses.Bounds.Max.XZ));

    protected override void OnFrame()
    {
        phase = Scalar.Repeat(phase + Clock.Delta, SleepSeconds + StirSeconds + HuntSeconds);
        bool isDrowsy = phase < SleepSeconds, isHunting = SecondsToHunt == 0;
        Senses.Enabled = isHunting;
        chaser.patrolPoint.LocalPosition = isHunting ? lookout : bed;
        chaser.Enabled = !isDrowsy || Transform.LocalPosition != bed;

        warning.SetActive(!isDrowsy);
        snore.SetActive(IsAsleep);
        if (!IsAsleep) return;
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, chaser.patrolPoint.Rotation, Clock.Delta * SettlingSpeed);
        sleepLeft.FillAmount = 1 - phase / SleepSeconds;
        chaser.model?.Animator.ChangeState((int)CharacterAnimationState.Dead);
    }
}
