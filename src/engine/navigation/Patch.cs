namespace ToteTown.Engine.Navigation;

/// <summary>One flat, perhaps sloping, rectangle of a navigation mesh. Its two-number points are X and Z.</summary>
sealed class Patch(int index, Vector2 min, Vector2 max, float heightAtMin, Vector2 slope)
{
    /// <summary>Paths keep this far inside the mesh, so that rounding never puts them on the wrong side of an edge.</summary>
    public const float Inset = 0.02f;

    public int Index => index;

    public Vector2 Min => min;

    public Vector2 Max => max;

    public List<Gate> Gates { get; } = [];

    public List<Crossing> Crossings { get; } = [];

    public Spot At(Vector2 point) => new(this, new(point.X, heightAtMin + Vector2.Dot(point - min, slope), point.Y));

    public Spot Nearest(Vector2 point, float inset = 2 * Inset) =>
        At(Vector2.Clamp(point, min + new Vector2(inset), max - new Vector2(inset)));

    /// <summary>Follows a straight line over the mesh from a point of this patch.</summary>
    /// <param name="wall">The side that stopped it, or null when it got there.</param>
    public Spot Trace(Vector2 from, Vector2 to, out Side? wall)
    {
        var patch = this;
        while (patch.FindExit(from, to - from, out float fraction) is { } side)
        {
            var exit = Vector2.Lerp(from, to, fraction);
            if (patch.Beyond(side, exit) is not { } next)
            {
                wall = side;
                return patch.Nearest(exit, Inset / 2);
            }
            patch = next;
        }
        wall = null;
        return patch.At(to);
    }

    Side? FindExit(Vector2 from, Vector2 travel, out float fraction)
    {
        float across = travel.X == 0 ? 1 : ((travel.X > 0 ? max.X : min.X) - from.X) / travel.X;
        float along = travel.Y == 0 ? 1 : ((travel.Y > 0 ? max.Y : min.Y) - from.Y) / travel.Y;
        fraction = Math.Min(across, along);
        if (!(fraction < 1)) return null;
        return across < along ? (travel.X > 0 ? Side.East : Side.West) : (travel.Y > 0 ? Side.North : Side.South);
    }

    Patch? Beyond(Side side, Vector2 point)
    {
        foreach (var gate in Gates)
        {
            if (gate.Side == side && Vector2.DistanceSquared(gate.Nearest(point), point) < 1e-6f) return gate.To;
        }
        return null;
    }
}

/// <summary>A point on the mesh. The patch tells apart floors that lie above each other.</summary>
readonly record struct Spot(Patch Patch, Vector3 Position)
{
    public bool Sees(Spot other) =>
        Patch.Trace(Position.XZ, other.Position.XZ, out var wall).Patch == other.Patch && wall is null;
}

/// <summary>The stretch of a patch's side through which one walks on into another.</summary>
readonly record struct Gate(Patch To, Side Side, Vector2 A, Vector2 B)
{
    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Vector2.Min(A, B), Vector2.Max(A, B));
}

/// <summary>One direction of a link, with both ends on the mesh.</summary>
sealed record Crossing(NavLink Link, Spot From, Spot To);
