/*
 * Breaks arrows, spheres, boxes and casts down into single segments for DebugLines. The cast
 * methods draw their shape at both ends and join the centres with an arrow. They leave the check
 * of IsShown to the shapes that they call, as DrawCircle leaves it to DrawSphere.
 */
namespace ToteTown.Foundation.Core.View;

/// <summary>Shapes of thin lines that last one frame, and show only with the developer keys. A solid one is hatched.</summary>
public static class DebugShapeExtension
{
    const float HeadLength = 0.25f;
    const int CircleSides = 24;
    const int HatchLines = 8;

    public static bool IsShown => GameEngine.Current.Options.DeveloperKeys;

    public static void DrawLine(Vector3 from, Vector3 to, Color color)
    {
        if (IsShown) DebugLines.Add(from, to, color);
    }

    public static void DrawArrow(Vector3 from, Vector3 to, Color color)
    {
        if (!IsShown) return;
        DebugLines.Add(from, to, color);
        var look = Quaternion.LookRotation(to - from);
        // Yaws of 200 and 160 degrees are a half turn plus and minus 20, so both barbs run back
        // from the tip, one on each side of the shaft.
        foreach (float yaw in (ReadOnlySpan<float>)[200, 160])
            DebugLines.Add(to, to + look * (Quaternion.Euler(0, yaw, 0) * Vector3.Forward) * HeadLength, color);
    }

    public static void DrawSphere(bool wireframe, Vector3 center, float radius, Color color)
    {
        if (!IsShown) return;
        DrawCircle(center, Vector3.Right * radius, Vector3.Forward * radius, color);
        // Each circle passes through both poles, so half a turn covers the sphere: two circles
        // stand at 0 and 90 degrees, eight stand 22.5 degrees apart.
        for (int i = 0, meridians = wireframe ? 2 : HatchLines; i < meridians; i++)
            DrawCircle(center, Quaternion.Euler(0, 180f * i / meridians, 0) * Vector3.Right * radius, Vector3.Up * radius, color);
    }

    public static void DrawCube(bool wireframe, Vector3 position, Vector3 size, Quaternion rotation, Color color)
    {
        if (!IsShown) return;
        var x = rotation * Vector3.Right * size.X;
        var y = rotation * Vector3.Up * size.Y;
        var z = rotation * Vector3.Forward * size.Z;
        var corner = position - (x + y + z) / 2;
        // Listed in order round the base, so that neighbours share an edge and the modulo below
        // closes the loop from the fourth corner to the first.
        ReadOnlySpan<Vector3> floor = [corner, corner + x, corner + x + z, corner + z];
        // One level gives the bottom and top edges; eight give nine rings up the sides, with no
        // hatching across the top and bottom faces.
        for (int side = 0, levels = wireframe ? 1 : HatchLines; side < floor.Length; side++)
        {
            Vector3 left = floor[side], right = floor[(side + 1) % floor.Length];
            DebugLines.Add(left, left + y, color);
            for (int level = 0; level <= levels; level++)
                DebugLines.Add(left + y * level / levels, right + y * level / levels, color);
        }
    }

    public static void DrawSphereCast((Vector3 From, Vector3 To) line, float radius, Color color)
    {
        DrawSphere(wireframe: true, line.From, radius, color);
        DrawSphere(wireframe: true, line.To, radius, color);
        DrawArrow(line.From, line.To, color);
    }

    public static void DrawBoxCast((Vector3 From, Vector3 To) line, Vector3 size, Quaternion rotation, Color color)
    {
        DrawCube(wireframe: true, line.From, size, rotation, color);
        DrawCube(wireframe: true, line.To, size, rotation, color);
        DrawArrow(line.From, line.To, color);
    }

    /// <summary>
    /// The two directions must be at right angles, and each has the radius as its length.
    /// </summary>
    static void DrawCircle(Vector3 center, Vector3 across, Vector3 up, Color color)
    {
        for (int i = 0; i < CircleSides; i++) DebugLines.Add(Corner(i), Corner(i + 1), color);

        Vector3 Corner(int i) =>
            center + across * MathF.Cos(MathF.Tau * i / CircleSides) + up * MathF.Sin(MathF.Tau * i / CircleSides);
    }
}
