namespace ToteTown.Engine.Navigation;

/// <summary>Questions to the navigation mesh of the scene's <see cref="NavSurface"/>. Without one, nothing is walkable.</summary>
public static class NavMesh
{
    /// <summary>How far from the mesh a point may lie and still count as on it.</summary>
    internal const float Tolerance = 3;

    /// <summary>The nearest point of the mesh, if there is one within <paramref name="reach"/>.</summary>
    public static Vector3? Sample(Vector3 point, float reach) => NavSurface.Graph?.Nearest(point, reach)?.Position;

    public static NavPath FindPath(Vector3 from, Vector3 to)
    {
        if (NavSurface.Graph is not { } graph || graph.Nearest(from, Tolerance) is not { } start
            || graph.Nearest(to, Tolerance) is not { } goal) return new NavPath(NavPathStatus.Invalid, []);

        List<Corner> corners = [];
        var status = graph.FindPath(start, goal, corners);
        return new NavPath(status, [.. corners.Select(corner => corner.Spot.Position)]);
    }

    /// <summary>Whether a straight walk is blocked. <paramref name="end"/> is as far as it gets.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 end)
    {
        end = from;
        if (NavSurface.Graph?.Nearest(from, Tolerance) is not { } start) return true;
        end = start.Patch.Trace(start.Position.XZ, to.XZ, out var wall).Position;
        return wall is not null;
    }
}

/// <param name="Corners">From the start to the end, both included.</param>
public sealed record NavPath(NavPathStatus Status, Vector3[] Corners);

/// <summary>A partial path ends as near to the goal as one can get; an invalid one has an end off the mesh.</summary>
public enum NavPathStatus { Complete, Partial, Invalid }
