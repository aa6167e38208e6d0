using System.Runtime.InteropServices;

namespace ToteTown.Engine.UI;

/// <summary>A frame's quads, four vertices each, in the order of drawing and in runs that share a texture and a clip.</summary>
public sealed class DrawList
{
    readonly List<DrawVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    DrawVertex brush;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What the graphic being drawn inherits from the objects above it.</summary>
    internal DrawState State;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void UsePicture(Texture texture, Color color) => Use(texture, color, edge: 0);

    /// <param name="edge">The value of the distance field at which the shape ends.</param>
    internal void UseGlyphs(Color color, float edge) => Use(Typeface.Default, color, edge);

    /// <param name="uv">The share of the texture to show, from its bottom left corner.</param>
    internal void Add(Rect rect, Rect uv)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var quad = AddQuad();
        quad[0] = Vertex(rect.Min, uv.Min);
        quad[1] = Vertex(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y));
        quad[2] = Vertex(rect.Max, uv.Max);
        quad[3] = Vertex(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y));
    }

    /// <summary>The corners are shares of both <paramref name="rect"/> and the texture.</summary>
    internal void AddTriangle(Rect rect, Vector2 first, Vector2 second, Vector2 third)
    {
        var quad = AddQuad();
        quad[0] = Vertex(rect.Min + rect.Size * first, first);
        quad[1] = Vertex(rect.Min + rect.Size * second, second);
        quad[2] = quad[3] = Vertex(rect.Min + rect.Size * third, third);
    }

    void Use(Texture texture, Color color, float edge)
    {
        if (batches is not [.., var last] || last.Texture != texture || last.Clip != State.Clip)
            batches.Add(new(texture, State.Clip, vertices.Count / 4, 0));
        brush.Color = color.Vector with { W = color.A * State.Alpha };
        brush.Effects = new(edge, State.Brightness, State.Saturation);
    }

    Span<DrawVertex> AddQuad()
    {
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        CollectionsMarshal.SetCount(vertices, vertices.Count + 4);
        return CollectionsMarshal.AsSpan(vertices)[^4..];
    }

    DrawVertex Vertex(Vector2 point, Vector2 uv) => brush with
    {
        Position = State.Origin + State.Right * point.X + State.Up * point.Y,
        Uv = new(uv.X, 1 - uv.Y),
    };
}

/// <param name="Uv">From the texture's top left corner.</param>
/// <param name="Color">With straight alpha.</param>
/// <param name="Effects">The edge of a distance field (0 for a picture), brightness and saturation.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct DrawVertex(Vector3 Position, Vector2 Uv, Vector4 Color, Vector3 Effects);

/// <param name="Clip">In screen pixels.</param>
public record struct DrawBatch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);
