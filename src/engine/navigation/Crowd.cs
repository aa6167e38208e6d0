namespace ToteTown.Engine.Navigation;

/// <summary>Lets agents give way to each other. They only ever swerve, never stop, so a crowd cannot lock up.</summary>
static class Crowd
{
    const float SecondsAhead = 0.8f;
    const float WidestSwerve = 70;
    const float Elbowroom = 1.3f;
    const float OtherFloor = 2;

    static readonly EngineLocal<List<NavAgent>> Members = new(() => []);

    public static List<NavAgent> Agents => Members.Value;

    /// <summary>The heading turned away from the most pressing of those in the way.</summary>
    public static Vector3 Swerve(NavAgent agent, Vector3 heading, float distanceLeft)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        float swerve = 0;
        foreach (var other in Agents)
        {
            if (other == agent || (other.HasPath && other.AvoidancePriority > agent.AvoidancePriority)) continue;
            var offset = other.Transform.Position - agent.Transform.Position;
            float room = (agent.Radius + other.Radius) * Elbowroom;
            float closing = Math.Max(0, Vector3.Dot(agent.Velocity - other.Velocity, heading));
            float reach = Math.Min(room + closing * SecondsAhead, distanceLeft + room / 2);
            float ahead = Vector3.Dot(offset, heading), aside = Vector3.Dot(offset, right);
            if (ahead < 0 || ahead > reach || Math.Abs(aside) > room || Math.Abs(offset.Y) > OtherFloor) continue;

            // Meeting head on, both keep to their right.
            float urge = Scalar.Clamp01(2 * (1 - Math.Abs(aside) / room)) * Scalar.Clamp01(2 * (1 - ahead / reach));
            if (urge > Math.Abs(swerve)) swerve = aside > 0.05f ? -urge : urge;
        }
        return Quaternion.Euler(0, swerve * WidestSwerve, 0) * heading;
    }

    /// <summary>How far short of a place an agent must stop because another stands on it.</summary>
    public static float RoomTakenAt(Vector3 place, NavAgent agent)
    {
        float taken = 0;
        foreach (var other in Agents)
        {
            float room = agent.Radius + other.Radius, distance = Vector3.Distance(other.Transform.Position, place);
            if (other != agent && !other.HasPath && distance < room) taken = Math.Max(taken, distance + room);
        }
        return taken;
    }
}
