/*
 * Builds flat-faced solids as vertices and triangles in a MeshWriter, in the shape's own axes. Box
 * and the walls of Prism go through Face, and Fill closes a Prism's two ends. RoundedBox lays one
 * sheet of vertices, or turns to Box when seen from afar. The writer winds triangles by their
 * normals, so the normals given here decide which way a face looks.
 */
namespace ToteTown.Engine.Rendering.Meshes;

/// <summary>Writes the solids that have flat faces.</summary>
static class Solids
{
    public static void Face(MeshWriter writer, Vector3 center, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Cross(up.Normalized, right.Normalized);
        writer.Quad(
            writer.Add(center - right - up, normal, new(0, 0)), writer.Add(center + right - up, normal, new(1, 0)),
            writer.Add(center + right + up, normal, new(1, 1)), writer.Add(center - right + up, normal, new(0, 1)));
    }

    public static void Box(MeshWriter writer, Vector3 size)
    {
        var (x, y, z) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, Vector3.Forward * size.Z / 2);
        Face(writer, -z, x, y);
        Face(writer, z, -x, y);
        Face(writer, x, z, y);
        Face(writer, -x, -z, y);
        Face(writer, y, x, z);
        Face(writer, -y, -x, z);
    }

    /// <summary>A ball cut into eighths and pulled apart to the corners; the strips between them are the faces.</summary>
    public static void RoundedBox(MeshWriter writer, Vector3 size, float bevel)
    {
        float smallest = Math.Min(size.X, Math.Min(size.Y, size.Z));
        // More than half the smallest side would give the core below a negative size.
        bevel = Math.Min(bevel, smallest / 2);
        if (writer.IsSkyline || (writer.IsFar && bevel < 0.15f))
        {
            Box(writer, size);
            return;
        }

        var core = size / 2 - new Vector3(bevel);
        int steps = Math.Clamp(writer.SegmentsFor(bevel) / 5, 1, 4);
        // Each half and quarter has steps + 1 lines, so where two meet the angle comes twice, with
        // one normal but two positions; the strip between is a flat face. With 2 steps the rows
        // stand at -90, -45, 0, 0, 45 and 90 degrees, and the 13th column closes the ring.
        int rows = 2 * (steps + 1), columns = 4 * (steps + 1) + 1, first = writer.VertexCount;
        for (int row = 0; row < rows; row++)
        {
            int half = row / (steps + 1);
            var (height, reach) = MathF.SinCos(((row - half) / (float)steps - 1) * MathF.PI / 2);
            for (int column = 0; column < columns; column++)
            {
                int quarter = column / (steps + 1);
                var (x, z) = MathF.SinCos((column - quarter) / (float)steps * MathF.PI / 2);
                var normal = new Vector3(x * reach, height, z * reach);
                var side = new Vector3(quarter % 4 < 2 ? 1 : -1, 2 * half - 1, quarter is 1 or 2 ? -1 : 1);
                var position = core * side + normal * bevel;
                writer.Add(position, normal, position.XZ / size.XZ + new Vector2(0.5f));
            }
        }
        writer.Grid(rows, columns);
        // The first and last rows have shrunk to the core's four corners, one per quarter, which
        // leaves the bottom and top open.
        foreach (int cap in (ReadOnlySpan<int>)[first, first + (rows - 1) * columns])
            writer.Quad(cap, cap + steps + 1, cap + 2 * (steps + 1), cap + 3 * (steps + 1));
    }

    public static void Prism(MeshWriter writer, Vector2[] outline, float depth)
    {
        // Twice the signed area, negative when clockwise. Outward walls and the ear test both need
        // anticlockwise order.
        float area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        if (area < 0) outline = [.. Enumerable.Reverse(outline)];

        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(writer, new((from + to) / 2, 0), Vector3.Forward * depth / 2, new((to - from) / 2, 0));
        }
        Fill(writer, outline, depth / 2, Vector3.Forward);
        Fill(writer, outline, -depth / 2, Vector3.Back);
    }

    /// <summary>Covers an anticlockwise outline, which may be concave, by clipping one ear after another.</summary>
    static void Fill(MeshWriter writer, Vector2[] outline, float z, Vector3 normal)
    {
        var left = outline.Select(point => (Point: point, Index: writer.Add(new(point, z), normal, point))).ToList();
        // Starts over after each ear; ends at two points, or when a whole round finds no ear. A
        // square gives two triangles.
        for (int i = 0; left.Count >= 3 && i < left.Count; i++)
        {
            var (a, b, c) = (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            // A right turn at b is a notch, not an ear. A straight run passes: b goes, and the
            // writer drops the flat triangle.
            if (Cross(b.Point - a.Point, c.Point - b.Point) < 0) continue;
            if (left.Except([a, b, c]).Any(other => Holds(a.Point, b.Point, c.Point, other.Point))) continue;
            writer.Triangle(a.Index, b.Index, c.Index);
            left.Remove(b);
            i = -1;
        }
    }

    static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
