using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Threading;

namespace ToteTown.Desktop.Rendering;

/// <summary>
/// Gathers into one mesh the triangles that can colour a pixel. Most cannot: they face away, lie off the picture or fall
/// between the centres of pixels. A graphics card drops those for nothing, but a software renderer pays dearly for each.
/// </summary>
public sealed class Sieve
{
    /// <summary>The most vertices that may be put in between two calls of <see cref="Clear"/>.</summary>
    public const int Capacity = ushort.MaxValue;

    /// <summary>In pixels: more than a rasteriser moves a corner by when it snaps it to its grid.</summary>
    const float Slack = 1 / 128f;

    /// <summary>
    /// Each sifting thread borrows one. The pool's threads come and go, and the size of a workbench makes it too dear to give
    /// every new thread its own.
    /// </summary>
    static readonly Stack<Workbench> Idle = [];
    static readonly Lock Lending = new();

    readonly List<PackedVertex> vertices = [];
    readonly List<ushort> indices = [];

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Anticlockwise as seen by the viewer.</summary>
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Readies a workbench for each thread that may sift at once, so that none is made in the middle of a frame.</summary>
    public static void Prepare(int threads)
    {
        lock (Lending)
        {
            while (Idle.Count < threads) Idle.Push(new());
        }
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void Sift(Mesh mesh, in Instance instance, in Raster raster)
    {
        Workbench? bench;
        lock (Lending) Idle.TryPop(out bench);
        bench ??= new();
        Project(mesh.Vertices, instance.Pose * raster.WorldToPixel, bench.Corners);
        Gather(mesh, instance, Choose(mesh.Indices, raster, bench), bench);
        lock (Lending) Idle.Push(bench);
    }

    // X and Y are the pixel and Z and W their negatives, so that one minimum gives both ends of a triangle's box.
    // A corner behind the eye has no pixel and becomes NaN.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Project(ReadOnlySpan<Vertex> source, Matrix4x4 toPixel, Span<Vector128<float>> corners)
    {
        for (int i = 0; i < source.Length; i++)
        {
            var seen = Vector4.Transform(source[i].Position, toPixel).AsVector128();
            var depth = Vector128.Shuffle(seen, Vector128.Create(3));
            var pixel = Vector128.Shuffle(seen, Vector128.Create(0, 1, 0, 1)) * Vector128.Create(1f, 1, -1, -1) / depth;
            corners[i] = pixel | Vector128.LessThanOrEqual(depth, Vector128<float>.Zero);
        }
    }

    // Free of branches, since whether a triangle stays is as good as a toss of a coin.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static ReadOnlySpan<int> Choose(ReadOnlySpan<int> triangles, in Raster raster, Workbench bench)
    {
        if (bench.Chosen.Length < triangles.Length) bench.Chosen = new int[triangles.Length];
        var (corners, chosen, count) = (bench.Corners, bench.Chosen, 0);
        var picture = Vector128.Create(0, 0, 1 - raster.Size.X, 1 - raster.Size.Y);
        float clockwise = raster.KeepsBacks ? -1 : 1;
        for (int first = 0; first < triangles.Length; first += 3)
        {
            Vector128<float> a = corners[triangles[first]], b = corners[triangles[first + 1]], c = corners[triangles[first + 2]];
            var box = Vector128.MinNative(a, Vector128.MinNative(b, c));
            var centres = Vector128.MaxNative(Vector128.Ceiling(box - Vector128.Create(Slack)), picture);
            var emptiness = centres + Vector128.Shuffle(centres, Vector128.Create(2, 3, 0, 1));
            bool holdsCentre = Vector128.LessThanOrEqualAll(emptiness, Vector128<float>.Zero);

            var crossed = (c - a) * Vector128.Shuffle(b - a, Vector128.Create(1, 0, 1, 0));
            float area = (crossed[0] - crossed[1]) * clockwise;
            chosen[count] = first;
            count += (holdsCentre & area > 0) | float.IsNaN(area) ? 1 : 0;
        }
        return chosen.AsSpan(0, count);
    }

    /// <summary>Whether a small triangle misses every one of the few pixel centres in its box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool SlipsThrough(Vector128<float> a, Vector128<float> b, Vector128<float> c)
    {
        const int MostCentres = 12;
        var box = Vector128.Ceiling(Vector128.MinNative(a, Vector128.MinNative(b, c)) - Vector128.Create(Slack));
        var (columns, rows) = (1 - box[2] - box[0], 1 - box[3] - box[1]);
        if (!(columns * rows <= MostCentres) || float.IsNaN(a[0] + b[0] + c[0])) return false;

        // One lane for each edge, which holds how far inside it a centre lies, times the edge's length.
        Vector3 xs = new(a[0], b[0], c[0]), ys = new(a[1], b[1], c[1]);
        Vector3 perColumn = new Vector3(b[1], c[1], a[1]) - ys, perRow = xs - new Vector3(b[0], c[0], a[0]);
        var inside = perColumn * (new Vector3(box[0]) - xs) + perRow * (new Vector3(box[1]) - ys);
        var slack = (Vector3.Abs(perColumn) + Vector3.Abs(perRow)) * Slack;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var centre = inside + perColumn * column + perRow * row;
                if (Vector3.GreaterThanOrEqualAll(centre, -slack) | Vector3.LessThanOrEqualAll(centre, slack)) return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Gather(Mesh mesh, in Instance instance, ReadOnlySpan<int> chosen, Workbench bench)
    {
        var (pose, tint) = (instance.Pose, instance.Color.Vector);
        var source = mesh.Vertices;
        var triangles = mesh.Indices;
        var (corners, places) = (bench.Corners, bench.Places);
        Array.Clear(places, 0, source.Length);
        foreach (int first in chosen)
        {
            var triangle = triangles.Slice(first, 3);
            if (SlipsThrough(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]])) continue;
            for (int corner = 2; corner >= 0; corner--)
            {
                int index = triangle[corner];
                if (places[index] == 0)
                {
                    vertices.Add(new(source[index], pose, tint));
                    places[index] = (ushort)vertices.Count;
                }
                indices.Add((ushort)(places[index] - 1));
            }
        }
    }

    sealed class Workbench
    {
        public readonly Vector128<float>[] Corners = new Vector128<float>[Capacity];

        /// <summary>Where each of the mesh's vertices has been put, counted from 1.</summary>
        public readonly ushort[] Places = new ushort[Capacity];

        public int[] Chosen = [];
    }
}

/// <summary>The grid of pixels that a view is drawn on.</summary>
/// <param name="keepsBacks">Whether the far sides of things are drawn in place of the near ones.</param>
public readonly struct Raster(in View view, Vector2 size, bool keepsBacks = false)
{
    public Vector2 Size => size;

    public bool KeepsBacks => keepsBacks;

    /// <summary>The centres of pixels fall on whole numbers.</summary>
    public Matrix4x4 WorldToPixel { get; } = view.WorldToClip * Matrix4x4.CreateScale(new Vector3(size / 2, 1))
        * Matrix4x4.CreateTranslation(new Vector3(size / 2 - new Vector2(0.5f), 0));
}
