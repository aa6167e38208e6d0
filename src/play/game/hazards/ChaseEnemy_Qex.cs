namespace ToteTown.Play.Game;

/// <summary>Makes straight for the living player in its area, or else for its post. What rides on it does the harm.</summary>
public sealed class ChaseEnemy_Qex : Component
{
    const float ArrivalDistance = 0.5f;

    public required Transform patrolPoint;
    public required CharacterTriggerArea_Qex area;
    public float speed;
    public float rotationSpeed;

    /// <summary>Keeps it upright. It still follows its target up and down.</summary>
    public bool lockY;

    public WorkerModel_Qex? model;

    float rootY;

    public bool isMoving { get; private set; }

    public Vector3 moveTarget { get; private set; }

    /// <summary>Seconds for which it only turns to an intruder, crying out, before it gives chase. None by default.</summary>
    public float reactionTime;

    float seenFor;

    public bool IsChasing => area.InsideCharacter is { IsAlive: true };

    protected override void OnWake() => rootY = Transform.Position.Y;

    protected override void OnFrame()
    {
        var prey = area.InsideCharacter is { IsAlive: true } intruder ? intruder.Transform : null;
        seenFor = prey is null ? 0 : seenFor + Clock.Delta;
        bool isReacting = prey is not null && seenFor < reactionTime;
        moveTarget = (prey ?? patrolPoint).Position;
        if (!isReacting) Transform.Position = Vector3.MoveTowards(Transform.Position, moveTarget, speed * Clock.Delta);

        var toTarget = (lockY ? moveTarget with { Y = rootY } : moveTarget) - Transform.Position;
        bool isAway = toTarget.Length() > ArrivalDistance;
        isMoving = isAway && !isReacting;
        var facing = isAway ? Quaternion.LookRotation(lockY ? toTarget.Flat : toTarget) : patrolPoint.Rotation;
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, facing, rotationSpeed * Clock.Delta);

        model?.Animator.ChangeState((int)CharacterAnimationState.Locomotion);
        model?.Animator.SetMoveSpeed(isMoving ? 1 : 0);
    }
}
