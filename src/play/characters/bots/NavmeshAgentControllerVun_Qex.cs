namespace ToteTown.Play.Characters.Bots;

/// <summary>A plain handle on a navigation agent, which can also roam. It does nothing until it is made active.</summary>
public class NavmeshAgentControllerVun_Qex : Component
{
    const float ArrivalDistance = 0.5f;
    const float ArmsLength = 3;

    public float walkRadius;

    /// <summary>Logs its moves.</summary>
    public bool debug;

    public NavAgent Agent => field ??= Require<NavAgent>();

    public bool isActivated { get; private set; }

    public bool IsReachTarget => IsReachDestination(ArrivalDistance);

    public bool IsMoving => Agent.Velocity.Length() > 0.01f;

    public float SpeedPercent => Agent.Speed > 0 ? Agent.Velocity.Length() / Agent.Speed : 0;

    public bool IsReachDestination(float within) => Vector3.Distance(Transform.Position, Agent.Destination) < within;

    public void Active(bool active) => Agent.Enabled = isActivated = active;

    public virtual void SetPosition(Vector3 point)
    {
        if (Agent.Enabled) Agent.Warp(point);
    }

    public void SetDestination(Vector3 point)
    {
        if (!Agent.Enabled) return;
        if (debug) Log.Info("Set destination");
        Agent.Destination = point;
    }

    /// <summary>Heads for a random point near <paramref name="center"/>, or else near the world's origin.</summary>
    public void RandomMove(Vector3 center = default)
    {
        if (Agent.Enabled) Agent.Destination = GetReachablePosition(center + Rng.InsideUnitSphere * walkRadius);
    }

    /// <summary>The point itself when no ground is near it.</summary>
    public Vector3 GetReachablePosition(Vector3 point) => NavMesh.Sample(point, walkRadius) ?? point;

    public float InteractionRange() => Agent.StoppingDistance + ArmsLength;

    public void SetSpeed(float speed) => Agent.Speed = speed;

    public void StopMove()
    {
        if (debug) Log.Info("Stop move");
        SetDestination(Transform.Position);
    }

    protected override void OnWake() => Agent.Enabled = false;
}
