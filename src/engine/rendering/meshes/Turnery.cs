/*
 * Builds round solids as rows of vertices that MeshWriter.Grid joins into a sheet. Arc and Shade
 * turn an outline into rings with normals, which Revolve sweeps about the Y axis; Tube instead
 * carries a circle along a path. Grid takes the vertices added last, so rows must be added in
 * order, with equal columns and nothing in between.
 */
namespace ToteTown.Engine.Rendering.Meshes;

/// <summary>Writes the solids that are round about an axis or a path.</summary>
static class Turnery
{
    const float CreaseCosine = 0.55f;

    /// <summary>A point of an outline as (radius, height), with the way it faces.</summary>
    public readonly record struct Ring(Vector2 Point, Vector2 Normal);

    /// <summary>Part of a circle, between two angles that are measured in degrees up from the horizontal.</summary>
    public static IEnumerable<Ring> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, step / (float)steps) / 180);
            yield return new(center + new Vector2(cos, sin) * radius, new(cos, sin));
        }
    }

    /// <summary>Shades an outline smoothly over its gentle bends and leaves a crease at its sharp ones.</summary>
    public static IEnumerable<Ring> Shade(Vector2[] outline)
    {
        Vector2 Facing(int edge)
        {
            // The end points have one edge, which then serves as both before and after. An outline
            // needs at least two points.
            edge = Math.Clamp(edge, 0, outline.Length - 2);
            var along = (outline[edge + 1] - outline[edge]).Normalized;
            // Points right of the direction of travel, so an outline that climbs faces away from
            // the axis.
            return new(along.Y, -along.X);
        }

        for (int i = 0; i < outline.Length; i++)
        {
            var (before, after) = (Facing(i - 1), Facing(i));
            bool isBluntTip = outline[i].X == 0 && MathF.Abs(after.Y) > 0.9f;
            // A nearly flat end on the axis faces straight up or down, as its whole ring is one
            // point; a steep cone keeps its slanted normal.
            if (isBluntTip) before = after = new(0, MathF.Sign(after.Y));
            bool isCrease = Vector2.Dot(before, after) < CreaseCosine;
            // Bends over about 57 degrees get two rings at one point. A cylinder drawn (0,0),
            // (1,0), (1,2), (0,2) yields six rings.
            if (isCrease) yield return new(outline[i], before);
            yield return new(outline[i], isCrease ? after : (before + after).Normalized);
        }
    }

    public static void Revolve(MeshWriter writer, IEnumerable<Ring> outline, int segments, float degrees = 360)
    {
        Ring[] rings = [.. outline];
        for (int row = 0; row < rings.Length; row++)
        {
            var (point, normal) = rings[row];
            for (int column = 0; column <= segments; column++)
            {
                float share = column / (float)segments;
                // Centres the sweep on +Z: 180 degrees runs from -90 to 90, and a full turn has
                // its seam at -Z.
                var (x, z) = float.SinCosPi((share - 0.5f) * degrees / 180);
                var uv = new Vector2(share, row / (rings.Length - 1f));
                writer.Add(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), uv);
            }
        }
        writer.Grid(rings.Length, segments + 1);
    }

    public static void Tube(MeshWriter writer, Vector3[] path, float startRadius, float endRadius)
    {
        int sides = writer.SegmentsFor(Math.Max(startRadius, endRadius));
        var frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            // Turns the previous frame just onto the new direction instead of starting afresh, so
            // the sides keep in line round bends.
            frame = Quaternion.FromTo(frame * Vector3.Up, along) * frame;
            float radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));

            // A cap is a full row at a single point, half a radius beyond the end, so Grid closes
            // the tube with a low cone.
            if (i == 0) Cap(path[i] - along * radius / 2, -along);
            for (int side = 0; side <= sides; side++)
            {
                var (x, z) = float.SinCosPi(2f * side / sides);
                var normal = frame * new Vector3(x, 0, z);
                writer.Add(path[i] + normal * radius, normal);
            }
            if (i == path.Length - 1) Cap(path[i] + along * radius / 2, along);
        }
        writer.Grid(path.Length + 2, sides + 1);

        void Cap(Vector3 tip, Vector3 normal)
        {
            for (int side = 0; side <= sides; side++) writer.Add(tip, normal);
        }
    }
}
