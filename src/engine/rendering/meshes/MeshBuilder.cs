namespace ToteTown.Engine.Rendering.Meshes;

/// <summary>
/// Describes a mesh as a chain of shapes, and builds it with its far version. Each adjustment applies to the shape or group
/// named last: it is scaled, then turned, then moved, whatever the order of the calls, and then mirrored or repeated.
/// </summary>
/// <example><c>mesh.Ball(Red, 0.5f).At(0, 1, 0).Cone(White, 0.1f, 0.3f).At(0.3f, 1.5f, 0).Mirrored()</c></example>
public sealed partial class MeshBuilder
{
    /// <summary>A shape whose two longest sides span less than this area is left out of the far version.</summary>
    const float SmallestFarArea = 0.05f;

    const float SmallestOutlineArea = 0.085f;
    const float OutlineSmoothness = 0.72f;
    const float SmallestSkylineArea = 0.4f;
    const float SkylineSmoothness = 0.5f;

    readonly List<Piece> pieces = [];

    /// <summary>Multiplies the number of segments in the near version's curves.</summary>
    public float Detail { get; set; } = 1;

    delegate bool Filter(Vector3 size, bool? isSeenFromAfar);

    Piece Last => pieces.Count > 0 ? pieces[^1] : throw new InvalidOperationException("Name a shape before adjusting it.");

    /// <summary>Adds shapes that the adjustments which follow treat as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> describe)
    {
        var group = new MeshBuilder();
        describe(group);
        return Group(group);
    }

    public MeshBuilder Group(MeshBuilder group)
    {
        pieces.Add(new Piece { Children = group.pieces });
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new(x, y, z));

    public MeshBuilder At(Vector3 position) => Adjust(piece => piece.Position = position);

    /// <summary>Euler degrees. A second turn is added after the first.</summary>
    public MeshBuilder Turned(float pitch, float yaw, float roll) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public MeshBuilder Turned(Quaternion rotation) => Adjust(piece => piece.Rotation = rotation * piece.Rotation);

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Adjust(piece => piece.Scale *= new Vector3(x, y, z));

    public MeshBuilder Glowing(float glow = 1) => Adjust(piece => piece.Glow = glow);

    /// <summary>Multiplies the number of segments in this shape's curves.</summary>
    public MeshBuilder Smoothed(float smoothness) => Adjust(piece => piece.Smoothness = smoothness);

    /// <summary>Overrules the choice, otherwise made by size, of whether the far version shows this.</summary>
    public MeshBuilder SeenFromAfar(bool isSeen = true) => Adjust(piece => piece.IsSeenFromAfar = isSeen);

    /// <summary>Adds a mirror image on the other side of X = 0.</summary>
    public MeshBuilder Mirrored() => Copy(2, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes it one of <paramref name="count"/> spread evenly about an axis through the origin, Y by default.</summary>
    public MeshBuilder Around(int count, Vector3? axis = null) =>
        Copy(count, Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.Up, MathF.Tau / count));

    /// <summary>Makes it the first of <paramref name="count"/> in a row, each a step from the one before.</summary>
    public MeshBuilder Repeated(int count, float x, float y, float z) => Copy(count, Matrix4x4.CreateTranslation(x, y, z));

    public Mesh Build()
    {
        MeshWriter near = new(Detail, isFar: false), far = new(Detail, isFar: true);
        var whole = new Piece { Children = pieces };
        whole.WriteTo(near, (_, _) => true);
        whole.WriteTo(far, (size, isSeen) => isSeen ?? Area(size) >= SmallestFarArea);
        var mesh = near.ToMesh(far.TriangleCount < near.TriangleCount ? far.ToMesh() : null);
        mesh.Skyline = new(BuildSkyline);
        return mesh;
    }

    /// <summary>Builds something coarser still than the far version: the big shapes, and flat marks that must be seen.</summary>
    public Mesh BuildOutline()
    {
        var writer = new MeshWriter(Detail, isFar: true);
        new Piece { Children = pieces, Smoothness = OutlineSmoothness }
            .WriteTo(writer, (size, isSeen) => Area(size) >= SmallestOutlineArea || (isSeen == true && size.Y == 0));
        return writer.ToMesh();
    }

    Mesh BuildSkyline()
    {
        var writer = new MeshWriter(Detail, isFar: true) { IsSkyline = true };
        new Piece { Children = pieces, Smoothness = SkylineSmoothness }
            .WriteTo(writer, (size, isSeen) => isSeen ?? Area(size) >= SmallestSkylineArea);
        return writer.ToMesh();
    }

    static float Area(Vector3 size) => Math.Max(size.X * size.Y, Math.Max(size.Y, size.X) * size.Z);

    MeshBuilder Adjust(Action<Piece> change)
    {
        change(Last);
        return this;
    }

    MeshBuilder Shape(Color color, Vector3 size, Action<MeshWriter> write)
    {
        pieces.Add(new Piece { Color = color, Size = size, Write = write });
        return this;
    }

    MeshBuilder Copy(int count, Matrix4x4 step)
    {
        var piece = Last;
        var originals = piece.Copies;
        piece.Copies = [];
        for (var (i, offset) = (0, Matrix4x4.Identity); i < count; i++, offset *= step)
        {
            foreach (var original in originals) piece.Copies.Add(original * offset);
        }
        return this;
    }

    sealed class Piece
    {
        public Action<MeshWriter>? Write;
        public List<Piece> Children = [];
        public List<Matrix4x4> Copies = [Matrix4x4.Identity];
        public Color Color;
        public Vector3 Size;
        public Vector3 Position;
        public Quaternion Rotation = Quaternion.Identity;
        public Vector3 Scale = Vector3.One;
        public float Glow;
        public float Smoothness = 1;
        public bool? IsSeenFromAfar;

        public void WriteTo(MeshWriter writer, Filter keeps) => WriteTo(writer, keeps, Matrix4x4.Identity, 0, 1, null);

        void WriteTo(MeshWriter writer, Filter keeps, in Matrix4x4 parent, float glow, float smoothness, bool? isSeenFromAfar)
        {
            (glow, smoothness, isSeenFromAfar) = (Math.Max(glow, Glow), smoothness * Smoothness,
                IsSeenFromAfar ?? isSeenFromAfar);
            var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            local.Translation = Position;
            foreach (var copy in Copies)
            {
                var placement = local * copy * parent;
                foreach (var child in Children) child.WriteTo(writer, keeps, placement, glow, smoothness, isSeenFromAfar);
                if (Write is null) continue;
                writer.Begin(placement, Color, glow, smoothness);
                if (keeps(Size * writer.Scale, isSeenFromAfar)) Write(writer);
            }
        }
    }
}
