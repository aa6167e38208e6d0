/*
 * Checks that Sieve drops triangles that cover no pixel without losing any that do, and that it
 * colours what it keeps. The first test compares it with CoversAPixel, a slow count by rays on a
 * screen of 64 by 36. The eye sits at the origin without rotation, so world positions can be used
 * as seen from the eye.
 */
namespace ToteTown.Tests.Rendering;

public sealed class SieveTests
{
    static readonly Vector2 Size = new(64, 36);
    static readonly View Eye = View.Perspective(default, Quaternion.Identity, 60, Size.X / Size.Y, 0.3f, 200);
    static readonly Mesh Figure = Mesh.Build(mesh => mesh.Ball(Color.White, 1).Torus(Color.Red, 1.5f, 0.1f));

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(4, 4, false)]
    [InlineData(-2, 15, false)]
    [InlineData(1, 6, true)]
    public void It_keeps_every_triangle_that_shows_and_few_that_do_not(float x, float z, bool keepsBacks)
    {
        var pose = Matrix4x4.CreateFromYawPitchRoll(0.4f, 0.7f, 0.2f) * Matrix4x4.CreateTranslation(x, 0.3f, z);
        var all = Figure.Indices.ToArray().Select(index => Vector3.Transform(Figure.Vertices[index].Position, pose)).Chunk(3);
        // The sieve gives out the corners in reverse order, so the expected ones are turned round
        // too. Positions are compared exactly, which needs the same arithmetic on both sides.
        var shown = all.Where(corners => CoversAPixel(corners, keepsBacks)).Select(corners => (corners[2], corners[1], corners[0]));

        var sieve = new Sieve();
        sieve.Sift(Figure, new(pose, Color.White), new(Eye, Size, keepsBacks));
        var kept = sieve.Indices.ToArray().Select(index => sieve.Vertices[index].Position).Chunk(3)
            .Select(corners => (corners[0], corners[1], corners[2])).ToHashSet();

        Assert.NotEmpty(shown);
        Assert.Subset(kept, shown.ToHashSet());
        // Up to 30 percent too many may be kept, but none too few. Keeping both faces of the
        // figure would go well over that.
        Assert.InRange(kept.Count, 0, shown.Count() * 1.3);
    }

    [Fact]
    public void A_floor_that_runs_on_behind_the_eye_is_kept_in_its_instances_colour()
    {
        var floor = Mesh.Build(mesh => mesh.Quad(new(1, 1, 0), 100, 100));
        var sieve = new Sieve();

        sieve.Sift(floor, new(Matrix4x4.CreateTranslation(0, -2, 0), new(0.2f, 1, 1)), new(Eye, Size));

        // An equal count means that the floor is neither dropped nor cut where it passes behind
        // the eye.
        Assert.Equal(floor.Indices.Length, sieve.Indices.Length);
        // The mesh's colour is multiplied by the instance's: red 1 * 0.2 * 255 = 51, green stays
        // 255 and blue 0.
        Assert.Equal([51, 255, 0, 255], BitConverter.GetBytes(sieve.Vertices[0].Color));
    }

    // Casts a ray through the centre of every pixel.
    static bool CoversAPixel(Vector3[] corners, bool fromBehind) => Enumerable.Range(0, (int)(Size.X * Size.Y)).Any(pixel =>
    {
        var centre = new Vector2(pixel % (int)Size.X + 0.5f, pixel / (int)Size.X + 0.5f);
        var ray = new Vector3((2 * centre - Size) / Size.Y / Eye.Zoom, 1) * (fromBehind ? 1 : -1);
        // The ray passes through the triangle when it lies on the same side of all three planes
        // through the eye and an edge. Turning the ray round picks the opposite winding. This
        // holds only for triangles ahead of the eye, and ignores whether others hide them.
        return Enumerable.Range(0, 3).All(i => Vector3.Dot(ray, Vector3.Cross(corners[i], corners[(i + 1) % 3])) > 0);
    });
}
