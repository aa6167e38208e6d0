using System.Runtime.InteropServices;

namespace ToteTown.Engine.Rendering.Drawing;

/// <summary>The lines and trails of one picture, as strips of corners that come in left and right pairs.</summary>
public sealed class Ribbons
{
    readonly List<RibbonCorner> corners = [];
    readonly List<Ribbon> strips = [];

    public ReadOnlySpan<RibbonCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<Ribbon> Strips => CollectionsMarshal.AsSpan(strips);

    /// <param name="eye">The strip turns its face to this point, or lies flat when there is none.</param>
    internal void Add(ReadOnlySpan<RibbonPoint> points, Material material, Vector3? eye)
    {
        if (points.Length < 2) return;
        strips.Add(new Ribbon(material, corners.Count, points.Length * 2));
        float length = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var (before, after) = (points[Math.Max(i - 1, 0)].Position, points[Math.Min(i + 1, points.Length - 1)].Position);
            var side = Vector3.Cross(eye - position ?? Vector3.Up, after - before).Normalized * width / 2;
            length += Vector3.Distance(before, position);
            corners.Add(new(position - side, new Vector2(length, 0) * material.Tiling + material.Offset, color * material.Color));
            corners.Add(new(position + side, new Vector2(length, 1) * material.Tiling + material.Offset, color * material.Color));
        }
    }

    internal void Clear()
    {
        corners.Clear();
        strips.Clear();
    }
}

public readonly record struct Ribbon(Material Material, int First, int Count);

public readonly record struct RibbonCorner(Vector3 Position, Vector2 Uv, Color Color);

readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
