/*
 * Builds shapes with MeshBuilder and measures the finished Mesh: signed volume, normals, bounds,
 * triangle counts and colours. A table pairs each solid with its expected volume, and its keys
 * feed one theory that looks the entry up again by name. The other tests pin down the order of
 * transforms and the mesh for distant views.
 */
namespace ToteTown.Tests.Rendering;

public sealed class MeshKitTests
{
    static readonly Color Paint = Color.Red;

    /// <summary>
    /// A new entry is tested without further wiring. The prism is a 2 by 2 square less a notch of
    /// area 1, so 3 at depth 1; the capsule's height of 4 includes its round ends, so 2π + 4π/3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Describe, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Paint, 1, 2, 3), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(Paint, 1, 2, 3, 0.1f), 5.95f),
        ["wedge"] = (mesh => mesh.Wedge(Paint, 1, 2, 3), 3),
        ["concave prism"] = (mesh => mesh.Prism(Paint, 1, [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)]), 3),
        ["ellipsoid"] = (mesh => mesh.Ball(Paint, 1, 2, 3), 8 * MathF.PI),
        ["dome"] = (mesh => mesh.Dome(Paint, 3), 18 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(Paint, 1, 4), 10 * MathF.PI / 3),
        ["cone"] = (mesh => mesh.Cone(Paint, 1, 3), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Paint, 3, 1), 6 * MathF.PI * MathF.PI),
        ["lathe"] = (mesh => mesh.Lathe(Paint, [new(0, 0), new(1, 0), new(1, 2), new(0, 2)]), 2 * MathF.PI),
        ["rod"] = (mesh => mesh.Rod(Paint, 1, Vector3.Zero, new(6, 0, 8)), 31 * MathF.PI / 3),
        ["mirrored and repeated"] = (mesh => mesh.Box(Paint, 1, 1, 1).Turned(10, 20, 30).At(2, 0, 0).Mirrored()
            .Repeated(3, 0, 2, 0), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle wound the wrong way changes the signed volume, the more so far from the origin.
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_wound_outward(string name)
    {
        var (describe, expected) = Solids[name];
        var mesh = Mesh.Build(whole => whole.Group(describe).At(5, 6, 7));

        // Each triangle spans a signed tetrahedron with the origin; over a closed surface the
        // parts outside the solid cancel out.
        float volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat facets cut inside a curve, so more is allowed below the formula than above it.
        Assert.InRange(volume, expected * 0.93f, expected * 1.01f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 3));
    }

    [Fact]
    public void A_shape_is_scaled_then_turned_then_moved_inside_its_group()
    {
        // The order of the calls does not count: the box grows 4 tall, is pitched to lie along Z
        // and moves to Z 5, then the group's yaw carries it all to X.
        var mesh = Mesh.Build(whole => whole
            .Group(group => group.Box(Paint, 1, 1, 1).At(0, 0, 5).Turned(90, 0, 0).Scaled(1, 4, 1))
            .Turned(0, 90, 0));

        Near.Equal(new Vector3(5, 0, 0), mesh.Bounds.Center);
        Near.Equal(new Vector3(4, 1, 1), mesh.Bounds.Size);
    }

    [Fact]
    public void The_far_version_is_coarser_and_drops_small_things_unless_told_to_keep_them()
    {
        // SeenFromAfar marks the shape just before it, so blue stays while green, equally small,
        // goes.
        var mesh = Mesh.Build(whole => whole
            .Ball(Paint, 1).Ball(Color.Green, 0.05f).Ball(Color.Blue, 0.05f).SeenFromAfar());

        Assert.InRange(mesh.Far!.TriangleCount, 1, mesh.TriangleCount / 2);
        Assert.Equal([Paint, Color.Blue], mesh.Far.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }
}
