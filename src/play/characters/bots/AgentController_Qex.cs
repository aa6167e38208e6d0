/*
 * Wraps the navigation agent and keeps the bot's own pace apart from the agent's, which a boost
 * raises for a while. Each frame it starts a link that the agent has reached but does not cross by
 * itself, and every third frame it refreshes the corner that GetTargetLook faces. The agent must
 * be enabled through Active before it takes destinations.
 */
namespace ToteTown.Play.Characters.Bots;

/// <summary>Sends a bot's navigation agent to places, sets its pace, and takes it over links.</summary>
public partial class AgentController_Qex : Component
{
    const float ArrivalDistance = 0.5f;
    const float MeshReach = 10;
    const float ArmsLength = 3;
    const int MiddlePriority = 50;
    const int FramesPerCornerUpdate = 3;

    /// <summary>For each unit of speed.</summary>
    public float baseAcceleration;

    /// <inheritdoc cref="baseAcceleration"/>
    public float baseAngularSpeed;

    public float maxBoostSpeed;
    public float timeBoostSpeed;

    /// <summary>
    /// The pace without a boost, where Agent.Speed includes it; Boost returns to this value.
    /// </summary>
    float speed;
    Tween? boostTween;
    Vector3? nextCorner;
    int calculateCount;

    public NavAgent Agent => field ??= Require<NavAgent>();

    public bool isActivated { get; private set; }

    public Vector3 targetDestination { get; private set; }

    public float Acceleration => Agent.Speed * baseAcceleration;

    public bool IsReachTarget => Vector3.Distance(Transform.Position, Agent.Destination) < ArrivalDistance;

    public bool IsMoving => Velocity.Length() > 0.1f;

    /// <summary>
    /// Measured against the boosted speed during a boost: a velocity of 3 at a speed of 4 gives
    /// 0.75. A speed of zero gives 0 instead of a division by zero.
    /// </summary>
    public float SpeedPercent => MaxSpeed > 0 ? Velocity.Length() / MaxSpeed : 0;

    public float MaxSpeed => Agent.Speed;

    public Vector3 Velocity => Agent.Velocity;

    public void Active(bool active) => Agent.Enabled = isActivated = active;

    public void SetDestination(Vector3 point)
    {
        // A point given while the agent is disabled or on a link is dropped, not kept for later,
        // and StopMove is dropped likewise.
        if (Agent.Enabled && !isDoingOffMeshLink) Agent.Destination = targetDestination = point;
    }

    public void StopMove() => SetDestination(Transform.Position);

    public virtual void SetPosition(Vector3 point)
    {
        // A jump left running would drag the bot back from wherever it is sent.
        StopOffmeshLink();
        if (Agent.Enabled) Agent.Warp(point);
        else Transform.Position = point;
    }

    /// <summary>The point itself when no ground is near it.</summary>
    public Vector3 GetReachablePosition(Vector3 point) => NavMesh.Sample(point, MeshReach) ?? point;

    public float InteractionRange() => Agent.StoppingDistance + ArmsLength;

    /// <summary>
    /// Counts from the middle, so -10 gives 40.
    /// </summary>
    public void SetPriority(int priority) => Agent.AvoidancePriority = priority + MiddlePriority;

    public void SetSpeed(float value)
    {
        // The agent's speed must be set first, because UpdateAcceleration derives both rates from
        // it.
        Agent.Speed = speed = value;
        UpdateAcceleration();
    }

    public void Boost()
    {
        Agent.Speed = speed + maxBoostSpeed;
        UpdateAcceleration();
        boostTween?.Kill();
        // Repeated boosts restart the time without adding up. The callback reads speed when it
        // fires, so a SetSpeed made meanwhile is kept.
        boostTween = Tween.After(timeBoostSpeed, () => Agent.Speed = speed).Unscaled().OwnedBy(this);
    }

    public Quaternion GetTargetLook()
    {
        if (isJumping) return Transform.GetCharacterLookRotation(jumpDestination);
        // The limit is squared, so a corner nearer than about 0.45 units is ignored and the bot
        // keeps its present rotation.
        return nextCorner is { } corner && Vector3.DistanceSquared(corner, Transform.Position) > 0.2f
            ? Transform.GetCharacterLookRotation(corner)
            : Transform.Rotation;
    }

    protected override void OnWake() => speed = Agent.Speed;

    protected override void OnFrame()
    {
        if (Agent is { Enabled: true, TraversesLinks: false, IsOnLink: true } && !isDoingOffMeshLink) StartOffmeshLink();
        if (++calculateCount % FramesPerCornerUpdate == 0) nextCorner = Agent.CornerCount > 1 ? Agent.GetCorner(1) : null;
    }

    void UpdateAcceleration()
    {
        if (!isCheatingAcceleration) Agent.Acceleration = Acceleration;
        Agent.AngularSpeed = Agent.Speed * baseAngularSpeed;
    }
}
