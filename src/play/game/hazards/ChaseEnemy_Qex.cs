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

    public bool IsChasing => area.InsideCharacter is { IsAlive: true };

    protected override void OnWake() => rootY = Transform.Position.Y;

    protected override void OnFrame()
    {
        moveTarget = (area.InsideCharacter is { IsAlive: true } prey ? prey.Transform : patrolPoint).Position;
        Transform.Position = Vector3.MoveTowards(Transform.Position, moveTarget, speed * Clock.Delta);

        var toTarget = (lockY ? moveTarget with { Y = rootY } : moveTarget) - Transform.Position;
        isMoving = toTarget.Length() > ArrivalDistance;
        var facing = isMoving ? Quaternion.LookRotation(lockY ? toTarget.Flat : toTarget) : patrolPoint.Rotation;
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, facing, rotationSpeed * Clock.Delta);

        model?.Animator.ChangeState((int)CharacterAnimationState.Locomotion);
        model?.Animator.SetMoveSpeed(isMoving ? 1 : 0);
    }
}
